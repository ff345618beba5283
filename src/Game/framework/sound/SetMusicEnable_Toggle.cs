using Kesh;

/// <summary>The music switch of the settings.</summary>
public sealed class SetMusicEnable_Toggle : ToggleHandler
{
    protected override bool startValue => Sound.Settings.musicEnabled;

    protected override void OnSwitch(bool value) => Sound.Settings.musicEnabled = value;
}
