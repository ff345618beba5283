/*
 * Plays the tutorial of a new save in a booted game and checks its steps, its hold on time, its
 * pointer and the save it leaves. Most tests in TutorialTests use AtStep to run the game to a
 * named step and then act on it; others prepare a save in Startup.onLoaded or skip the tutorial.
 * TutorialPlayThroughTests instead follows the pointer from the first step to the last and then
 * restarts on the same preferences. The state they read, such as Saves, Time, TimeQueue and
 * TutorialPointer.instance, is static, so it is that of the game booted last.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The tutorial of a new save, played in the booted game.</summary>
[Collection("World")]
public class TutorialTests
{
    /// <summary>
    /// Searched for at each use and not kept, so it also finds the new sequence after the scene has
    /// been built again. Single fails if there is none or more than one.
    /// </summary>
    private static TutorialSequence Sequence => World.FindAll<TutorialSequence>().Single();

    /// <summary>
    /// Null while no step is running; steps are told apart by the names of their objects.
    /// </summary>
    private static string StepName => Sequence.current?.gameObject.name;

    /// <summary>A new save, booted, with the tutorial running to the step named.</summary>
    private static GameFixture AtStep(string step, bool testBuild = false)
    {
        var game = new GameFixture(testBuild: testBuild, tutorial: true).Booted();
        // Arguments are evaluated from left to right, so the message names the step at which the
        // wait ended, not the one at which it began.
        Assert.True(game.host.RunUntil(() => StepName == step, 60 * 40), "the tutorial never reached " + step + "; it is at " + StepName);
        return game;
    }

    /// <summary>
    /// Finds the button by the ability it is bound to, compared with the vehicle's own
    /// ShooterAbility, so the order of the buttons on the screen does not matter.
    /// </summary>
    private static GameObject AbilityButton()
    {
        var ability = Vehicle.instance.gameObject.GetComponentInChildren<ShooterAbility>();
        return World.FindAll<UseAbility_Button>().Single(b => b.ability == ability).gameObject;
    }

    [Fact]
    public void A_new_save_starts_the_first_battle_by_itself_and_the_ability_is_ready_after_ten_seconds()
    {
        var game = new GameFixture(tutorial: true).Booted();
        game.host.Step(2);
        Assert.True(Battle.isBattle);
        Assert.Equal("start_battle", StepName);
        Assert.True(Fade.image.gameObject.activeSelf, "the battle starts behind the black overlay");
        Assert.False(World.FindPath("GameCanvas/Battle/Cancel").GetComponent<Button>().interactable);
        Assert.True(World.FindPath("TutorialCanvas/DefenceText").activeSelf);
        Assert.False(World.FindPath("GameCanvas/Battle/Speed").activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(World.FindPath("TutorialCanvas/SkipTutorial").activeSelf, "the skip button is for test builds");

        // Waits out the delay and the fade, with 0.1 s to spare, so the overlay must be gone by
        // the next line.
        game.host.RunSeconds(StartBattle_TutorialStep.fadeDelay + Fade.fadeDuration + 0.1f);
        Assert.False(Fade.image.gameObject.activeSelf);
        var ability = Vehicle.instance.gameObject.GetComponentInChildren<ShooterAbility>();
        Assert.False(ability.ready);
        Assert.Equal(StartBattle_TutorialStep.firstRechargeTime, ability.maxRechargeTime);

        // Together with the wait above this makes fadeDelay + firstRechargeTime - 0.2 s, and the
        // 0.4 s below lead to 0.2 s past that sum. The recharge is thus expected to count from the
        // end of the delay, not from the end of the fade. Change one of these waits and the others
        // must follow.
        game.host.RunSeconds(StartBattle_TutorialStep.firstRechargeTime - Fade.fadeDuration - 0.3f);
        Assert.Equal("start_battle", StepName);
        game.host.RunSeconds(0.4f);
        Assert.True(ability.ready);
        Assert.Equal("use_ability", StepName);
        Assert.True(World.FindPath("GameCanvas/Battle/Cancel").GetComponent<Button>().interactable == false);
        Assert.False(World.FindPath("TutorialCanvas/DefenceText").activeSelf);
    }

    [Fact]
    public void The_game_runs_at_a_third_for_seven_real_seconds_then_stands_until_the_ability_is_used()
    {
        var game = AtStep("use_ability");
        game.host.Step();
        Assert.Equal(0.3f, Time.timeScale);
        // The two waits end 0.1 s before and 0.1 s after slowSeconds, so the change from a third
        // of the speed to a standstill is pinned to that moment.
        game.host.RunSeconds(AbilitySlowTime_TutorialStep.slowSeconds - 0.1f);
        Assert.Equal(0.3f, Time.timeScale);
        game.host.RunSeconds(0.2f);
        Assert.Equal(0f, Time.timeScale);

        // Everything but the ability button is blocked.
        Assert.Equal(AbilityButton(), EventSystem.RaycastAt(TutorialTarget.ScreenCentre(AbilityButton())));
        // Passes for whatever else the ray hits, and for nothing at all; only the Cancel button
        // itself would fail it.
        Assert.NotEqual(World.FindPath("GameCanvas/Battle/Cancel"), EventSystem.RaycastAt(TutorialTarget.ScreenCentre(World.FindPath("GameCanvas/Battle/Cancel"))));

        game.host.Click(AbilityButton());
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("take_reward", StepName);
        Assert.False(World.FindPath("TutorialCanvas/View").activeSelf);
        Assert.Null(TutorialPointer.instance.currentCursor);
    }

    [Fact]
    public void A_pause_requested_by_something_else_outlasts_the_slow_time()
    {
        var game = AtStep("use_ability");
        game.host.Step();
        // Stands for a pause from outside the tutorial. When the step ends it may take back only
        // its own change, so this entry must be the one left in the queue and time stays at 0
        // until it is removed.
        TimeQueue.AddChange(TimeQueue.TimeType.Pause);
        game.host.Click(AbilityButton());
        Assert.Equal("take_reward", StepName);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal([TimeQueue.TimeType.Pause], TimeQueue.timeChanges);
        TimeQueue.RemoveChange(TimeQueue.TimeType.Pause);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_resize_keeps_the_spotlight_blocker_and_hand_on_the_target()
    {
        var game = AtStep("use_ability");
        game.host.RunSeconds(1f);
        // Three different shapes, with width to height at about 1.78, 0.82 and 2.37, so the layout
        // moves the button in both directions.
        foreach (var (w, h) in new[] { (1920, 1080), (900, 1100), (2560, 1080) })
        {
            Screen.SetSize(w, h);
            game.host.Step(2);
            // Worked out again after each resize, because the button itself moves with the layout.
            var target = TutorialTarget.ScreenCentre(AbilityButton());
            var pointer = TutorialPointer.instance;
            AssertNear(target, pointer.viewRect.screenRect.center, w + "x" + h + " spotlight");
            AssertNear(target, pointer.blockRect.screenRect.center, w + "x" + h + " open rectangle");
            AssertNear(target, pointer.currentCursor.GetComponent<RectTransform>().screenRect.center, w + "x" + h + " hand");
            // At once, without the approach from full screen.
            Assert.Equal(AbilitySlowTime_TutorialStep.viewSize, pointer.viewRect.sizeDelta);
            Assert.Equal(AbilityButton(), EventSystem.RaycastAt(target));
        }
    }

    [Fact]
    public void The_spotlight_closes_in_from_the_whole_screen()
    {
        var game = AtStep("use_ability");
        var rect = TutorialPointer.instance.viewRect;
        // Checked before more time passes, as the window starts shrinking at once; four times the
        // final width is enough to tell the large start from the end size.
        Assert.True(rect.sizeDelta.X > 4f * AbilitySlowTime_TutorialStep.viewSize.X, "the window starts about as large as the screen, was " + rect.sizeDelta);
        game.host.RunSeconds(TutorialPointer.fadeDuration + 0.05f);
        Assert.Equal(AbilitySlowTime_TutorialStep.viewSize, rect.sizeDelta);
    }

    [Fact]
    public void Esc_does_not_close_the_screen_a_step_points_into()
    {
        var game = new GameFixture(tutorial: true).Booted();
        // Played by its own clicks up to the upgrades.
        Assert.True(game.host.RunUntil(() => StepName == "use_ability", 60 * 20));
        game.host.Step();
        game.host.Click(AbilityButton());
        var accept = World.FindPath("GameCanvas/Reward/Standard/Accept");
        // A visible button is not enough: the click also waits until the tweener's raycast blocker
        // is off.
        Assert.True(game.host.RunUntil(() => accept.activeInHierarchy && !Tweener.raycastBlocker.activeSelf, 60 * 60));
        game.host.Click(accept);
        // The hand appears only some frames after the reward is accepted, so the test waits for it
        // before following it to the upgrades.
        Assert.True(game.host.RunUntil(() => TutorialPointer.instance.currentCursor != null, 120));
        game.host.Click(World.FindPath("GameCanvas/Main/Upgrades"));
        // Waits for the hand as well as the step's name, so that Esc is pressed while the step
        // really points into the screen.
        Assert.True(game.host.RunUntil(() => StepName == "upgrade_vehicle" && TutorialPointer.instance.currentCursor != null, 120));

        game.host.PressKey(KeyCode.Escape);
        // Thirty frames give a screen that Esc had wrongly begun to close the time to do so.
        game.host.Step(30);

        Assert.True(SheetScreen.opened);
        Assert.Equal("upgrade_vehicle", StepName);
    }

    /// <summary>
    /// Allows a distance just under 1.5 on the screen: one off in both directions is about 1.41 and
    /// passes, two off in one direction fails.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < 1.5f, what + ": expected " + expected + ", was " + actual);

    [Fact]
    public void A_player_who_finished_it_starts_without_the_overlay_and_keeps_the_save()
    {
        var game = new GameFixture();
        // Added before Booted, so the handler is in place when the loading raises the event and
        // the game scene starts on wave 6.
        Startup.onLoaded += () => Saves.Int[Key_Save.current_wave].Value = 6;
        game.Booted();
        game.host.Step(5);
        Assert.False(Battle.isBattle);
        Assert.False(Fade.image.gameObject.activeSelf);
        Assert.Equal(6, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(-1, Sequence.currentStep);
    }

    [Fact]
    public void A_player_who_quit_half_way_sees_a_new_games_progress_from_the_first_frame()
    {
        var game = new GameFixture(tutorial: true);
        Startup.onLoaded += () =>
        {
            // What a tutorial broken off midway could leave behind: a later wave, money, and
            // another hero on the first slot. Each value differs from that of a new game, so one
            // that was not reset shows up below.
            Saves.Int[Key_Save.current_wave].Value = 6;
            Saves.Float[Key_Save.money].Value = 900f;
            Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value = Key_Id.raider;
        };
        // Stops as soon as the game scene is active instead of calling Booted, so that the values
        // are read on that first frame and a later correction cannot hide old ones.
        Assert.True(game.host.RunUntil(() => Scenes.activeScene == GameScene.Index, 600));
        Assert.Equal(1, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(0f, Saves.Float[Key_Save.money].Value);
        var slot = World.FindAll<VehicleHeroSlot>().Single(s => s.number == 0);
        Assert.Equal(Key_Id.simple_female, slot.currentHeroId);
    }

    [Fact]
    public void The_ability_hint_shows_on_its_first_enabling_only()
    {
        // Kept outside the fixture, so that the second game at the end starts on the same stored
        // values.
        var prefs = Engine.Storage.Preferences.InMemory();
        var game = new GameFixture(prefs: prefs).Booted();
        var hint = World.FindPath("GameCanvas/Battle/Abilities/Ability1/AbilityTutorial/Hint");
        Assert.False(hint.activeInHierarchy);
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(0.5f);
        Assert.True(hint.activeInHierarchy);
        // Stored when the hint is shown, not when the ability is used; that is why it stays away
        // below though nobody used the ability.
        Assert.True(Saves.Bool[Key_Save.ability_tutorial_comleted].Value);

        // Never used, the ability still does not get the hint again: not in the next battle, nor after a restart.
        game.host.Click(World.FindPath("GameCanvas/Battle/Cancel"));
        game.host.RunSeconds(1f);
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(0.5f);
        // Shows that the ability is there, so the hint is missing by itself and not because its
        // parent is hidden. For the same reason activeSelf is read below and not
        // activeInHierarchy.
        Assert.True(World.FindPath("GameCanvas/Battle/Abilities/Ability1").activeInHierarchy);
        Assert.False(hint.activeSelf);
        // The flag has to reach the preferences before the second game reads them.
        Saves.Commit();
        game.host.Step(5);

        var again = new GameFixture(prefs: prefs).Booted();
        again.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        again.host.RunSeconds(0.5f);
        Assert.True(World.FindPath("GameCanvas/Battle/Abilities/Ability1").activeInHierarchy);
        Assert.False(World.FindPath("GameCanvas/Battle/Abilities/Ability1/AbilityTutorial/Hint").activeSelf);
    }

    [Fact]
    public void Skipping_leaves_exactly_the_state_after_the_tutorial()
    {
        var game = AtStep("start_battle", testBuild: true);
        game.host.RunSeconds(1.5f);
        var skip = World.FindPath("TutorialCanvas/SkipTutorial");
        Assert.True(skip.activeInHierarchy);
        game.host.Click(skip);
        game.host.Step(3);

        Assert.True(Saves.Bool[Key_Save.main_tutorial_comleted].Value);
        // The wave, levels and heroes expected here are those the play-through test finds after
        // the real tutorial; the two lists must change together.
        Assert.Equal(2, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.vehicle)].Value);
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.simple_female)].Value);
        Assert.Equal(1, Saves.Int[Key_Save.level(Key_Id.raider)].Value);
        Assert.Equal(Key_Id.simple_female, Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value);
        Assert.Equal(Key_Id.raider, Saves.String[Key_Save.vehicle_slot_hero_id(0, 1)].Value);
        // The money is that of the first wave's reward, with nothing taken off for the two
        // upgrades above.
        Assert.Equal(Data.rewards.GetWaveReward(1, true).money, Saves.Float[Key_Save.money].Value);
        Assert.False(Saves.Bool[Key_Save.new_label(Key_Id.raider)].Value);

        // The scene is built again on that state, with no tutorial and the game at normal speed.
        Assert.False(Battle.isBattle);
        Assert.Equal(-1, Sequence.currentStep);
        Assert.False(Fade.image.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Empty(TimeQueue.timeChanges);
        // A truck at level 2 has two hero slots, so the count shows that the scene was built from
        // the new save and not from the old one.
        Assert.Equal(2, World.FindAll<VehicleHeroSlot>().Count);
    }
}

/// <summary>The whole tutorial, played by clicking wherever it points.</summary>
[Collection("World")]
public class TutorialPlayThroughTests
{
    /// <summary>
    /// Plays like a player who does only what is pointed at: each pass notes the step, clicks the
    /// open rectangle if there is one, accepts the reward if it is due, and otherwise lets a frame
    /// go by.
    /// </summary>
    [Fact]
    public void A_new_save_plays_to_the_end_by_clicks_on_what_the_tutorial_points_at_and_a_restart_shows_no_tutorial()
    {
        var prefs = Engine.Storage.Preferences.InMemory();
        var game = new GameFixture(prefs: prefs, tutorial: true);
        // A folder of its own, set before the boot, so the analytics file read at the end holds
        // the events of this run alone.
        var folder = Directory.CreateTempSubdirectory("tutorial-analytics-").FullName;
        Platform.dataFolder = folder;
        game.Booted();
        TutorialSequence sequence = null;
        var seen = new List<string>();
        var frames = 0;
        // Gives up after 18000 passes; the comparison of the steps below then fails and shows how
        // far the game came.
        while (frames++ < 60 * 300)
        {
            sequence ??= World.FindAll<TutorialSequence>().Single();
            var step = sequence.current?.gameObject.name;
            // A step lasts many frames, so its name is added only when it differs from the last
            // one: a, a, b gives a, b.
            if (step != null && (seen.Count == 0 || seen[^1] != step)) seen.Add(step);
            if (step == "completed") break;
            var pointer = TutorialPointer.instance;
            var open = pointer.blockRect;
            // All three are needed: a hand on the screen, an active blocker around the opening,
            // and an opening with some width. Otherwise there is no place to click yet.
            if (pointer.currentCursor != null && open.transform.parent.gameObject.activeSelf && open.sizeDelta.X > 0f)
            {
                game.host.ClickAt(open.screenRect.center);
                // Gives the click three frames to take effect before the pointer is read again, so
                // the same place is not clicked twice in a row at once.
                game.host.Step(3);
                continue;
            }
            var accept = World.FindPath("GameCanvas/Reward/Standard/Accept");
            // Collecting the reward is the one action done here without the pointer, once the
            // button is visible and no tween blocks it.
            if (step == "take_reward" && accept != null && accept.activeInHierarchy && !Tweener.raycastBlocker.activeSelf)
            {
                game.host.Click(accept);
                continue;
            }
            game.host.Step();
        }

        // Compares the whole list in order, so a step that was left out, repeated or never reached
        // fails here.
        Assert.Equal(sequence.steps.Select(s => s.gameObject.name), seen);
        // Every step's start is reported, in order, by the step's name.
        var reported = File.ReadAllLines(Path.Combine(folder, Desktop_AnalyticsService.fileName))
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("event").GetString() == Key_Analytics.tutorial.name)
            .Select(e => e.GetProperty(Key_Analytics.tutorial.step).GetString());
        Assert.Equal(seen, reported);
        Directory.Delete(folder, true);
        Assert.True(Saves.Bool[Key_Save.main_tutorial_comleted].Value);
        // What the player was led through: the truck and the first hero upgraded, the new hero on the new slot, the next battle begun.
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.vehicle)].Value);
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.simple_female)].Value);
        Assert.Equal(Key_Id.simple_female, Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value);
        Assert.Equal(Key_Id.raider, Saves.String[Key_Save.vehicle_slot_hero_id(0, 1)].Value);
        Assert.Equal(2, Saves.Int[Key_Save.current_wave].Value);
        Assert.True(Battle.isBattle);
        // No slowing or pause is left behind; the next battle runs at its own speed.
        Assert.DoesNotContain(TimeQueue.timeChanges, t => t is TimeQueue.TimeType.PauseSlow or TimeQueue.TimeType.Pause);
        // Speed mode may be on in the next battle, so the expected scale is taken from it and not
        // fixed at 1.
        Assert.Equal(SpeedMode.active ? SpeedMode.speedTimeScale : 1f, Time.timeScale);
        Assert.False(World.FindPath("TutorialCanvas/View").activeSelf);
        Assert.False(World.FindPath("TutorialCanvas/Block").activeSelf);
        Saves.Commit();
        game.host.Step(5);

        var again = new GameFixture(prefs: prefs, tutorial: true).Booted();
        // Five more frames would let a tutorial that started wrongly begin its battle and bring up
        // the overlay.
        again.host.Step(5);
        Assert.False(Battle.isBattle);
        Assert.False(Fade.image.gameObject.activeSelf);
        Assert.Equal(-1, World.FindAll<TutorialSequence>().Single().currentStep);
        Assert.True(Saves.Int[Key_Save.current_wave].Value >= 2, "the tutorial's battle is kept");
    }
}
