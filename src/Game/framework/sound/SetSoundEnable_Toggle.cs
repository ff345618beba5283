/*
 * Ties a toggle to Settings.soundEnabled, a switch apart from those in Sound.Settings.
 */
using Kesh;

/// <summary>The player's master sound switch.</summary>
public sealed class SetSoundEnable_Toggle : ToggleHandler
{
    protected override bool startValue => Settings.soundEnabled;

    protected override void OnSwitch(bool value) => Settings.soundEnabled = value;
}
