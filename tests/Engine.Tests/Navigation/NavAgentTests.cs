/*
 * Checks that a NavAgent moves in a straight line at its speed over scaled time, ends exactly on
 * its destination and stays put while stopped.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

[Collection("World")]
public class NavAgentTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);

    [Fact]
    public void Walks_straight_at_its_speed_stops_on_the_destination_and_holds_while_stopped()
    {
        var agent = new NavAgent { speed = 2f };
        new GameObject("agent", agent).At(0, 0);
        agent.destination = new Vector2(3, 4);
        _host.Step(); // 0.2 of the 5 units
        var first = agent.transform.position;
        // The direction is (3, 4) / 5 = (0.6, 0.8), times the 0.2 units of one frame.
        Assert.Equal((0.12f, 0.16f), (MathF.Round(first.X, 5), MathF.Round(first.Y, 5)));
        Assert.Equal(2f, agent.velocity.Length(), 4);

        agent.isStopped = true;
        _host.Step(5);
        Assert.Equal(first, agent.transform.position);
        Assert.Equal(Vector2.Zero, agent.velocity);

        agent.isStopped = false;
        // 30 steps could cover 6 units, with 4.8 left.
        _host.Step(30); // longer than the way: no overshoot
        Assert.Equal(new Vector2(3, 4), agent.transform.position);
        Assert.False(agent.hasPath);
    }

    [Fact]
    public void Follows_scaled_time()
    {
        var agent = new NavAgent { speed = 1f };
        new GameObject("agent", agent).At(0, 0);
        agent.destination = new Vector2(-10, 0);
        Time.timeScale = 0f;
        // The time scale is static, so it is put back even if a step throws.
        try { _host.Step(3); }
        finally { Time.timeScale = 1f; }
        Assert.Equal(Vector2.Zero, agent.transform.position);
        _host.Step(3);
        // Only the three frames at scale 1 count: 3 × 0.1 s × 1 unit a second.
        Assert.Equal(-0.3f, agent.transform.position.X, 4);
    }
}
