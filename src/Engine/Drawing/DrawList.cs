using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// The frame's world drawing, filled by renderers and read by the program. Reused every frame so that
/// collecting it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    // Bits of the sort key taken in one pass of the radix sort.
    private const int DigitBits = 8;
    private const int Digits = 1 << DigitBits;

    private DrawItem[] _items = new DrawItem[256];
    private DrawItem[] _sorted = new DrawItem[256];
    // Each item's sorting order and order inside its renderer, side by side: sorting reads these, not the items.
    private (int order, int sub)[] _orders = new (int, int)[256];
    private int _count;
    // The fills renderers gave this frame; the first is none, for the many drawn without one.
    private (Color color, float phase)[] _fills = new (Color, float)[64];
    private int _fillCount = 1;
    // After Sort: the items' indices in drawing order.
    private int[] _order = new int[256];
    private bool _isSorted;
    private bool _sortedCopied;
    private Entry[] _entries = new Entry[256];
    private Entry[] _spare = new Entry[256];
    private readonly int[] _histogram = new int[Digits];

    private struct Entry
    {
        public ulong key;
        public int index;
    }

    private static int _fillings;

    public int count => _count;
    /// <summary>Different for every filling of every list: what is measured once a frame is kept by it.</summary>
    public int stamp { get; private set; }
    /// <summary>
    /// The world's corners that show (min, max); renderers may leave out what lies wholly outside. Everything
    /// by default.
    /// </summary>
    public (Vector2 min, Vector2 max) view = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    /// <summary>In drawing order once sorted, else in the order added.</summary>
    public ReadOnlySpan<DrawItem> items
    {
        get
        {
            if (!_isSorted) return new(_items, 0, _count);
            if (!_sortedCopied)
            {
                if (_sorted.Length < _count) _sorted = new DrawItem[_items.Length];
                for (var i = 0; i < _count; i++) _sorted[i] = _items[_order[i]];
                _sortedCopied = true;
            }
            return new(_sorted, 0, _count);
        }
    }

    /// <summary>The items in the order they were added, whether sorted or not: to read them front to back in memory.</summary>
    public ReadOnlySpan<DrawItem> added => new(_items, 0, _count);

    /// <summary>
    /// Once sorted, where in <see cref="added"/> the item drawn <c>i</c>-th is, for each <c>i</c>; in the order added
    /// (0, 1, 2 ...) until then.
    /// </summary>
    public ReadOnlySpan<int> drawingOrder
    {
        get
        {
            if (_isSorted) return new(_order, 0, _count);
            if (_order.Length < _count) _order = new int[_items.Length];
            for (var i = 0; i < _count; i++) _order[i] = i;
            return new(_order, 0, _count);
        }
    }

    /// <summary>The fills items refer to by <see cref="DrawItem.fill"/>: a colour and how far shapes blend towards it.</summary>
    public ReadOnlySpan<(Color color, float phase)> fills => new(_fills, 0, _fillCount);

    /// <summary>
    /// A place for a renderer's fill, to give all its items: 0 (none) when the phase leaves the colours as they
    /// are, so most renderers add nothing.
    /// </summary>
    public int Fill(Color color, float phase)
    {
        if (!(phase > 0f)) return 0;
        if (_fillCount == _fills.Length) Array.Resize(ref _fills, _fills.Length * 2);
        _fills[_fillCount] = (color, phase);
        return _fillCount++;
    }

    /// <summary>The sorting order and order inside its renderer of the item drawn <paramref name="i"/>-th (as <see cref="this[int]"/>).</summary>
    public (int sortingOrder, int subOrder) OrdersAt(int i)
    {
        if ((uint)i >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(i));
        return _orders[_isSorted ? _order[i] : i];
    }

    /// <summary>The item drawn <paramref name="i"/>-th (in the order added until sorted), without copying the list.</summary>
    public ref readonly DrawItem this[int i]
    {
        get
        {
            if ((uint)i >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(i));
            return ref _items[_isSorted ? _order[i] : i];
        }
    }

    public void Clear()
    {
        stamp = ++_fillings;
        _count = 0;
        _fillCount = 1;
        _isSorted = false;
    }

    public void Add(in DrawItem item, int sortingOrder, int subOrder = 0) => Append(sortingOrder, subOrder) = item;

    /// <summary>
    /// A new item at the end with its two orders, to be filled in place: every field must be set, as the slot may
    /// hold an item of an earlier frame. The orders are kept beside the items, for sorting.
    /// </summary>
    public ref DrawItem Append(int sortingOrder, int subOrder)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            Array.Resize(ref _orders, _items.Length);
        }
        _orders[_count] = (sortingOrder, subOrder);
        _isSorted = false;
        return ref _items[_count++];
    }

    /// <summary>
    /// Sorts by sorting order, then order inside a renderer, then insertion: a stable radix sort over both
    /// orders, as few bits of them as their spread this frame needs, and nothing to do when already in order.
    /// </summary>
    public void Sort()
    {
        var n = _count;
        if (_order.Length < n) _order = new int[_items.Length];
        _isSorted = true;
        _sortedCopied = false;
        if (n == 0) return;
        if (_entries.Length < n)
        {
            _entries = new Entry[_items.Length];
            _spare = new Entry[_items.Length];
        }
        var entries = _entries;
        int lowOrder = int.MaxValue, highOrder = int.MinValue, lowSub = int.MaxValue, highSub = int.MinValue;
        var orders = _orders;
        for (var i = 0; i < n; i++)
        {
            var (order, sub) = orders[i];
            lowOrder = Math.Min(lowOrder, order);
            highOrder = Math.Max(highOrder, order);
            lowSub = Math.Min(lowSub, sub);
            highSub = Math.Max(highSub, sub);
            entries[i] = new Entry { key = ((ulong)(uint)order << 32) | (uint)sub, index = i };
        }
        var subBits = 64 - BitOperations.LeadingZeroCount((ulong)((long)highSub - lowSub));
        var orderBits = 64 - BitOperations.LeadingZeroCount((ulong)((long)highOrder - lowOrder));
        var inOrder = true;
        for (var i = 0; i < n; i++)
        {
            ref var entry = ref entries[i];
            long order = (int)(entry.key >> 32), sub = (int)(uint)entry.key;
            var key = ((ulong)(order - lowOrder) << subBits) | (ulong)(sub - lowSub);
            entry.key = key;
            if (i > 0 && key < entries[i - 1].key) inOrder = false;
        }
        if (!inOrder)
        {
            var spare = _spare;
            for (var shift = 0; shift < subBits + orderBits; shift += DigitBits)
                if (Pass(entries, spare, n, shift)) (entries, spare) = (spare, entries);
            _entries = entries;
            _spare = spare;
        }
        for (var i = 0; i < n; i++) _order[i] = entries[i].index;
    }

    // One stable pass of the radix sort: by the digit at this shift, from one array into the other. False when
    // every entry has the same digit there, and nothing was moved.
    private bool Pass(Entry[] from, Entry[] to, int n, int shift)
    {
        var histogram = _histogram;
        Array.Clear(histogram);
        for (var i = 0; i < n; i++) histogram[(int)(from[i].key >> shift) & (Digits - 1)]++;
        if (histogram[(int)(from[0].key >> shift) & (Digits - 1)] == n) return false;
        var sum = 0;
        for (var d = 0; d < Digits; d++)
        {
            var c = histogram[d];
            histogram[d] = sum;
            sum += c;
        }
        for (var i = 0; i < n; i++)
        {
            ref readonly var e = ref from[i];
            to[histogram[(int)(e.key >> shift) & (Digits - 1)]++] = e;
        }
        return true;
    }
}
