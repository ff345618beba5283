/*
 * Runs Tweener groups over real panels and checks three things: which transitions start, how long
 * the full-screen blocker keeps clicks from the button, and which events are raised. Build lays
 * out the screen with both panels closed and two groups, "upgrades" to open them and "main" to
 * close them. Tweener.Run starts a group, and the tests then let host time pass to points between
 * the shade's 0.3 s and the shop's 0.5 s. The later tests call the panels directly, without a
 * group.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class TweenerTests
{
    private sealed class Screen
    {
        public TestWorld world;
        public GameObject blocker;
        public Move_Tweenable shop;
        public Fade_Tweenable shade;
        public int clicks;
        public GameObject button;
        public readonly List<string> runs = new();
    }

    /// <summary>A shop panel sliding in over 0.5 s and a shade fading in over 0.3 s, a button under both, and a
    /// full-screen blocker on top.</summary>
    private static Screen Build()
    {
        var s = new Screen { world = new TestWorld() };
        var w = s.world;
        s.button = w.Box("Play", new Vector2(0, -400), new Vector2(200, 100));
        s.button.Add(new Image());
        s.button.Add(new Button()).onClick.AddListener(() => s.clicks++);
        var shade = w.Box("Shade", Vector2.Zero, new Vector2(100, 100)).Inactive();
        // The shade takes no raycasts, so a blocked click can be put down to the blocker alone.
        var shadeImage = shade.Add(new Image { color = Color.black, raycastTarget = false });
        s.shade = shade.Add(new Fade_Tweenable { _image = shadeImage, _duration = 0.3f, _fadeAlphaColor = 0.6f });
        var shop = w.Box("Shop", new Vector2(0, -1200), new Vector2(600, 400)).Inactive();
        // The offset leads from the closed place to the open one: -1200 + 1200 = 0. Closing brings
        // the panel back to -1200.
        s.shop = shop.Add(new Move_Tweenable { _offset = new Vector2(0, 1200), _duration = 0.5f });
        s.blocker = w.Box("Blocker", Vector2.Zero, new Vector2(4000, 4000)).Inactive();
        // A fully transparent image still catches raycasts, so the blocker stops clicks without
        // being seen.
        s.blocker.Add(new Image { color = Color.clear });
        new GameObject("Tweener", new Tweener
        {
            _raycastBlocker = s.blocker,
            _tweenGroups =
            {
                Group(Key_Tween.upgrades, (s.shop, Tweener.ActionType.Open), (s.shade, Tweener.ActionType.Open)),
                Group(Key_Tween.main, (s.shop, Tweener.ActionType.Close), (s.shade, Tweener.ActionType.Close)),
            },
        });
        Tweener.onTweenRun += s.runs.Add;
        w.host.Step();
        return s;
    }

    /// <summary>
    /// With no entries this gives a group with an empty tween list, which is enough for the test of
    /// doubled keys.
    /// </summary>
    private static Tweener.TweenGroup Group(string key, params (Tweenable panel, Tweener.ActionType action)[] entries) =>
        new() { key = key, tweens = entries.Select(e => new Tweener.Tween { tweenable = e.panel, actionType = e.action }).ToList() };

    [Fact]
    public void A_run_blocks_input_until_its_last_transition_ends()
    {
        var s = Build();
        var host = s.world.host;
        Tweener.Run(Key_Tween.upgrades);
        Assert.True(s.blocker.activeSelf);
        Assert.Equal(new[] { "upgrades" }, s.runs);
        // One for each transition that the run has to wait for.
        Assert.Equal(2, Tweener.handlableTweens);

        // At 0.35 s the shade has finished and the shop has not, so a blocker that went away with
        // the first finished transition would be caught here. At 0.55 s both are done.
        host.RunSeconds(0.35f);
        Assert.False(s.shade.tweening);
        Assert.Equal(0.6f, s.shade._image.color.a, 4);
        Assert.True(s.blocker.activeSelf);
        host.Click(s.button);
        Assert.Equal(0, s.clicks);

        host.RunSeconds(0.2f);
        Assert.False(s.blocker.activeSelf);
        Assert.True(s.shop.opened);
        Assert.Equal(Vector2.Zero, s.shop.GetComponent<RectTransform>().anchoredPosition);
        host.Click(s.button);
        Assert.Equal(1, s.clicks);

        Tweener.Run(Key_Tween.main);
        host.RunSeconds(0.6f);
        Assert.False(s.blocker.activeSelf);
        Assert.False(s.shop.gameObject.activeSelf);
        Assert.False(s.shade.gameObject.activeSelf);
        Assert.Equal(new Vector2(0, -1200), s.shop.GetComponent<RectTransform>().anchoredPosition);
    }

    [Fact]
    public void A_group_whose_panels_are_already_in_place_leaves_input_free_and_still_reports_the_run()
    {
        var s = Build();
        // Both panels start closed, so closing them starts no transition. There would be no end to
        // take the blocker away again, which is why it must not come up.
        Tweener.Run(Key_Tween.main);
        Assert.False(s.blocker.activeSelf);
        Assert.Equal(0, Tweener.handlableTweens);
        Assert.Equal(new[] { "main" }, s.runs);
    }

    [Fact]
    public void Opening_panels_that_are_still_closing_waits_for_their_close_to_end()
    {
        var s = Build();
        var host = s.world.host;
        Tweener.Run(Key_Tween.upgrades);
        host.RunSeconds(0.6f);
        Tweener.Run(Key_Tween.main);
        host.RunSeconds(0.1f);

        Tweener.Run(Key_Tween.upgrades);
        // The count is 2 and not 4: the new run waits for the two closes already under way and
        // adds no opens of its own.
        Assert.Equal(2, Tweener.handlableTweens);
        host.RunSeconds(0.25f);
        // The shade's close has ended; the shop is still on its way out.
        Assert.False(s.shade.tweening);
        Assert.True(s.blocker.activeSelf);
        host.RunSeconds(0.2f);
        Assert.False(s.blocker.activeSelf);
        // The open requests were ignored while the panels moved and are not made up afterwards, so
        // the shop ends closed.
        Assert.False(s.shop.opened);
        Assert.False(s.shop.gameObject.activeSelf);
    }

    [Fact]
    public void The_shade_fades_in_while_the_game_is_paused_but_fades_out_only_in_game_time()
    {
        var s = Build();
        var host = s.world.host;
        // At time scale 0 the fade in still ends within 0.35 s. The fade out then stays at 0.6 for
        // a whole real second and moves on once the scale is 1 again.
        Time.timeScale = 0f;
        s.shade.Open();
        host.RunSeconds(0.35f);
        Assert.True(s.shade.opened);
        Assert.False(s.shade.tweening);

        s.shade.Close();
        host.RunSeconds(1f);
        Assert.True(s.shade.tweening);
        Assert.Equal(0.6f, s.shade._image.color.a, 4);
        Time.timeScale = 1f;
        host.RunSeconds(0.35f);
        Assert.False(s.shade.gameObject.activeSelf);
        Assert.Equal(0f, s.shade._image.color.a);
    }

    [Fact]
    public void A_panel_raises_its_one_shot_completion_once_and_ignores_requests_while_moving()
    {
        var s = Build();
        var (starts, completes, oneShots) = (0, 0, 0);
        s.shop.onStartTweening += () => starts++;
        s.shop.onCompeteTweening += () => completes++;
        s.shop.onOneShotCompeteTweening += () => oneShots++;
        s.shop.Open();
        // This Close and the Open after it arrive while the panel is moving and have no effect, so
        // the three calls count as one start and one completion. The later Close adds the second
        // of each, but the one-shot handler was dropped after its first call.
        s.shop.Close();
        s.shop.Open();
        s.world.host.RunSeconds(0.6f);
        s.shop.Close();
        s.world.host.RunSeconds(0.6f);
        Assert.Equal((2, 2, 1), (starts, completes, oneShots));
    }

    [Fact]
    public void Unknown_and_doubled_group_keys_are_errors()
    {
        var s = Build();
        var e = Assert.Throws<KeyNotFoundException>(() => Tweener.Run("camps"));
        Assert.Contains("Wrong key: camps", e.Message);

        s.world.host.throwOnException = false;
        // No step is needed: the doubled key is found while the object is being built, and the
        // host records the exception because throwing is switched off.
        new GameObject("Second", new Tweener { _tweenGroups = { Group("camp"), Group("camp") } });
        Assert.Contains(s.world.host.exceptions, x => x.Contains("two tween groups have the key \"camp\""));
    }
}
