using System.Numerics;
using Engine;
using Engine.UI;

namespace Desktop.Rendering;

/// <summary>
/// Starts painting, on workers, the code-made pictures the interface shows on screen now, so the frame
/// that first draws them waits for the slowest one instead of painting each in turn.
/// </summary>
internal static class PaintAhead
{
    private static readonly List<UiEntry> _entries = new(256);

    public static void ShownSprites()
    {
        UiWalker.Collect(_entries);
        var screen = new UiRect(Vector2.Zero, new Vector2(Screen.width, Screen.height));
        foreach (var e in _entries)
        {
            var shown = (e.clipped ? e.rect.Intersect(e.clip) : e.rect).Intersect(screen);
            if (e.alpha <= 0f || shown.size.X <= 0f || shown.size.Y <= 0f) continue;
            switch (e.graphic)
            {
                case Image { sprite: { } sprite }:
                    sprite.PaintInBackground();
                    break;
                case Text label:
                    foreach (var icon in label.sprites ?? Text.defaultSprites) icon.PaintInBackground();
                    break;
            }
        }
        _entries.Clear();
    }
}
