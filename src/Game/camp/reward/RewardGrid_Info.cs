using Engine.UI;
using Kesh;

/// <summary>The standard panel: the money the battle paid and the hero it unlocked, if any.</summary>
public sealed class RewardGrid_Info : Info
{
    internal Text _moneyText;
    internal RewardHero _hero;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue()
    {
        _moneyText.text = RewardMoney.Text(BattleResult.reward.money);
        _hero.Show(BattleResult.reward);
    }
}
