using Engine;

/// <summary>
/// The stack of open windows, bottom first. Only the last one is active; a window opened twice is stacked
/// twice. Time is never touched here: a window that pauses the game carries its own time request.
/// </summary>
public static class WindowQueue
{
    private static readonly List<Window> _queue = new();

    public static IReadOnlyList<Window> queue => _queue;

    /// <summary>The window on top, or null when none is open.</summary>
    public static Window top => _queue.Count > 0 ? _queue[^1] : null;

    /// <summary>Raised after a window became the shown one by opening, and after one was closed from the top.</summary>
    public static event Action<Window> onShown;
    public static event Action<Window> onClosed;

    public static void Show(Window window)
    {
        foreach (var open in _queue) open.gameObject.SetActive(false);
        _queue.Add(window);
        window.gameObject.SetActive(true);
        onShown?.Invoke(window);
    }

    public static void CloseLast()
    {
        if (_queue.Count == 0) return;
        var last = _queue[^1];
        last.gameObject.SetActive(false);
        _queue.RemoveAt(_queue.Count - 1);
        if (_queue.Count > 0) _queue[^1].gameObject.SetActive(true);
        onClosed?.Invoke(last);
    }

    /// <summary>Closes the window when it is on top; below the top it only leaves the stack (it is hidden already).</summary>
    public static void Close(Window window)
    {
        var index = _queue.IndexOf(window);
        if (index < 0) return;
        if (index == _queue.Count - 1) CloseLast();
        else _queue.RemoveAt(index);
    }

    /// <summary>Forgets every window; the game scene does this when it is built again, since its windows are gone.</summary>
    public static void Clear() => _queue.Clear();

    internal static void ResetStatics()
    {
        _queue.Clear();
        onShown = null;
        onClosed = null;
    }
}
