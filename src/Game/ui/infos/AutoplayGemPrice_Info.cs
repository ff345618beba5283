using System.Globalization;
using Kesh;

/// <summary>The gem icon and the price of the autoplays sold for gems.</summary>
public sealed class AutoplayGemPrice_Info : Info
{
    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue() => text.text = Util_Text.gemIcon + " " + Data.promo.autoplayGemPrice.ToString(CultureInfo.InvariantCulture);
}
