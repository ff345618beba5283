using System.Globalization;
using Kesh;

/// <summary>The gem icon and the price of double-speed time.</summary>
public sealed class SpeedModePrice_Info : Info
{
    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue() => text.text = Util_Text.gemIcon + " " + Data.promo.speedMode.gemPrice.ToString(CultureInfo.InvariantCulture);
}
