using Kesh;

/// <summary>Opens its window on top of the others.</summary>
public sealed class OpenWindow_Button : ButtonHandler
{
    internal Window _window;

    protected override void OnClick() => _window.Open();
}
