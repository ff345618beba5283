using Engine;
using Engine.UI;

/// <summary>
/// A modal window: its object is the window. It opens and closes through <see cref="WindowQueue"/>, so only
/// the newest one shows and closing it brings back the one below.
/// </summary>
public sealed class Window : Component
{
    /// <summary>The button that closes the window as the player would; back presses it so its side effects run.
    /// When unset, the first <see cref="CloseWindow_Button"/> inside the window serves.</summary>
    internal Button _closeButton;

    public void Open() => WindowQueue.Show(this);

    public void Close() => WindowQueue.Close(this);

    /// <summary>The close button a back press would click, or null when the window offers none.</summary>
    public Button closeButton
    {
        get
        {
            if (_closeButton != null) return _closeButton;
            var handler = gameObject.GetComponentInChildren<CloseWindow_Button>();
            return handler?.button;
        }
    }
}
