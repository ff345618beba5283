using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Walks the active canvases back to front (canvas sorting order, then hierarchy order) and lists each
/// visible graphic with its rectangle in screen pixels. Drawing reads the list forwards, the pointer
/// backwards, so what is drawn on top is what the pointer hits.
/// </summary>
public static class UiWalker
{
    // A nested canvas ordered above the canvas being walked, put off until the canvases below its order are done.
    private struct Raised
    {
        public GameObject go;
        public int order;
        public float k, alpha;
        public bool blocks, interactable, clipped;
        public UiRect clip;
        public UiFrame frame;
    }

    private static readonly List<Raised> _raised = new();
    private static GameObject? _root;
    private static int _order;

    public static void Collect(List<UiEntry> into)
    {
        into.Clear();
        _raised.Clear();
        var canvases = Canvas.active;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.isActiveAndEnabled || canvas.nested) continue;
            WalkRaised(canvas.sortingOrder, into);
            _root = canvas.gameObject;
            _order = canvas.sortingOrder;
            var k = canvas.scaleFactor;
            var full = new UiRect(Vector2.Zero, new Vector2(Screen.width, Screen.height));
            Walk(canvas.gameObject, k, 1f, true, true, full, false, UiFrame.none, into);
        }
        WalkRaised(int.MaxValue, into);
        _root = null;
    }

    /// <summary>Walks the put-off canvases ordered below <paramref name="below"/>, lowest order first, in the order they were met.</summary>
    private static void WalkRaised(int below, List<UiEntry> into)
    {
        while (true)
        {
            var next = -1;
            for (var i = 0; i < _raised.Count; i++)
                if (_raised[i].order < below && (next < 0 || _raised[i].order < _raised[next].order)) next = i;
            if (next < 0) return;
            var r = _raised[next];
            _raised.RemoveAt(next);
            _root = null;
            _order = r.order;
            Walk(r.go, r.k, r.alpha, r.blocks, r.interactable, r.clip, r.clipped, r.frame, into);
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
        // Read as spans: the walk runs no code that could add or remove components or children, and a list's
        // indexer is a call from precompiled code.
        var components = CollectionsMarshal.AsSpan(go._components);
        for (var i = 0; i < components.Length; i++)
        {
            var c = components[i];
            if (c._stage == LifeStage.Destroyed) continue;
            var role = c._uiRole;
            if (role == UiRole.Unknown) c._uiRole = role = RoleOf(c);
            switch (role)
            {
                case UiRole.None: break;
                case UiRole.Graphic: graphics++; break;
                case UiRole.RectTransform: rt ??= (RectTransform)c; break;
                case UiRole.CanvasGroup: group ??= (CanvasGroup)c; break;
                case UiRole.RectMask: mask ??= (RectMask)c; break;
                case UiRole.Canvas: canvas ??= (Canvas)c; break;
            }
        }
        if (canvas != null && go != _root && canvas.enabled && canvas.sortingOrder > _order)
        {
            _raised.Add(new Raised
            {
                go = go, order = canvas.sortingOrder, k = k, alpha = alpha, blocks = blocks, interactable = interactable,
                clip = clip, clipped = clipped, frame = parentFrame,
            });
            return;
        }
        if (group != null && group.enabled)
        {
            alpha *= group.alpha;
            blocks &= group.blocksRaycasts;
            interactable &= group.interactable;
        }
        UiFrame frame;
        UiRect rect = default;
        if (canvas != null && go == _root)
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
            for (var i = 0; i < components.Length; i++)
            {
                var c = components[i];
                if (c._uiRole != UiRole.Graphic || c._stage == LifeStage.Destroyed || !c.enabled) continue;
                var g = (Graphic)c;
                into.Add(new UiEntry { graphic = g, rect = rect, clip = clip, clipped = clipped, alpha = alpha, blocksRaycasts = blocks, interactable = interactable });
            }
        }
        if (mask != null && mask.enabled && rt != null)
        {
            clip = clipped ? clip.Intersect(rect) : rect;
            clipped = true;
        }
        var children = CollectionsMarshal.AsSpan(go.transform._children);
        for (var i = 0; i < children.Length; i++)
            Walk(children[i].gameObject, k, alpha, blocks, interactable, clip, clipped, frame, into);
    }

    private static UiRole RoleOf(Component c) => c switch
    {
        Graphic => UiRole.Graphic,
        RectTransform => UiRole.RectTransform,
        CanvasGroup => UiRole.CanvasGroup,
        RectMask => UiRole.RectMask,
        Canvas => UiRole.Canvas,
        _ => UiRole.None,
    };
}
