using Engine;
using Kesh;

/// <summary>The full-screen switch; it also follows the window's own full-screen key.</summary>
public sealed class FullScreen_Toggle : ToggleHandler
{
    protected override bool startValue => Screen.fullScreen;

    protected override void OnSwitch(bool value) => Settings.fullScreen = value;

    protected override void Update()
    {
        if (toggle != null && toggle.isOn != Screen.fullScreen) toggle.SetIsOnWithoutNotify(Screen.fullScreen);
    }
}
