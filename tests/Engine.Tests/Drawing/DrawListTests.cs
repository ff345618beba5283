/*
 * Checks that DrawList sorts by sorting order, then sub order, then insertion, and that its
 * several views of the result agree. Fill adds one item per key, each with its own shape object,
 * so a shape's identity tells at which index its item was added. AssertDrawnInOrder works out the
 * same order with LINQ and compares place by place.
 */
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class DrawListTests
{
    /// <summary>
    /// One shape per possible item; 4000 covers the largest count below, 3000.
    /// </summary>
    private static readonly Shape[] shapes = Enumerable.Range(0, 4000).Select(_ => new Shape()).ToArray();

    private static void Fill(DrawList list, (int order, int sub)[] keys)
    {
        list.Clear();
        for (var i = 0; i < keys.Length; i++) list.Add(new DrawItem { shape = shapes[i] }, keys[i].order, keys[i].sub);
    }

    private static void AssertDrawnInOrder(DrawList list, (int order, int sub)[] keys, string name)
    {
        var expected = Enumerable.Range(0, keys.Length).OrderBy(i => keys[i].order).ThenBy(i => keys[i].sub).ThenBy(i => i).ToArray();
        Assert.Equal(keys.Length, list.count);
        // expected[i] is the insertion index of the item drawn at place i, so the indexer, items,
        // added read through drawingOrder, and OrdersAt must all lead to that item.
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(ReferenceEquals(shapes[expected[i]], list[i].shape), name + ": item " + i + " out of place");
            Assert.Same(shapes[expected[i]], list.items[i].shape);
            Assert.Same(shapes[expected[i]], list.added[list.drawingOrder[i]].shape);
            Assert.Equal(keys[expected[i]], list.OrdersAt(i));
        }
    }

    public static TheoryData<string, int, int, int, int> Spreads => new()
    {
        // count, sorting orders from -spread..spread, sub orders 0..subs (negative: also below zero)
        { "a battle's spread", 3000, 120, 40, 0 },
        { "one sorting order, parts of many figures interleave", 500, 0, 30, 0 },
        { "wide orders", 800, 1 << 20, 3, 0 },
        { "extreme orders and negative sub orders", 600, int.MaxValue, -5, 1 },
        { "many ties", 1000, 2, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Spreads))]
    public void Items_sort_by_sorting_order_then_order_inside_a_renderer_then_insertion(string name, int count, int spread, int subs, int seed)
    {
        var rng = new Random(seed + count);
        var keys = new (int order, int sub)[count];
        for (var i = 0; i < count; i++)
        {
            // The int.MaxValue spread has its own branch because spread + 1 would overflow; it
            // mixes both int limits with orders from -9 to 8.
            var order = spread == int.MaxValue ? (rng.Next(3) switch { 0 => int.MinValue, 1 => int.MaxValue, _ => rng.Next(-9, 9) }) : rng.Next(-spread, spread + 1);
            // A negative subs gives both signs: -5 draws from -5 to 5, times 1000.
            var sub = subs >= 0 ? rng.Next(0, subs + 1) : rng.Next(subs, -subs + 1) * 1000;
            keys[i] = (order, sub);
        }
        var list = new DrawList();
        Fill(list, keys);
        list.Sort();
        AssertDrawnInOrder(list, keys, name);

        // Already in order, and the list reused for fewer items: nothing left over from the frame before.
        var sorted = keys.Select((k, i) => (k, i)).OrderBy(p => p.k.order).ThenBy(p => p.k.sub).ThenBy(p => p.i).Select(p => p.k).Take(count / 2).ToArray();
        Fill(list, sorted);
        list.Sort();
        AssertDrawnInOrder(list, sorted, name + ", sorted and fewer");
    }

    [Fact]
    public void Items_added_after_sorting_read_in_the_order_added_until_sorted_again()
    {
        var list = new DrawList();
        Fill(list, [(2, 0), (1, 0)]);
        list.Sort();
        Assert.Same(shapes[1], list.items[0].shape);
        // Adding undoes the sorted view: drawingOrder falls back to 0, 1, 2 until Sort puts the
        // new item, which has the lowest order, first.
        list.Add(new DrawItem { shape = shapes[2] }, 0);
        Assert.Equal([shapes[0], shapes[1], shapes[2]], list.items.ToArray().Select(i => i.shape));
        Assert.Equal([0, 1, 2], list.drawingOrder.ToArray());
        list.Sort();
        Assert.Equal([shapes[2], shapes[1], shapes[0]], list.items.ToArray().Select(i => i.shape));
    }
}
