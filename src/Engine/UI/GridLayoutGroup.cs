using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lays the active children out in cells of one size, filling rows left to right from the upper-left corner,
/// and aligns the whole block inside its rectangle (less the padding) by <see cref="childAlignment"/>. With
/// <see cref="resizeToContent"/> its own rectangle grows to the block, as scroll contents want.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    private readonly List<RectTransform> _children = new();

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public float padding;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;
    public TextAlign childAlignment = TextAlign.UpperLeft;
    public bool resizeToContent;

    protected internal override void LateUpdate() => Arrange();

    /// <summary>Number of columns and rows for <paramref name="count"/> children at the current size.</summary>
    public (int columns, int rows) GridSize(int count)
    {
        if (count <= 0) return (0, 0);
        int columns;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, constraintCount);
                break;
            case GridConstraint.FixedRowCount:
                var rows = Math.Max(1, constraintCount);
                columns = (count + rows - 1) / rows;
                break;
            default:
                var width = (GetComponent<RectTransform>()?.rectSize.X ?? 0f) - 2f * padding;
                columns = Math.Max(1, (int)MathF.Floor((width + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                break;
        }
        columns = Math.Min(columns, count);
        return (columns, (count + columns - 1) / columns);
    }

    /// <summary>Places the children now (otherwise it happens once a frame, after updates).</summary>
    public void Arrange()
    {
        var rt = GetComponent<RectTransform>();
        if (rt == null) return;
        _children.Clear();
        foreach (var child in transform.children)
        {
            if (!child.gameObject.activeSelf || child.gameObject.destroyed) continue;
            var crt = child.gameObject.GetComponent<RectTransform>();
            if (crt != null) _children.Add(crt);
        }
        var (columns, rows) = GridSize(_children.Count);
        var block = new Vector2(
            columns * cellSize.X + Math.Max(0, columns - 1) * spacing.X,
            rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
        if (resizeToContent) FitTo(rt, block + new Vector2(2f * padding));

        var size = rt.rectSize;
        var inner = size - new Vector2(2f * padding);
        var (ax, ay) = Alignment();
        // Offsets from the upper-left corner, y downwards.
        var left = padding + (inner.X - block.X) * ax;
        var top = padding + (inner.Y - block.Y) * ay;
        for (var i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            var col = i % columns;
            var row = i / columns;
            var x = left + col * (cellSize.X + spacing.X);
            var y = top + row * (cellSize.Y + spacing.Y);
            c.anchorMin = c.anchorMax = new Vector2(0f, 1f);
            c.sizeDelta = cellSize;
            c.anchoredPosition = new Vector2(x + c.pivot.X * cellSize.X, -(y + (1f - c.pivot.Y) * cellSize.Y));
        }
    }

    private (float x, float y) Alignment()
    {
        var i = (int)childAlignment;
        // Columns of the alignment grid: left, centre, right; rows: upper, middle, lower.
        return ((i % 3) / 2f, (i / 3) / 2f);
    }

    private static void FitTo(RectTransform rt, Vector2 wanted)
    {
        var parentSpan = rt.rectSize - rt.sizeDelta;
        rt.sizeDelta = wanted - parentSpan;
    }
}
