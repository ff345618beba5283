using Kesh;

/// <summary>Closes the window on top.</summary>
public sealed class CloseWindow_Button : ButtonHandler
{
    protected override void OnClick() => WindowQueue.CloseLast();
}
