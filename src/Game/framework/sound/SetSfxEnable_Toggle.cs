using Kesh;

/// <summary>The sound-effects switch of the settings.</summary>
public sealed class SetSfxEnable_Toggle : ToggleHandler
{
    protected override bool startValue => Sound.Settings.sfxEnabled;

    protected override void OnSwitch(bool value) => Sound.Settings.sfxEnabled = value;
}
