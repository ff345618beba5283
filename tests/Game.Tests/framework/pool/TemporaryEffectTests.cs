/*
 * Runs a TemporaryEffect on a bare object in a fresh world and counts its begin, end and tick
 * callbacks. Start builds all three parts and returns them with the effect already begun; the
 * tests then move time on through the host and compare counts. An effect ends either by its
 * duration or by its target being disabled, and both ways must leave one end call and no component
 * behind.
 */
using Engine;
using Kesh;

[Collection("World")]
public class TemporaryEffectTests
{
    private sealed class Log
    {
        public int begins, ends, ticks;
    }

    private static (TestWorld w, GameObject target, Log log) Start(float duration, float tick)
    {
        var w = new TestWorld();
        var target = new GameObject("Enemy");
        var log = new Log();
        TemporaryEffect.Create(target, duration, () => log.begins++, () => log.ends++, () => log.ticks++, tick);
        return (w, target, log);
    }

    [Fact]
    public void The_effect_begins_at_once_ticks_and_ends_once_when_its_time_is_up()
    {
        var (w, target, log) = Start(duration: 1f, tick: 0.25f);
        Assert.Equal((1, 0, 0), (log.begins, log.ends, log.ticks));
        // 0.55 s lies past the ticks at 0.25 and 0.5 and short of the one at 0.75.
        w.host.RunSeconds(0.55f);
        Assert.Equal(2, log.ticks);

        w.host.RunSeconds(0.5f);
        Assert.Equal(1, log.ends);
        Assert.Null(target.GetComponent<TemporaryEffect>());
        var ticks = log.ticks;
        // Disabling also ends a running effect, so this would show a second end call.
        target.SetActive(false);
        w.host.RunSeconds(1f);
        Assert.Equal((1, 1, ticks), (log.begins, log.ends, log.ticks));
    }

    [Fact]
    public void Disabling_the_target_ends_the_effect_at_once_and_only_once()
    {
        var (w, target, log) = Start(duration: 5f, tick: 1000f);
        w.host.RunSeconds(1f);
        target.SetActive(false);
        Assert.Equal(1, log.ends);
        Assert.Null(target.GetComponent<TemporaryEffect>());
        target.SetActive(true);
        w.host.RunSeconds(6f);
        Assert.Equal((1, 1, 0), (log.begins, log.ends, log.ticks));
    }
}
