namespace Engine.Drawing;

/// <summary>
/// The frame's world drawing, filled by renderers and read by the program. Reused every frame so that
/// collecting it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private DrawItem[] _sorted = new DrawItem[256];
    private Key[] _keys = new Key[256];
    private int _count;

    // What the order is decided by, small enough to sort quickly; the items follow once, in one pass.
    private readonly struct Key : IComparable<Key>
    {
        // The sorting order in the high half and the order inside a renderer, shifted to sort unsigned, below.
        private readonly long _order;
        private readonly int _sequence;
        public readonly int index;

        public Key(in DrawItem item, int index)
        {
            _order = ((long)item.sortingOrder << 32) | (uint)(item.subOrder ^ int.MinValue);
            _sequence = item.sequence;
            this.index = index;
        }

        public int CompareTo(Key other) => _order != other._order ? _order.CompareTo(other._order) : _sequence.CompareTo(other._sequence);
    }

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
    public void Sort()
    {
        if (_keys.Length < _count) _keys = new Key[_items.Length];
        if (_sorted.Length < _count) _sorted = new DrawItem[_items.Length];
        for (var i = 0; i < _count; i++) _keys[i] = new Key(_items[i], i);
        new Span<Key>(_keys, 0, _count).Sort();
        for (var i = 0; i < _count; i++) _sorted[i] = _items[_keys[i].index];
        (_items, _sorted) = (_sorted, _items);
    }
}
