using System.Globalization;
using Kesh;

/// <summary>How many autoplays the ad or the gem offer gives, as "+N".</summary>
public sealed class AddBonusAutoplays_Info : Info
{
    internal GetBonusAutoplay_Button.BonusType _bonusType;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue()
    {
        var promo = Data.promo;
        var count = _bonusType == GetBonusAutoplay_Button.BonusType.ForRW ? promo.autoplaysForRW : promo.autoplaysForGems;
        text.text = "+" + count.ToString(CultureInfo.InvariantCulture);
    }
}
