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
    public UiRect canvasRect => Compute(out _);

    /// <summary>The rectangle in screen pixels (bottom-left origin).</summary>
    public UiRect screenRect
    {
        get
        {
            var canvas = rootCanvas;
            return canvasRect.Scaled(canvas == null ? 1f : canvas.scaleFactor);
        }
    }

    public Canvas? rootCanvas => gameObject.GetComponentInParent<Canvas>();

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
        if (canvas != null) return canvas.size;
        var prt = parent.gameObject.GetComponent<RectTransform>();
        return prt == null ? Vector2.Zero : prt.rectSize;
    }

    internal UiRect Compute(out Vector2 accumulatedScale) => Compute(out _, out accumulatedScale);

    /// <param name="origin">Where this rectangle's own bottom-left (before scaling) lands; under a flip it is not the minimum.</param>
    private UiRect Compute(out Vector2 origin, out Vector2 accumulatedScale)
    {
        var own = transform.localScale;
        var canvasHere = gameObject.GetComponent<Canvas>();
        if (canvasHere != null)
        {
            accumulatedScale = Vector2.One;
            origin = Vector2.Zero;
            return new UiRect(Vector2.Zero, canvasHere.size);
        }
        Vector2 parentOrigin;
        Vector2 parentScale;
        Vector2 parentSize;
        var parent = transform.parent;
        var parentCanvas = parent?.gameObject.GetComponent<Canvas>();
        var parentRt = parent?.gameObject.GetComponent<RectTransform>();
        if (parentCanvas != null)
        {
            parentOrigin = Vector2.Zero;
            parentScale = Vector2.One;
            parentSize = parentCanvas.size;
        }
        else if (parentRt != null)
        {
            parentRt.Compute(out parentOrigin, out parentScale);
            parentSize = parentRt.rectSize;
        }
        else
        {
            parentOrigin = Vector2.Zero;
            parentScale = Vector2.One;
            parentSize = Vector2.Zero;
        }
        var size = (anchorMax - anchorMin) * parentSize + sizeDelta;
        var anchorRef = anchorMin * parentSize + (anchorMax - anchorMin) * parentSize * pivot;
        var pivotLocal = anchorRef + anchoredPosition;
        var pivotWorld = parentOrigin + pivotLocal * parentScale;
        accumulatedScale = parentScale * own;
        var worldSize = size * accumulatedScale;
        origin = pivotWorld - worldSize * pivot;
        var far = origin + worldSize;
        return new UiRect(Vector2.Min(origin, far), Vector2.Abs(worldSize));
    }
}
