/*
 * Checks the random list helpers against the seeded generator Rng. Shuffle is tested for the exact
 * spread of its orders and for repeating under one seed, GetRandom for its reach and for an empty
 * list. Seeding first makes the outcomes the same on every run.
 */
using Engine;
using Kesh;

[Collection("World")]
public class List_ExtensionsTests
{
    [Fact]
    public void Shuffle_swaps_each_position_with_any_position_so_its_orders_follow_that_rule()
    {
        // Swapping with any position (not only later ones) makes 27 equally likely paths for three elements,
        // landing on the six orders 4, 5, 5, 5, 4 and 4 times.
        Rng.Seed(7);
        var counts = new Dictionary<string, int>();
        const int runs = 27000;
        for (var i = 0; i < runs; i++)
        {
            var list = new List<int> { 0, 1, 2 };
            list.Shuffle();
            var key = string.Concat(list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        var expected = new Dictionary<string, int> { ["012"] = 4, ["021"] = 5, ["102"] = 5, ["120"] = 5, ["201"] = 4, ["210"] = 4 };
        Assert.Equal(expected.Keys.Order(), counts.Keys.Order());
        // 27000 runs over 27 paths give about 1000 per path, so 4000 or 5000 per order. An even
        // shuffle would give 4500 for each and miss these ranges by 250.
        foreach (var (order, paths) in expected)
            Assert.InRange(counts[order], paths * 1000 - 250, paths * 1000 + 250);
    }

    [Fact]
    public void A_seeded_run_shuffles_and_picks_the_same_way_every_time()
    {
        List<int> Run()
        {
            Rng.Seed(3);
            var list = Enumerable.Range(0, 10).ToList();
            list.Shuffle();
            // The pick is drawn after the shuffle and becomes the eleventh element, so comparing
            // two runs covers both helpers.
            list.Add(list.GetRandom());
            return list;
        }
        var first = Run();
        Assert.Equal(first, Run());
        Assert.Equal(Enumerable.Range(0, 10), first.Take(10).Order());
    }

    [Fact]
    public void GetRandom_reaches_every_element_and_refuses_an_empty_list()
    {
        Rng.Seed(5);
        var items = new[] { "a", "b", "c", "d" };
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++) seen.Add(items.GetRandom());
        Assert.Equal(items, seen.Order());
        Assert.Throws<InvalidOperationException>(() => new List<int>().GetRandom());
    }
}
