using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Places an interface object inside its parent's rectangle: anchors are fractions of the parent
/// (0,0 bottom-left), the pivot is the fraction of this rectangle that sits at the anchored position,
/// and the size adds <see cref="sizeDelta"/> to the anchors' span. The object's transform scale is applied
/// around the pivot and carries to children.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The rectangle in canvas units, after every scale above and on it.</summary>
    public UiRect canvasRect => ComputeFrame(out _);

    /// <summary>The rectangle in screen pixels (bottom-left origin).</summary>
    public UiRect screenRect
    {
        get
        {
            var canvas = rootCanvas;
            return canvasRect.Scaled(canvas == null ? 1f : canvas.scaleFactor);
        }
    }

    /// <summary>The outermost canvas above (or on) this object: the one that scales it to the screen.</summary>
    public Canvas? rootCanvas
    {
        get
        {
            Canvas? root = null;
            for (var t = transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } canvas) root = canvas;
            return root;
        }
    }

    /// <summary>Size of this rectangle before scaling.</summary>
    public Vector2 rectSize
    {
        get
        {
            var parentSize = ParentLocalSize();
            return (anchorMax - anchorMin) * parentSize + sizeDelta;
        }
    }

    /// <summary>Stretches to fill the parent with the given insets.</summary>
    public RectTransform Fill(float left = 0, float right = 0, float bottom = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>Anchors at one point of the parent with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    private Vector2 ParentLocalSize()
    {
        var parent = transform.parent;
        if (parent == null) return Vector2.Zero;
        var canvas = parent.gameObject.GetComponent<Canvas>();
        if (canvas != null && !canvas.nested) return canvas.size;
        var prt = parent.gameObject.GetComponent<RectTransform>();
        return prt == null ? Vector2.Zero : prt.rectSize;
    }

    internal UiRect Compute(out Vector2 accumulatedScale)
    {
        var rect = ComputeFrame(out var frame);
        accumulatedScale = frame.scale;
        return rect;
    }

    private UiRect ComputeFrame(out UiFrame frame)
    {
        var canvasHere = gameObject.GetComponent<Canvas>();
        if (canvasHere != null && !canvasHere.nested)
        {
            frame = UiFrame.Of(canvasHere.size);
            return new UiRect(Vector2.Zero, frame.size);
        }
        return Layout(ParentFrame(), out frame);
    }

    private UiFrame ParentFrame()
    {
        var parent = transform.parent;
        var parentCanvas = parent?.gameObject.GetComponent<Canvas>();
        var parentRt = parent?.gameObject.GetComponent<RectTransform>();
        UiFrame parentFrame;
        if (parentCanvas != null && !parentCanvas.nested) parentFrame = UiFrame.Of(parentCanvas.size);
        else if (parentRt != null) parentRt.ComputeFrame(out parentFrame);
        else parentFrame = UiFrame.none;
        return parentFrame;
    }

    /// <summary>
    /// The anchored position that puts this rectangle's pivot on a point in canvas units (as <see cref="canvasRect"/>
    /// gives them), e.g. to move it over an object under another parent.
    /// </summary>
    public Vector2 AnchoredPositionFor(Vector2 canvasPoint)
    {
        var parent = ParentFrame();
        var anchorRef = anchorMin * parent.size + (anchorMax - anchorMin) * parent.size * pivot;
        var scale = new Vector2(parent.scale.X == 0f ? 1f : parent.scale.X, parent.scale.Y == 0f ? 1f : parent.scale.Y);
        return (canvasPoint - parent.origin) / scale - anchorRef;
    }

    /// <summary>
    /// This rectangle inside its parent's frame, and the frame its children are laid out in. The interface
    /// walk passes frames down the tree, so each rectangle is found once rather than from the root again.
    /// </summary>
    internal UiRect Layout(in UiFrame parent, out UiFrame frame)
    {
        var parentSize = parent.size;
        var size = (anchorMax - anchorMin) * parentSize + sizeDelta;
        var anchorRef = anchorMin * parentSize + (anchorMax - anchorMin) * parentSize * pivot;
        var pivotLocal = anchorRef + anchoredPosition;
        var pivotWorld = parent.origin + pivotLocal * parent.scale;
        var accumulatedScale = parent.scale * transform.localScale;
        var worldSize = size * accumulatedScale;
        // Under a flip the origin (this rectangle's own bottom-left before scaling) is not the minimum.
        var origin = pivotWorld - worldSize * pivot;
        var far = origin + worldSize;
        frame = new UiFrame(origin, accumulatedScale, size);
        return new UiRect(Vector2.Min(origin, far), Vector2.Abs(worldSize));
    }
}
