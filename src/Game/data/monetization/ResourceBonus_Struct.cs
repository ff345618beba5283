using Kesh;

/// <summary>The daily resource bonus: five rewards collected in order, the number in each name being the bonus it serves.</summary>
public struct ResourceBonus_Struct
{
    public int startFromWave;
    public float moneyCoef_1;
    public float moneyCoef_2;
    public int gems_3;
    public float moneyCoef_4;
    public int gems_5;

    /// <summary>The money bonuses are shares of this reward data's victory money.</summary>
    internal Rewards_Data _rewardsData;

    /// <summary>At the saved current wave, while a bonus of the five is left.</summary>
    public readonly bool now => SavedProgress.currentWave >= startFromWave
        && Saves.Int[Key_Save.resource_bonus_last_reward_number].Value < Key_Save.resourceBonusesQuantity;

    /// <summary>At the saved current wave.</summary>
    public readonly Reward GetBonus(int bonusNumber) => GetBonus(bonusNumber, SavedProgress.currentWave);

    public readonly Reward GetBonus(int bonusNumber, int wave)
    {
        var reward = new Reward();
        switch (bonusNumber)
        {
            case 1: reward.money = moneyCoef_1 * VictoryMoney(wave); break;
            case 2: reward.money = moneyCoef_2 * VictoryMoney(wave); break;
            case 3: reward.gems = gems_3; break;
            case 4: reward.money = moneyCoef_4 * VictoryMoney(wave); break;
            case 5: reward.gems = gems_5; break;
        }
        return reward;
    }

    private readonly float VictoryMoney(int wave) => _rewardsData.GetWaveMoney(wave, true);
}
