using Engine.UI;
using Kesh;

/// <summary>The total panel: the battle's money, the bonus taken, and the hero unlocked, if any.</summary>
public sealed class TotalRewardGrid_Info : Info
{
    internal Text _moneyText;
    internal Text _bonusMoneyText;
    internal RewardHero _hero;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue()
    {
        _moneyText.text = RewardMoney.Text(BattleResult.reward.money);
        _bonusMoneyText.text = RewardMoney.Text(RewardMoney.Bonus().money);
        _hero.Show(BattleResult.reward);
    }
}
