/*
 * Plays one shared cue per WindowQueue event, shown or closed, whichever window it concerns.
 */
using Kesh;

/// <summary>The swoosh of a window opening and of one closing.</summary>
public sealed class WindowSounds_Event : EventHandler
{
    protected override void Subscribe()
    {
        WindowQueue.onShown += OnShown;
        WindowQueue.onClosed += OnClosed;
    }

    /// <summary>
    /// Mirrors Subscribe: a handler left attached would sound twice after the next Subscribe.
    /// </summary>
    protected override void Unsubscribe()
    {
        WindowQueue.onShown -= OnShown;
        WindowQueue.onClosed -= OnClosed;
    }

    private static void OnShown(Window window) => GameSounds.windowOpen.Play();

    private static void OnClosed(Window window) => GameSounds.windowClose.Play();
}
