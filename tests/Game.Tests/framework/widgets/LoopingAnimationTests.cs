/*
 * Plays the small looping animations on a headless world and samples scale, position or alpha at
 * moments where their curves reach a known value. The pulse is tested at time scale 0 and so must
 * run in real time, while the bobbing object has to stand still then. The tests also check how an
 * animation ends: by itself, by Stop, by destroying its object or by deactivating it.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Kesh;

[Collection("World")]
public class LoopingAnimationTests
{
    /// <summary>
    /// One pulse lasts 0.2 s out and 0.3 s back, 0.5 s in all.
    /// </summary>
    private static readonly Pulsation_AnimationPreset Pulse = new()
    {
        toScale = 1.2f, forwardEase = Ease.Linear, forwardDuration = 0.2f, backEase = Ease.Linear, backDuration = 0.3f,
    };

    [Fact]
    public void A_single_pulse_reports_its_end_once_and_a_looping_one_never_in_real_time()
    {
        var w = new TestWorld();
        Time.timeScale = 0f;
        var go = new GameObject("Offer");
        var pulse = go.Add(new Pulsation_Animation { _preset = Pulse });
        var done = 0;
        pulse.Play(false, () => done++);
        w.host.RunSeconds(0.2f);
        Assert.Equal(1.2f, go.transform.localScale.X, 2);
        w.host.RunSeconds(0.5f);
        Assert.Equal((1, 1f), (done, go.transform.localScale.X));

        pulse.Play(true, () => done++);
        // 2.1 s is four whole pulses plus 0.1 s, halfway up the fifth, where the linear ease gives
        // a scale of about 1.1.
        w.host.RunSeconds(2.1f);
        Assert.Equal(1, done);
        Assert.True(go.transform.localScale.X > 1.05f);
        pulse.Stop();
        // The remaining 0.4 s is what the interrupted pulse had left to run.
        w.host.RunSeconds(0.4f);
        Assert.Equal(1f, go.transform.localScale.X);
        Assert.False(pulse.playing);
    }

    [Fact]
    public void The_idle_cursor_taps_toward_the_centre_and_back_until_destroyed()
    {
        var w = new TestWorld();
        var hand = w.Box("Hand", new Vector2(200, 100), new Vector2(80, 80));
        var rt = hand.GetComponent<RectTransform>();
        hand.Add(new IdleCursor_Anim { _animatedRect = rt });
        w.host.RunSeconds(0.9f);
        Assert.Equal(Vector2.Zero, rt.anchoredPosition);
        Assert.Equal(IdleCursor_Anim.endScale, hand.transform.localScale.X, 3);
        w.host.RunSeconds(0.9f);
        Assert.Equal(new Vector2(200, 100), rt.anchoredPosition);
        Assert.Equal(1f, hand.transform.localScale.X, 3);

        World.Destroy(hand);
        w.host.Step();
        // A tween left running would go on driving the transform of a destroyed object.
        Assert.Equal(0, Tweens.manager.activeCount);
    }

    [Fact]
    public void The_bobbing_object_rises_and_returns_in_game_time()
    {
        var w = new TestWorld();
        var coin = new GameObject("Coin", new IdleUpDownMove_Animation { _animDuration = 1f, _upMove = 0.5f }).At(2f, 1f);
        coin.transform.z = 3f;
        w.host.Step();
        Assert.Equal(0f, coin.transform.z);
        w.host.RunSeconds(0.5f);
        var top = coin.transform.position;
        Assert.Equal(2f, top.X);
        // Half of the 1 s duration is the rise, from 1 to 1.5, and the other half the return. The
        // narrow range allows for a frame that falls just beside the peak.
        Assert.InRange(top.Y, 1.49f, 1.5f);
        Time.timeScale = 0f;
        w.host.RunSeconds(0.25f);
        Assert.Equal(top, coin.transform.position);
        Time.timeScale = 1f;
        w.host.RunSeconds(0.5f);
        Assert.InRange(coin.transform.position.Y, 1f, 1.01f);
    }

    [Fact]
    public void A_flashing_text_fades_in_flashes_its_loops_fades_out_and_starts_over_when_shown_again()
    {
        var w = new TestWorld();
        var go = w.Box("Hint", default, new(400, 60)).Inactive();
        var text = go.Add(new Text { color = Color.white });
        go.Add(new TextFlashing { _text = text, _flashingLoops = 2 });
        go.SetActive(true);
        Assert.Equal(0f, text.color.a);

        // With two loops the whole course takes 6 s: 1 s fading in, twice 1 s down and 1 s up, and
        // 1 s fading out. The samples fall at 1, 2, 5 and 6 s.
        w.host.RunSeconds(1f);
        Assert.Equal(TextFlashing.unfadedAlpha, text.color.a, 3);
        w.host.RunSeconds(1f);
        Assert.Equal(TextFlashing.fadedAlpha, text.color.a, 3);
        w.host.RunSeconds(3f);
        Assert.Equal(TextFlashing.unfadedAlpha, text.color.a, 3);
        w.host.RunSeconds(1f);
        Assert.Equal(0f, text.color.a, 3);

        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(0f, text.color.a);
        w.host.RunSeconds(0.5f);
        // Hiding the text in the middle of a fade must stop the tween, so the alpha stays where it
        // was.
        go.SetActive(false);
        var held = text.color.a;
        w.host.RunSeconds(1f);
        Assert.Equal(held, text.color.a);
    }
}
