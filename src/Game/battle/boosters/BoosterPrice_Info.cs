using System.Globalization;
using Kesh;

/// <summary>The gem icon and the booster's price.</summary>
public sealed class BoosterPrice_Info : Info
{
    internal BattleBooster _booster;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue() => text.text = Util_Text.gemIcon + " " + _booster.gemPrice.ToString(CultureInfo.InvariantCulture);
}
