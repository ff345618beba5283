using Kesh;

/// <summary>The bonus panel's money: the wave's money times the bonus factor.</summary>
public sealed class BonusRewardMoney_Info : Info
{
    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue() => text.text = RewardMoney.Text(RewardMoney.Bonus().money);
}
