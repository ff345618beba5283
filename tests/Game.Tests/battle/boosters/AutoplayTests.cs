/*
 * Checks when autoplay picks an ability, what switching it on costs, and how its key, window and
 * store button behave. The first two tests use a FightKit with Probe abilities that record when
 * they are used, so timing can be measured without real heroes. The others boot the whole game
 * through GameFixture and go through saves, clicks and key presses. Autoplay.active, the saves and
 * the time scale are static state, so each test sets the values it relies on before it acts.
 */
using Engine;
using Kesh;

[Collection("World")]
public class AutoplayTests
{
    /// <summary>An instant ability that counts its uses and is ready again after its short cooldown.</summary>
    private sealed class Probe : ShooterAbility
    {
        public readonly List<double> uses = new();
        public override ApplyStatus Apply()
        {
            // Time.time is game time, so the gaps between recorded uses stay comparable when the
            // time scale changes.
            uses.Add(Time.time);
            StartRecharging();
            return ApplyStatus.Success;
        }
    }

    /// <summary>
    /// The cooldown comes from a stats component on the same object, built with that single value.
    /// Creation order matters to the callers: with two ready probes, the one made first is taken.
    /// </summary>
    private static Probe AddProbe(string name, float cooldown)
    {
        var go = new GameObject(name);
        var probe = go.Add(new Probe());
        probe._stats = go.Add(new Shooter_Stats { _data = new FixedStats("test_hero", (Key_Stat.ability_cooldown, cooldown)) });
        return probe;
    }

    [Fact]
    public void Autoplay_tries_on_the_first_frame_then_every_0_8_s_of_game_time_and_takes_the_first_ready_ability()
    {
        var kit = new FightKit(0.05f);
        new GameObject("Autoplay", new Autoplay());
        var first = AddProbe("First", 0.1f);
        var second = AddProbe("Second", 0.1f);
        kit.host.Step();
        Battle.StartBattle();

        // Switching on does nothing by itself; the first try comes in the next frame, which is why
        // the use is later than switchedOn.
        Autoplay.active = true;
        var switchedOn = Time.time;
        kit.host.Step();
        Assert.Single(first.uses);
        Assert.Empty(second.uses);

        // Game time, not real time: at half speed the next try comes after 1.6 s of real time.
        Engine.Time.timeScale = 0.5f;
        // 1.5 s at half speed is 0.75 s of game time, just short of 0.8 s. The 0.2 s that follow
        // bring it to 0.85 s, so the second try has happened.
        kit.host.RunSeconds(1.5f);
        Assert.Single(first.uses);
        kit.host.RunSeconds(0.2f);
        Assert.Equal(2, first.uses.Count);
        // The upper limit leaves room for the try landing on the first frame after 0.8 s. First is
        // taken again because its 0.1 s cooldown ended long before.
        Assert.InRange(first.uses[1] - first.uses[0], 0.8, 0.85);
        Assert.Empty(second.uses);
        Assert.True(first.uses[0] > switchedOn);

        // With the first recharging, the second is taken at the next try.
        Engine.Time.timeScale = 1f;
        first._currentRechargeTime = 100f;
        first.recharging = false;
        // About 0.85 s of game time had passed since the first try, so this reaches 1.7 s: past
        // the third try at 1.6 s and before a fourth at 2.4 s.
        kit.host.RunSeconds(0.85f);
        Assert.Single(second.uses);
    }

    [Fact]
    public void With_nothing_ready_autoplay_waits_and_tries_again_0_8_s_later()
    {
        var kit = new FightKit(0.05f);
        new GameObject("Autoplay", new Autoplay());
        var probe = AddProbe("Probe", 0.1f);
        kit.host.Step();
        Battle.StartBattle();
        // The probe is ready after 0.3 s, between two tries. At 0.65 s it is still unused, which
        // shows that a fruitless try starts the full wait; by 0.95 s the next try has taken it.
        probe._currentRechargeTime = 0.3f;
        probe.recharging = true;
        Autoplay.active = true;
        kit.host.Step();
        Assert.Empty(probe.uses);
        kit.host.RunSeconds(0.6f);
        Assert.Empty(probe.uses);
        kit.host.RunSeconds(0.3f);
        Assert.Single(probe.uses);
    }

    [Fact]
    public void One_autoplay_is_spent_per_battle_presses_are_ignored_meanwhile_and_the_finish_ends_it()
    {
        var game = new GameFixture().Booted();
        var owned = Saves.Int[Key_Save.autoplay_quantity];
        // With none owned, Use refuses and leaves autoplay off.
        owned.Value = 0;
        Battle.StartBattle();
        Assert.False(Autoplay.Use());
        Assert.False(Autoplay.active);

        owned.Value = 2;
        Assert.True(Autoplay.Use());
        Assert.True(Autoplay.Use(), "already on: nothing more is spent");
        Assert.Equal(1, owned.Value);
        Assert.True(UseAbility_Button.ignoreClicks);

        Battle.FinishBattle(Battle.FinishType.Victory);
        Assert.False(Autoplay.active);
        Assert.False(UseAbility_Button.ignoreClicks);

        // With the unlimited flag set, Use switches autoplay on and the count stays at 1.
        Saves.Bool[Key_Save.unlimited_autoplay].Value = true;
        Battle.StartBattle();
        Assert.True(Autoplay.Use());
        Assert.Equal(1, owned.Value);
        game.host.Step();
    }

    [Fact]
    public void Key_A_switches_autoplay_and_opens_its_window_when_none_is_left()
    {
        var game = new GameFixture().Booted();
        Saves.Int[Key_Save.autoplay_quantity].Value = 1;
        // No speed time is left, so the battle runs at normal speed.
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(0.5f);
        // The first press spends the only autoplay, the second switches it off without giving it
        // back, and the third finds none left and opens the window instead.
        game.host.PressKey(KeyCode.A);
        Assert.True(Autoplay.active);
        game.host.PressKey(KeyCode.A);
        Assert.False(Autoplay.active);
        game.host.PressKey(KeyCode.A);
        Assert.False(Autoplay.active);
        Assert.True(World.FindPath("GameCanvas/Windows/AutoplayWindow").activeSelf);
        Assert.Equal(0, Saves.Int[Key_Save.autoplay_quantity].Value);
    }

    [Fact]
    public void The_autoplay_windows_store_button_opens_the_items_page_over_the_battle()
    {
        var game = new GameFixture().Booted();
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(0.5f);
        var window = World.FindPath("GameCanvas/Windows/AutoplayWindow");
        window.GetComponent<Window>().Open();
        game.host.Step();
        var button = window.Find("Panel/Body/Store");
        Assert.NotNull(button.GetComponent<OpenAutoplayStore_Button>()._autoplayIcon);
        Assert.NotNull(button.GetComponent<OpenAutoplayStore_Button>()._autoplayNoAdsIcon);
        button.GetComponent<Engine.UI.Button>().Press();
        // The window needs time to close and the store to open, so both are checked only after a
        // second.
        game.host.RunSeconds(1f);
        Assert.False(window.activeSelf);
        Assert.True(Store.opened);
        Assert.Equal("Items", Store.instance.swipeMenu.currentTabName);
    }

    [Fact]
    public void The_autoplay_window_stops_the_fight_while_it_is_open_even_at_double_speed()
    {
        var game = new GameFixture().Booted();
        // With 600 s of speed time the battle runs fast, so the window's pause has to win over a
        // fast request that is still in force.
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 600f;
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(3f);
        Assert.Equal(SpeedMode.speedTimeScale, Time.timeScale);

        game.host.Click(World.FindPath("GameCanvas/Battle/AutoplayHost/Autoplay"));
        game.host.Step();
        var window = World.FindPath("GameCanvas/Windows/AutoplayWindow");
        Assert.True(window.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Positions, vehicle health and the remaining speed time are noted now and must be
        // identical after 3 s of real time. The last shows that paid speed time is not used up
        // while the window is open.
        var enemies = World.FindAll<Unit>().Select(e => e.transform.position).ToList();
        var health = Vehicle.instance.health;
        var speedLeft = Saves.Float[Key_Save.speed_mode.seconds_left].Value;
        game.host.RunSeconds(3f);
        Assert.Equal(enemies, World.FindAll<Unit>().Select(e => e.transform.position).ToList());
        Assert.Equal(health, Vehicle.instance.health);
        Assert.Equal(speedLeft, Saves.Float[Key_Save.speed_mode.seconds_left].Value);

        window.GetComponent<Window>().Close();
        game.host.Step();
        // Closing brings back the fast scale rather than 1, since speed mode stayed on beneath the
        // pause.
        Assert.Equal(SpeedMode.speedTimeScale, Time.timeScale);
    }
}
