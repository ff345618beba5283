/*
 * Checks a ParticleBurst through its life: launch, motion, fading, death, restart, switching off
 * and memory use. Burst builds one whose random ranges are closed to single values, so its
 * particles share one path and the expected numbers can be worked out by hand. The tests then
 * advance time through the host, or call Step directly, and read the results from a DrawList.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;

namespace Engine.Tests.Drawing;

[Collection("World")]
public class ParticleBurstTests
{
    // One straight, equal launch for every particle, so positions are exact.
    private static ParticleBurst Burst(HeadlessHost host, float rotation = 0f)
    {
        var burst = new ParticleBurst
        {
            count = 5, speedMin = 2f, speedMax = 2f, angleMin = 0f, angleMax = 0f, gravity = new Vector2(0f, -10f),
            lifetimeMin = 1f, lifetimeMax = 1f, startSize = 0.4f, endSize = 0f,
            startColor = new Color(1f, 1f, 0f, 1f), endColor = new Color(1f, 0f, 0f, 0f), sortingOrder = 7,
        };
        var go = new GameObject("burst");
        go.Add(burst);
        go.transform.localPosition = new Vector2(3f, 1f);
        go.transform.localRotation = rotation;
        host.Step();
        return burst;
    }

    private static DrawList Drawn()
    {
        var list = new DrawList();
        Renderers.CollectAll(list);
        return list;
    }

    [Fact]
    public void A_burst_flies_from_its_object_falls_shrinks_and_fades_then_dies()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var burst = Burst(host);
        Assert.Equal(0, Drawn().count);

        burst.Play();
        Assert.Equal(5, burst.aliveCount);
        host.Step(5);

        // After 5 frames of 0.1 s each particle is halfway through its 1 s life: size has gone
        // from 0.4 to 0.2, and green and alpha from 1 to 0.5.
        var list = Drawn();
        Assert.Equal(5, list.count);
        var item = list.items[0];
        Assert.Same(burst.shape, item.shape);
        Assert.Equal(7, list.OrdersAt(0).sortingOrder);
        // Velocity takes gravity before moving: y falls by 10 × 0.1² × (1 + 2 + 3 + 4 + 5).
        Assert.Equal(3f + 2f * 0.5f, item.world.Translation.X, 4);
        Assert.Equal(1f - 1.5f, item.world.Translation.Y, 4);
        Assert.Equal(0.2f, item.world.M11, 4);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f).ToString(), item.tint.ToString());

        host.Step(5);
        Assert.Equal(0, burst.aliveCount);
        Assert.False(burst.isPlaying);
        Assert.Equal(0, Drawn().count);
    }

    [Fact]
    public void Play_restarts_a_running_burst_and_the_launch_follows_the_object_turn()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var burst = Burst(host, rotation: 90f);
        burst.gravity = Vector2.Zero;
        burst.Play();
        host.Step(8);
        // Without a restart the particles would next be 0.9 s old and sized 0.04; restarted, they
        // are 0.1 s old and sized 0.4 × 0.9 = 0.36.
        burst.Play();
        host.Step(1);

        var list = Drawn();
        Assert.Equal(5, list.count);
        // The 90 degree turn sends the launch up y instead of along x. M11 still holds the full
        // size, so the particles themselves are not drawn turned.
        Assert.Equal(3f, list.items[0].world.Translation.X, 4);
        Assert.Equal(1f + 0.2f, list.items[0].world.Translation.Y, 4);
        Assert.Equal(0.36f, list.items[0].world.M11, 4);

        burst.Stop();
        Assert.Equal(0, Drawn().count);
    }

    [Fact]
    public void Particles_die_at_their_own_lifetimes_and_a_disabled_burst_stops()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var burst = Burst(host);
        burst.count = 40;
        burst.lifetimeMin = 0.15f;
        burst.lifetimeMax = 0.95f;
        burst.Play();
        host.Step(5);
        // Lifetimes now range from 0.15 to 0.95 s, so at 0.5 s some are over and others still run.
        Assert.InRange(burst.aliveCount, 1, 39);
        foreach (var item in Drawn().items) Assert.True(item.world.M11 > 0f);

        burst.gameObject.SetActive(false);
        host.Step();
        Assert.Equal(0, burst.aliveCount);
    }

    [Fact]
    public void A_running_burst_allocates_nothing_once_warmed_up()
    {
        var host = new HeadlessHost(frameTime: 0.01f);
        var burst = Burst(host);
        burst.count = 64;
        burst.lifetimeMin = 5f;
        burst.lifetimeMax = 5f;
        burst.spinMin = -90f;
        burst.spinMax = 90f;
        var list = new DrawList();
        // A first round of Play, Step and Collect lets buffers grow and code compile before the
        // count is taken.
        burst.Play();
        burst.Step(0.01f);
        burst.Collect(list);
        list.Clear();

        burst.Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // 200 steps of 0.01 s make 2 s, well inside the 5 s lifetime, so all 64 particles stay
        // alive throughout.
        for (var i = 0; i < 200; i++)
        {
            burst.Step(0.01f);
            list.Clear();
            burst.Collect(list);
        }
        burst.Play();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(64, list.count);
        Assert.Equal(0, allocated);
    }
}
