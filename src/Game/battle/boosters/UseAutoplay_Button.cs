/// <summary>Shown while autoplay is off: spends one autoplay, switches it on and closes its window.</summary>
public sealed class UseAutoplay_Button : AutoplayVisibility_Button
{
    internal Window _panel;

    protected override bool ShownWhileActive => false;

    protected override void OnClick()
    {
        if (!Autoplay.Use()) return;
        _panel?.Close();
    }
}
