/// <summary>
/// What the back key (Esc) does, in order: a modal layer above every window (an ad or purchase panel)
/// answers as if closed; else the top window's own close button is pressed, so its side effects run;
/// else a screen layer (the store) closes; else the installed <see cref="Cancel"/> command runs.
/// </summary>
/// <remarks>
/// Layers join by adding a handler that returns true when it took the press (it was showing and closed
/// itself) and false when it is not showing; they remove the same delegate when they go. The newest
/// handler of a list is asked first.
/// </remarks>
public static class Back
{
    private static readonly List<Func<bool>> _modals = new();
    private static readonly List<Func<bool>> _screens = new();

    /// <summary>Panels drawn above every window: asked before the windows.</summary>
    public static void AddModal(Func<bool> handler) => _modals.Add(handler);

    public static void RemoveModal(Func<bool> handler) => _modals.Remove(handler);

    /// <summary>Full screens below the windows (the store): asked after the windows, before the back command.</summary>
    public static void AddScreen(Func<bool> handler) => _screens.Add(handler);

    public static void RemoveScreen(Func<bool> handler) => _screens.Remove(handler);

    public static void Press()
    {
        if (AskNewestFirst(_modals)) return;
        if (PressTopWindow()) return;
        if (AskNewestFirst(_screens)) return;
        // Like a click, the screen's back step waits for a screen change to end: a panel in motion ignores a
        // second change, and would be left half way.
        if (Kesh.Tweener.handlableTweens > 0) return;
        Cancel.Run();
    }

    // A shown window takes the press even without a close button: it wants an answer, and what lies
    // beneath it must not change while it shows.
    private static bool PressTopWindow()
    {
        var window = WindowQueue.top;
        if (window == null || !window.gameObject.activeInHierarchy) return false;
        window.closeButton?.Press();
        return true;
    }

    private static bool AskNewestFirst(List<Func<bool>> handlers)
    {
        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            if (i >= handlers.Count) continue;
            if (handlers[i]()) return true;
        }
        return false;
    }

    internal static void ResetStatics()
    {
        _modals.Clear();
        _screens.Clear();
    }
}
