/*
 * Checks that work queued while the world is being flushed, or while Start calls run, is carried
 * out in the same frame, and that a chain with no end is cut off and reported. Each test builds
 * objects whose LifecycleRecorder callbacks destroy or create further objects, steps the host,
 * then reads the shared log or the host's exceptions.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class FlushTests
{
    private readonly List<string> _log = new();
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Changes_made_at_the_flush_point_are_flushed_there_too()
    {
        // Each link, when destroyed, destroys the next one and leaves a replacement behind.
        GameObject next = null;
        for (var i = 4; i >= 1; i--)
        {
            var link = new LifecycleRecorder("L" + i, _log);
            // A copy for each turn, since the lambda would otherwise share the one variable next
            // and see link 1 when it runs. Counting down from 4 leaves L4 with nothing to destroy
            // and link 1 as the head of the chain.
            var after = next;
            var n = i;
            link.onDestroy = self =>
            {
                if (after != null) World.Destroy(after);
                _ = new GameObject("made by L" + n, new LifecycleRecorder("M" + n, _log));
            };
            next = new GameObject("link " + i, link);
        }
        _host.Step();
        _log.Clear();

        // Queued between frames, so the flush at the start of the frame takes it, and the replacements
        // still start and update in that frame.
        World.Destroy(next);
        _host.Step();

        Assert.Equal(
        [
            "OnDisable L1", "OnDestroy L1", "Awake M1", "OnEnable M1",
            "OnDisable L2", "OnDestroy L2", "Awake M2", "OnEnable M2",
            "OnDisable L3", "OnDestroy L3", "Awake M3", "OnEnable M3",
            "OnDisable L4", "OnDestroy L4", "Awake M4", "OnEnable M4",
            "Start M1", "Start M2", "Start M3", "Start M4", "Update M1", "Update M2", "Update M3", "Update M4",
        ], _log);
        Assert.Equal(4, World.FindAll<LifecycleRecorder>().Count);
    }

    [Fact]
    public void Objects_that_keep_replacing_themselves_are_reported_instead_of_hanging_the_frame()
    {
        // With throwing off, the error ends up in exceptions and Step returns, so the messages can
        // be read.
        _host.throwOnException = false;
        Spawn();

        _host.Step();

        Assert.NotEmpty(_host.exceptions);
        Assert.All(_host.exceptions, e => Assert.Contains("64 rounds", e));

        void Spawn()
        {
            var r = new LifecycleRecorder("P", _log) { onDestroy = _ => Spawn() };
            // Awake queues the object's own destruction and OnDestroy spawns the next one, so each
            // flush round leaves work for another.
            r.onAwake = x => World.Destroy(x.gameObject);
            _ = new GameObject("phoenix", r);
        }
    }

    [Fact]
    public void Starts_that_keep_making_starters_are_reported_and_the_rest_start_next_frame()
    {
        _host.throwOnException = false;
        var made = 0;
        Spawn();

        _host.Step();

        Assert.Contains(_host.exceptions, e => e.Contains("64 rounds") && e.Contains("Start"));
        var startedFirstFrame = made;
        _host.Step();
        // In this second frame made can grow only through a Start that was left waiting.
        Assert.True(made > startedFirstFrame, "the starts left over should run in the next frame");

        void Spawn()
        {
            made++;
            var r = new LifecycleRecorder("S", _log) { onStart = _ => Spawn() };
            _ = new GameObject("starter", r);
        }
    }
}
