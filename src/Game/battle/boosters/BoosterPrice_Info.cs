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
        Span<char> chars = stackalloc char[48];
        chars.TryWrite(CultureInfo.InvariantCulture, $"{Util_Text.gemIcon} {_booster.gemPrice}", out var written);
        text.SetText(chars[..written]);
    }
}
