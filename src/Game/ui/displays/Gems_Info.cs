/*
 * Writes the saved gem count on each change, unshortened and in the invariant culture, so its
 * format does not depend on the device's regional settings.
 */
using Kesh;

/// <summary>The player's gems as a whole number.</summary>
public sealed class Gems_Info : Info
{
    protected override void Subscribe() => Saves.Int[Key_Save.gems].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.gems].onChanged -= UpdateValue;

    public override void UpdateValue() => text.text = Saves.Int[Key_Save.gems].Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
