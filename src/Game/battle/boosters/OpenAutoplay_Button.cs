using Kesh;

/// <summary>The battle's autoplay button: with the unlimited autoplay it switches it on and off, otherwise it opens the autoplay window.</summary>
public sealed class OpenAutoplay_Button : ButtonHandler
{
    internal Window _window;

    protected override void OnClick() => Press();

    public void Press()
    {
        if (Autoplay.unlimited) Autoplay.active = !Autoplay.active;
        else _window?.Open();
    }
}
