using Kesh;

/// <summary>Money on the reward screen: short form with the coin.</summary>
public static class RewardMoney
{
    public static string Text(float money) => "+" + money.ToShortNumber() + " " + Util_Text.coinIcon;

    /// <summary>What the ad bonus of the last battle pays; a defeat offers as much as a victory.</summary>
    public static Reward Bonus() => Data.rewards.GetWaveBonusReward(BattleResult.finishedWave, true);
}
