/*
 * Shows either the saved autoplay count or an unlimited icon, and refreshes when either saved
 * value changes. Both subscriptions share the one onChanged handler, so they are added and removed
 * together.
 */
using System.Globalization;
using Engine;
using Kesh;

/// <summary>The autoplays owned, or the unlimited sign once the unlimited autoplay is owned.</summary>
public sealed class AutoplayQuantity_Info : Info
{
    internal GameObject _unlimitIcon;

    protected override void Subscribe()
    {
        Saves.Int[Key_Save.autoplay_quantity].onChanged += onChanged;
        Saves.Bool[Key_Save.unlimited_autoplay].onChanged += onChanged;
    }

    protected override void Unsubscribe()
    {
        // With onChangedTaken false, neither save entry is touched.
        if (!onChangedTaken) return;
        Saves.Int[Key_Save.autoplay_quantity].onChanged -= onChanged;
        Saves.Bool[Key_Save.unlimited_autoplay].onChanged -= onChanged;
    }

    public override void UpdateValue()
    {
        var unlimited = Saves.Bool[Key_Save.unlimited_autoplay].Value;
        _unlimitIcon?.SetActive(unlimited);
        // The count is still written while hidden; only the text's visibility depends on the
        // unlimited flag.
        text.enabled = !unlimited;
        text.text = Saves.Int[Key_Save.autoplay_quantity].Value.ToString(CultureInfo.InvariantCulture);
    }
}
