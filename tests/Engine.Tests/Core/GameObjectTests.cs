/*
 * Checks the object tree: which parents are allowed, how paths and world placement follow from the
 * chain of parents, and when an object counts as active. Several answers are compared with a slow,
 * plain calculation made in the test itself, so a value kept from before a change shows up as a
 * difference. Objects are changed through GameObject and its transform, and destruction goes
 * through World, either queued until a host step or immediate.
 */
using System.Numerics;
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class GameObjectTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void An_object_cannot_go_under_itself_or_its_descendants()
    {
        var a = new GameObject("a");
        var b = a.Child("b");
        var c = b.Child("c");

        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
        // c is below a, so this would close a loop. The message holds the path of the refused
        // parent, and the checks after it show that the failed call leaves the tree as it was.
        var e = Assert.Throws<InvalidOperationException>(() => a.SetParent(c));
        Assert.Contains("a/b/c", e.Message);
        Assert.Same(b.transform, c.transform.parent);
        Assert.Null(a.transform.parent);
    }

    [Fact]
    public void Paths_finds_and_world_placement_follow_the_hierarchy()
    {
        var root = new GameObject("Canvas").At(10, 0);
        root.transform.localScale = new Vector2(2, 2);
        var start = root.Child("Battle").At(1, 1).Child("Start");
        start.At(1, 0);

        Assert.Equal("Canvas/Battle/Start", start.path);
        Assert.Same(start, World.FindPath("Canvas/Battle/Start"));
        Assert.Same(start, root.Find("Battle/Start"));
        Assert.Null(World.FindPath("Canvas/Battle/Stop"));
        // Battle sits at x = 10 + 2 * 1 = 12 and y = 0 + 2 * 1 = 2. The root's scale reaches
        // grandchildren too, so Start's local x of 1 adds 2 more.
        Assert.Equal(new Vector2(14, 2), start.transform.position);

        // Called without a second argument, SetParent keeps the world position, so the local
        // position has to take over what the old parents contributed.
        start.SetParent(null);
        Assert.Equal(new Vector2(14, 2), start.transform.position);
        // Destroy queues the object, yet the path lookup stops finding it at once. The flush in
        // the next step then carries the destruction out.
        World.Destroy(start);
        Assert.Null(World.FindPath("Start"));
        _host.Step();
        Assert.True(start.destroyed);
    }

    [Fact]
    public void A_world_matrix_position_and_inverse_read_again_follow_every_change_on_their_chain()
    {
        // World matrices, positions and inverses are kept between reads while nothing on the chain changes:
        // each kind of change to any link must show at the next read.
        var a = new GameObject("a").At(1, 0);
        var b = a.Child("b").At(0, 2);
        var c = b.Child("c").At(1, 1);
        var d = new GameObject("d").At(-5, 0);
        // Multiplies from the leaf up to the root, since System.Numerics transforms row vectors
        // and the left matrix applies first. The result is compared with ==, so grouping the
        // products differently could fail through rounding alone.
        Matrix3x2 Composed()
        {
            var m = c.transform.localMatrix;
            for (var p = c.transform.parent; p != null; p = p.parent) m *= p.localMatrix;
            return m;
        }
        // Reaches the position without matrices: at each parent it scales, then turns by degrees
        // converted to radians, then adds the offset. Changing that order gives another point as
        // soon as a parent is both scaled and turned. This comparison is exact as well.
        Vector2 Walked()
        {
            var p = c.transform.localPosition;
            for (var t = c.transform.parent; t != null; t = t.parent)
            {
                p *= t.localScale;
                var r = t.localRotation * MathF.PI / 180f;
                if (t.localRotation != 0f) p = new Vector2(p.X * MathF.Cos(r) - p.Y * MathF.Sin(r), p.X * MathF.Sin(r) + p.Y * MathF.Cos(r));
                p += t.localPosition;
            }
            return p;
        }
        var changes = new (string what, Action change)[]
        {
            ("root moved", () => a.transform.localPosition = new Vector2(3, 4)),
            ("middle turned", () => b.transform.localRotation = 30f),
            ("middle scaled", () => b.transform.localScale = new Vector2(2, -1)),
            ("leaf moved", () => c.transform.position = new Vector2(0, 0)),
            ("leaf placed on read", () => c.transform.PlaceOnRead(() => c.transform.localPosition = new Vector2(7, 0))),
            ("re-parented", () => c.SetParent(d, false)),
            ("new parent moved", () => d.transform.localPosition = new Vector2(0, 9)),
            ("old parent moved", () => b.transform.localPosition = new Vector2(100, 100)),
        };
        foreach (var (what, change) in changes)
        {
            // These reads fill the kept values before the change. Without them there would be
            // nothing stale to catch afterwards.
            _ = c.transform.worldMatrix;
            _ = c.transform.position;
            _ = c.transform.InverseTransformPoint(Vector2.One);
            change();
            var world = c.transform.worldMatrix;
            Assert.True(Composed() == world, what);
            Assert.True(Walked() == c.transform.position, what);
            Matrix3x2.Invert(Composed(), out var inverse);
            Assert.True(Vector2.Transform(Vector2.One, inverse) == c.transform.InverseTransformPoint(Vector2.One), what);
            // Position and matrix translation are compared with a tolerance, because they come
            // from different arithmetic and may round differently.
            Assert.True(Vector2.Distance(c.transform.position, c.transform.worldMatrix.Translation) < 1e-4f, what);
        }
    }

    [Fact]
    public void A_placement_deferred_to_its_read_runs_once_at_the_first_read_of_it_or_a_child_and_a_write_wins()
    {
        var root = new GameObject("figure").At(10, 0);
        var point = root.Child("point");
        var flash = point.Child("flash").At(0, 1);
        var runs = 0;
        void Place()
        {
            runs++;
            point.transform.localPosition = new Vector2(runs, 0);
        }

        point.transform.PlaceOnRead(Place);
        Assert.Equal(0, runs);
        // The first read comes through the child and still runs Place on its parent: point moves
        // to (1, 0), so flash is at x = 10 + 1 + 0 and y = 0 + 1.
        Assert.Equal(new Vector2(11, 1), flash.transform.position);
        Assert.Equal(new Vector2(11, 0), point.transform.position);
        Assert.Equal(1, runs);

        point.transform.PlaceOnRead(Place);
        Assert.Equal(12f, point.transform.worldMatrix.M31);
        // This placement is still waiting when the next line writes the position, and the write
        // cancels it. So runs stays at 2 and flash reads 10 + 5 on x and 5 + 1 on y.
        point.transform.PlaceOnRead(Place);
        point.transform.localPosition = new Vector2(5, 5);
        Assert.Equal(new Vector2(15, 6), flash.transform.TransformPoint(Vector2.Zero));
        Assert.Equal(2, runs);
    }

    [Fact]
    public void Destroying_a_component_that_never_woke_calls_nothing_on_it()
    {
        var log = new List<string>();
        GameObject o;
        // The build block holds back Awake until it ends, and by then the object is inactive, so
        // the component stays asleep.
        using (World.Building()) o = new GameObject("o", new LifecycleRecorder("A", log)).Inactive();

        World.DestroyImmediate(o.components[0]);

        Assert.Empty(log);
        Assert.Empty(o.components);
    }

    // Switches and moves of a root, a middle object, a leaf and a second root, in every order: each object's
    // answer is checked after every step and inside every enable and disable the step causes.
    [Fact]
    public void Active_in_hierarchy_follows_every_switch_and_move_in_every_order()
    {
        Action<GameObject[]>[] steps =
        [
            t => t[0].SetActive(!t[0].activeSelf),
            t => t[1].SetActive(!t[1].activeSelf),
            t => t[2].SetActive(!t[2].activeSelf),
            t => t[3].SetActive(!t[3].activeSelf),
            t => t[1].SetParent(t[1].transform.parent == t[0].transform ? t[3] : t[0]),
            t => t[2].SetParent(t[2].transform.parent == null ? t[1] : null),
        ];
        var orders = new List<int[]>();
        // Collects each order of the step indexes by swapping every remaining one into place k,
        // recursing, and swapping back. The array is reused throughout, so a finished order must
        // be cloned. Six steps give 720 orders.
        void Permute(int[] order, int k)
        {
            if (k == order.Length) orders.Add((int[])order.Clone());
            for (var i = k; i < order.Length; i++)
            {
                (order[k], order[i]) = (order[i], order[k]);
                Permute(order, k + 1);
                (order[k], order[i]) = (order[i], order[k]);
            }
        }
        Permute([0, 1, 2, 3, 4, 5], 0);

        foreach (var order in orders)
        {
            var root = new GameObject("root");
            var mid = root.Child("mid");
            var tree = new[] { root, mid, mid.Child("leaf"), new GameObject("other") };
            // Each object carries a witness that knows the whole tree, so an answer that is wrong
            // only in the middle of a change is caught too.
            var witnesses = tree.Select(o => o.Add(new ActivityWitness { watched = tree })).ToArray();
            // Twice through: the second pass undoes the first, every switch and move going back the other way.
            for (var pass = 0; pass < 2; pass++)
                foreach (var step in order)
                {
                    steps[step](tree);
                    foreach (var o in tree)
                        Assert.True(ActivityWitness.Walked(o) == o.activeInHierarchy, $"{o.name} after steps {string.Join(",", order)}");
                }
            Assert.Empty(witnesses.SelectMany(w => w.wrong));
            // Each step is a toggle and has run twice by now, so all four objects must be back to
            // active.
            Assert.All(tree, o => Assert.True(o.activeInHierarchy));
            foreach (var o in tree) World.Destroy(o);
        }
    }
}
