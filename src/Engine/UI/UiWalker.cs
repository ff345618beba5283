using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Walks the active canvases back to front (canvas sorting order, then hierarchy order) and lists each
/// visible graphic with its rectangle in screen pixels. Drawing reads the list forwards, the pointer
/// backwards, so what is drawn on top is what the pointer hits.
/// </summary>
public static class UiWalker
{
    public static void Collect(List<UiEntry> into)
    {
        into.Clear();
        var canvases = Canvas.active;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.isActiveAndEnabled) continue;
            var k = canvas.scaleFactor;
            var full = new UiRect(Vector2.Zero, new Vector2(Screen.width, Screen.height));
            Walk(canvas.gameObject, k, 1f, true, true, full, false, UiFrame.none, into);
        }
    }

    // Each object is visited once, its components read in one pass, and its rectangle laid out in the frame
    // its parent passed down: the same sums as RectTransform's own, without climbing to the root again.
    private static void Walk(GameObject go, float k, float alpha, bool blocks, bool interactable, UiRect clip, bool clipped, in UiFrame parentFrame, List<UiEntry> into)
    {
        if (!go.activeSelf || go.destroyed) return;
        CanvasGroup? group = null;
        RectTransform? rt = null;
        RectMask? mask = null;
        Canvas? canvas = null;
        var graphics = 0;
        var components = go._components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c._stage == LifeStage.Destroyed) continue;
            switch (c)
            {
                case Graphic: graphics++; break;
                case RectTransform r: rt ??= r; break;
                case CanvasGroup g: group ??= g; break;
                case RectMask m: mask ??= m; break;
                case Canvas cv: canvas ??= cv; break;
            }
        }
        if (group != null && group.enabled)
        {
            alpha *= group.alpha;
            blocks &= group.blocksRaycasts;
            interactable &= group.interactable;
        }
        UiFrame frame;
        UiRect rect = default;
        if (canvas != null)
        {
            frame = UiFrame.Of(canvas.size);
            if (rt != null) rect = new UiRect(Vector2.Zero, frame.size).Scaled(k);
        }
        else if (rt != null)
        {
            rect = rt.Layout(parentFrame, out frame).Scaled(k);
        }
        else
        {
            frame = UiFrame.none;
        }
        if (graphics > 0 && rt != null)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic g || g._stage == LifeStage.Destroyed || !g.enabled) continue;
                into.Add(new UiEntry { graphic = g, rect = rect, clip = clip, clipped = clipped, alpha = alpha, blocksRaycasts = blocks, interactable = interactable });
            }
        }
        if (mask != null && mask.enabled && rt != null)
        {
            clip = clipped ? clip.Intersect(rect) : rect;
            clipped = true;
        }
        var children = go.transform._children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i].gameObject, k, alpha, blocks, interactable, clip, clipped, frame, into);
    }
}
