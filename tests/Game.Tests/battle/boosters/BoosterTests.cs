/*
 * Checks the two battle boosters, repair and extra health: when they are offered, what gems or an
 * ad buy, and how the offer and the health bar look meanwhile. BattleAt starts a battle at a
 * chosen wave through the real start button, and the helpers read or press the UI by path. Tests
 * then damage the vehicle directly and step frames until the animations have run. Limits and
 * prices are read from Data.promo, so most expectations follow the data. The repair test is the
 * exception: its damage shares assume the 25 and 50 percent it asserts first.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class BoosterTests
{
    private const string Repair = "GameCanvas/Windows/RepairBooster";
    private const string Health = "GameCanvas/Windows/HealthBooster";

    /// <summary>
    /// A caller that needs Data before choosing a wave, or a kit with its own game, passes that
    /// game in; otherwise a new one is booted. The wave is saved before the click, so the battle
    /// starts from it, and speed time is zeroed to keep normal speed.
    /// </summary>
    private static GameFixture BattleAt(int wave, GameFixture game = null)
    {
        game ??= new GameFixture().Booted();
        Saves.Int[Key_Save.current_wave].Value = wave;
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        game.host.Step();
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        Assert.True(Battle.isBattle);
        game.host.Step();
        return game;
    }

    private static bool Shows(string path) => World.FindPath(path).activeSelf;

    private static void Press(string path) => World.FindPath(path).GetComponent<Button>().Press();

    /// <summary>
    /// Reads the number before the slash as the player sees it, for example 400 from "400 / 500".
    /// It can lag behind vehicle.health while a repair is being animated.
    /// </summary>
    private static float ShownHealth() =>
        float.Parse(World.FindPath("GameCanvas/Battle/VehicleHealth/Track/Value").GetComponent<Text>().text.Split(" / ")[0], CultureInfo.InvariantCulture);

    /// <summary>Whether the truck's bar in the top bar draws after (over) the repair offer's dimmer.</summary>
    private static bool BarOverOffer()
    {
        // The entries are collected in drawing order, so a higher index means drawn later and
        // therefore on top.
        var entries = new List<UiEntry>();
        UiWalker.Collect(entries);
        int Index(string path)
        {
            var go = World.FindPath(path);
            var index = entries.FindIndex(e => e.graphic.gameObject == go);
            // FindIndex gives -1 for an object that is not drawn, which would otherwise pass as
            // lying below everything.
            Assert.True(index >= 0, path + " is not drawn");
            return index;
        }
        return Index("GameCanvas/Battle/VehicleHealth") > Index(Repair);
    }

    [Fact]
    public void The_repair_is_offered_once_per_battle_and_from_10_percent_with_50_percent_ends_at_60_percent()
    {
        var game = new GameFixture().Booted();
        var booster = Data.promo.repairBooster;
        Assert.Equal((50f, 25f), (booster.addHealthPercentage, booster.showTriggerHealthPercentageLeft));
        BattleAt(booster.startFromWave, game);
        var vehicle = Vehicle.instance;
        var max = vehicle.maxHealth;
        // This leaves 30 percent, above the 25 percent trigger. The next hit leaves 10 percent,
        // and the offer is active at once, without a frame in between.
        vehicle.ApplyDamage(0.7f * max, DamageType.None);
        Assert.False(Shows(Repair), "above the threshold");
        vehicle.ApplyDamage(0.2f * max, DamageType.None);
        Assert.True(Shows(Repair));
        game.host.Step();
        Assert.True(BarOverOffer(), "the bar is raised over the offer");

        var gems = Saves.Int[Key_Save.gems];
        // The 5 spare gems show that the price was paid exactly once, although the button is
        // pressed twice.
        gems.Value = booster.gemPrice + 5;
        game.host.Step();
        Press(Repair + "/Panel/Body/ForGems");
        Press(Repair + "/Panel/Body/ForGems");
        Assert.Equal(5, gems.Value);
        Assert.False(BarOverOffer(), "taken: the bar goes back under the windows");

        var handler = World.FindPath(Repair).GetComponent<Repair_BoosterHandler>();
        var shownMost = 0f;
        // Runs until the offer is gone and the repair has ended, with 240 frames as a limit so
        // that a stuck repair fails the test instead of hanging it.
        for (var frame = 0; frame < 240 && (Shows(Repair) || handler.repairing); frame++)
        {
            game.host.Step();
            shownMost = MathF.Max(shownMost, ShownHealth());
        }
        Assert.False(handler.repairing);
        // 10 percent left plus 50 percent of the maximum gives 60 percent. The highest number
        // shown must come close to that without passing it, so the count-up may not overshoot.
        Assert.Equal(0.6f * max, vehicle.health, 1f);
        Assert.InRange(shownMost, 0.55f * max, 0.6f * max + 1f);

        // From 60 percent this drops to 5 percent, again under the trigger, so only the
        // once-per-battle rule keeps the offer away.
        vehicle.ApplyDamage(0.55f * max, DamageType.None);
        game.host.Step();
        Assert.False(Shows(Repair), "once per battle");

        Battle.FinishBattle(Battle.FinishType.Cancel);
        game.host.RunSeconds(1f);
        Battle.StartBattle();
        Vehicle.instance.ApplyDamage(0.9f * Vehicle.instance.maxHealth, DamageType.None);
        Assert.True(Shows(Repair), "a new battle may offer it again");
        Assert.True(BarOverOffer());
        // Health is noted before declining, because Escape must close the offer without repairing
        // anything.
        var low = Vehicle.instance.health;
        game.host.PressKey(KeyCode.Escape);
        Assert.False(BarOverOffer(), "declined: the bar goes back under the windows");
        game.host.RunSeconds(1f);
        Assert.False(Shows(Repair), "Esc declines");
        Assert.Equal(low, Vehicle.instance.health);

        // A battle that ends while the offer waits leaves the bar as it was.
        Battle.FinishBattle(Battle.FinishType.Cancel);
        game.host.RunSeconds(1f);
        Battle.StartBattle();
        Vehicle.instance.ApplyDamage(0.9f * Vehicle.instance.maxHealth, DamageType.None);
        // The pulse is checked while the offer is waiting, so that finding it stopped after the
        // battle proves the end of the battle stopped it.
        var pulse = World.FindPath("GameCanvas/Battle/VehicleHealth").GetComponent<Pulsation_Animation>();
        Assert.True(Shows(Repair) && pulse.playing);
        Battle.FinishBattle(Battle.FinishType.Cancel);
        game.host.RunSeconds(1f);
        Assert.False(Shows(Repair));
        Assert.False(pulse.playing, "the bar still pulses after the battle");
    }

    [Fact]
    public void The_health_booster_raises_maximum_and_health_by_its_factor_and_a_shortfall_of_gems_takes_nothing()
    {
        var game = new GameFixture().Booted();
        var booster = Data.promo.vehicleHealthBooster;
        BattleAt(booster.startFromWave, game);
        game.host.RunSeconds(1f);
        Assert.True(Shows(Health));
        Assert.Equal(Util_Text.gemIcon + " " + booster.gemPrice, World.FindPath(Health + "/Panel/Body/ForGems/Text").GetComponent<Engine.UI.Text>().text);
        var vehicle = Vehicle.instance;
        var max = vehicle.maxHealth;
        var gems = Saves.Int[Key_Save.gems];

        // One gem short: the take is refused, no gems are lost, and the offer stays open for
        // another choice.
        gems.Value = booster.gemPrice - 1;
        World.FindPath(Health).GetComponent<BattleBooster>().TakeForGems();
        Assert.Equal(booster.gemPrice - 1, gems.Value);
        Assert.True(World.FindPath(Health).GetComponent<BoosterOffer_Animation>().open);

        // The exact price is enough and leaves zero.
        gems.Value = booster.gemPrice;
        Press(Health + "/Panel/Body/ForGems");
        game.host.RunSeconds(2f);
        Assert.False(Shows(Health));
        Assert.Equal(0, gems.Value);
        Assert.Equal(booster.healthCoef * max, vehicle.maxHealth, 1f);
        // The vehicle was undamaged, so health rises together with the maximum and ends full.
        Assert.Equal(vehicle.maxHealth, vehicle.health, 1f);
    }

    [Fact]
    public void The_health_text_shows_the_last_of_a_frames_changes_and_is_current_when_asked()
    {
        var game = BattleAt(1);
        var info = World.FindPath("GameCanvas/Battle/VehicleHealth").GetComponent<VehicleHealth_Info>();
        var text = World.FindPath("GameCanvas/Battle/VehicleHealth/Track/Value").GetComponent<Text>();
        var vehicle = Vehicle.instance;
        vehicle.SetAlive(500f, true);
        vehicle.ApplyDamage(100.5f, DamageType.None);
        vehicle.ApplyDamage(0.25f, DamageType.None);
        // 500 - 100.5 - 0.25 is 399.25, shown as 400: the text rounds up. No frame has run yet, so
        // asking for shownText has to bring it up to date, while the Text component is checked
        // only after a step.
        Assert.Equal("400 / 500", info.shownText);

        vehicle.ApplyDamage(50f, DamageType.None);
        game.host.Step();
        Assert.Equal("350 / 500", text.text);
        // Written over by someone else, it is written again even for the same numbers.
        text.text = "";
        vehicle.ApplyDamage(0f, DamageType.None);
        game.host.Step();
        Assert.Equal("350 / 500", text.text);
    }

    [Fact]
    public void The_offer_pops_in_and_drops_away_alike_in_every_battle_that_shows_it()
    {
        var game = BattleAt(Data.promo.vehicleHealthBooster.startFromWave);
        var offer = World.FindPath(Health).GetComponent<BoosterOffer_Animation>();
        // The first battle comes from BattleAt and the later ones from here. Repeating shows that
        // the scale, rotation and fade left by one closing do not leak into the next opening.
        for (var battle = 0; battle < 3; battle++)
        {
            if (battle > 0)
            {
                Battle.FinishBattle(Battle.FinishType.Cancel);
                game.host.RunSeconds(1f);
                Battle.StartBattle();
            }
            game.host.RunSeconds(2f);
            Assert.True(offer.open, "battle " + battle);
            Assert.Equal(Vector2.One, offer._window.transform.localScale);
            Assert.Equal(BoosterOffer_Animation.fadeAlpha, offer._fade.color.a, 3);

            game.host.PressKey(KeyCode.Escape);
            game.host.Step();
            // One frame after Escape the window is partway through its turn from 0 to -90 degrees,
            // so it is animated rather than snapped shut.
            Assert.InRange(offer._window.transform.localRotation, -89f, -0.1f);
            game.host.RunSeconds(1f);
            Assert.False(Shows(Health), "declined in battle " + battle);
            Assert.Equal(-90f, offer._window.transform.localRotation);
            Assert.Equal(0f, offer._fade.color.a);
        }
    }

    [Fact]
    public void A_boosters_ad_is_asked_once_and_an_answer_after_the_battle_takes_nothing()
    {
        var kit = new AdsKit(testBuild: true);
        var game = BattleAt(Data.promo.vehicleHealthBooster.startFromWave, kit.game);
        game.host.RunSeconds(1f);
        var booster = World.FindPath(Health).GetComponent<BattleBooster>();
        var max = Vehicle.instance.maxHealth;
        // The second call comes while the ad is still running and must not ask for another; the
        // single rewarded event at the end confirms it.
        booster.TakeForAd();
        booster.TakeForAd();
        Assert.True(booster.adRunning);

        Battle.FinishBattle(Battle.FinishType.Cancel);
        Assert.False(booster.adRunning);
        Assert.False(Shows(Health));
        // The battle is over, but the ad panel can still be accepted. The reward is reported, yet
        // the vehicle's maximum stays as it was.
        kit.Press("AdsCanvas/TestRewardPanel/Card/Accept");
        game.host.RunSeconds(2f);
        Assert.Single(kit.rewardedEvents);
        Assert.Equal(max, Vehicle.instance.maxHealth);
    }
}
