using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Walks the active canvases back to front (canvas sorting order, then hierarchy order) and lists each
/// visible graphic with its rectangle in screen pixels. Drawing reads the list forwards, the pointer
/// backwards, so what is drawn on top is what the pointer hits.
/// </summary>
public static class UiWalker
{
    private static readonly List<Graphic> _scratch = new(4);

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
            Walk(canvas.gameObject, k, 1f, true, true, full, false, into);
        }
    }

    private static void Walk(GameObject go, float k, float alpha, bool blocks, bool interactable, UiRect clip, bool clipped, List<UiEntry> into)
    {
        if (!go.activeSelf || go.destroyed) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled)
        {
            alpha *= group.alpha;
            blocks &= group.blocksRaycasts;
            interactable &= group.interactable;
        }
        var rt = go.GetComponent<RectTransform>();
        UiRect rect = default;
        if (rt != null) rect = rt.canvasRect.Scaled(k);
        _scratch.Clear();
        go.GetComponents(_scratch);
        foreach (var g in _scratch)
        {
            if (!g.enabled || rt == null) continue;
            into.Add(new UiEntry { graphic = g, rect = rect, clip = clip, clipped = clipped, alpha = alpha, blocksRaycasts = blocks, interactable = interactable });
        }
        var mask = go.GetComponent<RectMask>();
        if (mask != null && mask.enabled && rt != null)
        {
            clip = clipped ? clip.Intersect(rect) : rect;
            clipped = true;
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i].gameObject, k, alpha, blocks, interactable, clip, clipped, into);
    }
}
