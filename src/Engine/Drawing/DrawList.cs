namespace Engine.Drawing;

/// <summary>
/// The frame's world drawing, filled by renderers and read by the program. Reused every frame so that
/// collecting it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private int _count;
    private static readonly Comparison<DrawItem> _byOrder = Compare;

    public int count => _count;
    public ReadOnlySpan<DrawItem> items => new(_items, 0, _count);

    public void Clear() => _count = 0;

    public void Add(in DrawItem item)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count] = item;
        _items[_count].sequence = _count;
        _count++;
    }

    /// <summary>Sorts by sorting order, then order inside a renderer, then insertion.</summary>
    public void Sort() => new Span<DrawItem>(_items, 0, _count).Sort(_byOrder);

    private static int Compare(DrawItem a, DrawItem b)
    {
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        if (a.subOrder != b.subOrder) return a.subOrder.CompareTo(b.subOrder);
        return a.sequence.CompareTo(b.sequence);
    }
}
