/*
 * Checks that the static tween calls go to the TweenManager held in Tweens.manager and fail with a
 * telling message when it is null. Each test sets that static itself, and Dispose, which xUnit
 * calls after each test, clears it again.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

// The facade's manager is shared with every world test, so these run with them, one at a time.
[Collection(WorldCollection.Name)]
public sealed class TweensFacadeTests : IDisposable
{
    public void Dispose() => Tweens.manager = null;

    [Fact]
    public void Using_tweens_before_the_frame_loop_set_a_manager_says_so()
    {
        Tweens.manager = null;
        var e = Assert.Throws<InvalidOperationException>(() => Tween.To(() => 0f, _ => { }, 1f, 1f));
        Assert.Contains("Tweens.Manager", e.Message);
    }

    [Fact]
    public void The_static_calls_go_to_the_current_manager()
    {
        var manager = new TweenManager();
        Tweens.manager = manager;
        float x = 0f;
        int called = 0;
        Tweens.Sequence().Append(Tween.To(() => x, v => x = v, 1f, 0.5f)).SetTarget("menu");
        Tweens.DelayedCall(0.25f, () => called++, unscaled: true);
        // No scaled time passes, so only the unscaled call, due at 0.25 s, runs.
        manager.Update(0f, 0.5f);
        Assert.Equal((0f, 1), (x, called));
        manager.Update(0.5f, 0.5f);
        Assert.Equal(1f, x);
        Tweens.Sequence().AppendInterval(1f).SetTarget("menu");
        Assert.Equal(1, Tweens.Kill("menu"));
        Assert.Equal(0, manager.activeCount);
    }
}
