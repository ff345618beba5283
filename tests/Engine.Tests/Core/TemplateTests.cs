/*
 * Checks how World.Instantiate turns a Template into live objects: the builder runs once per
 * instance, and position and parent are in place before Awake. Enemy supplies the template, and
 * its brain component logs what it can see at the moment of Awake, so the content and order of the
 * log are the evidence.
 */
using System.Numerics;
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class TemplateTests
{
    private readonly List<string> _log = new();
    private readonly HeadlessHost _host = new();
    private int _builds;

    private Template Enemy() => new("Enemy", () =>
    {
        _builds++;
        var brain = new LifecycleRecorder("brain", _log)
        {
            onAwake = r => _log.Add(
                $"sees probe {r.GetComponent<Probe>() != null}, gun {r.GetComponentInChildren<Probe>() != null && r.gameObject.Find("Gun") != null}, " +
                $"at {r.transform.position.X},{r.transform.position.Y} under {r.transform.parent?.gameObject.name ?? "-"}"),
        };
        // The gun is attached only after the root has been constructed, so an Awake run during
        // construction would miss it and log False.
        var root = new GameObject("Enemy", brain, new Probe());
        root.Child("Gun", new Probe()).At(1, 0);
        return root;
    });

    [Fact]
    public void Each_instance_is_a_fresh_copy()
    {
        var t = Enemy();
        var a = World.Instantiate(t);
        var b = World.Instantiate(t);

        Assert.Equal(2, _builds);
        Assert.NotSame(a, b);
        Assert.NotSame(a.GetComponent<Probe>(), b.GetComponent<Probe>());
        a.GetComponent<Probe>().value = 7;
        Assert.Equal(0, b.GetComponent<Probe>().value);
        Assert.NotSame(a.Find("Gun"), b.Find("Gun"));
    }

    [Fact]
    public void Position_and_parent_are_applied_before_awake_which_sees_the_whole_copy()
    {
        var lane = new GameObject("Lane").At(10, 2);
        var t = Enemy();

        var root = World.Instantiate(t, new Vector2(3, 4));
        var child = World.Instantiate(t, new Vector2(3, 4), lane.transform);

        Assert.Equal(new Vector2(3, 4), root.transform.position);
        Assert.Same(lane.transform, child.transform.parent);
        // The position given is local to the parent: 10 + 3 and 2 + 4, and the gun sits one
        // further right.
        Assert.Equal(new Vector2(13, 6), child.transform.position);
        Assert.Equal(new Vector2(14, 6), child.Find("Gun").transform.position);
        Assert.Equal(
        [
            "Awake brain", "sees probe True, gun True, at 3,4 under -", "OnEnable brain",
            "Awake brain", "sees probe True, gun True, at 13,6 under Lane", "OnEnable brain",
        ], _log);
    }

    [Fact]
    public void An_instance_made_inside_another_build_is_born_with_it()
    {
        var t = Enemy();
        // While this scope is open, Awake is held back even for an instance whose own build has
        // finished; disposing the scope wakes it.
        using (World.Building())
        {
            var wave = new GameObject("Wave");
            World.Instantiate(t, new Vector2(1, 0), wave.transform);
            Assert.Empty(_log);
        }
        Assert.Equal(["Awake brain", "sees probe True, gun True, at 1,0 under Wave", "OnEnable brain"], _log);
    }

    [Fact]
    public void A_template_that_builds_nothing_says_which_one()
    {
        // A builder that returns null is an error, and its message carries the template's name.
        var e = Assert.Throws<InvalidOperationException>(() => World.Instantiate(new Template("Boss", () => null)));
        Assert.Contains("Boss", e.Message);
    }
}
