using System.Globalization;
using Kesh;

/// <summary>The gem icon and the booster's price.</summary>
public sealed class BoosterPrice_Info : Info
{
    internal BattleBooster _booster;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    // Written in place: the offer opens at every battle, with the same price each time.
    public override void UpdateValue()
    {
        const string prefix = Util_Text.gemIcon + " ";
        Span<char> chars = stackalloc char[48];
        prefix.CopyTo(chars);
        _booster.gemPrice.TryFormat(chars[prefix.Length..], out var written, default, CultureInfo.InvariantCulture);
        text.SetText(chars[..(prefix.Length + written)]);
    }
}
