/*
 * Follows the store through a whole game: first start, older, edited or unreadable documents,
 * deletion, and failing or too early commits. Most tests put a document into a Preferences, boot a
 * GameFixture on it, and compare the values, the log and the text of Saves.Data. During boot the
 * stored document is read first, then the game's items add the keys it lacks. Saves and
 * PlayerPrefs are static, so each test sets up its own start, and the one that writes to disk
 * resets the preferences at its end.
 */
using Engine;
using Engine.Storage;
using Kesh;

[Collection("World")]
public class SaveStoreTests
{
    /// <summary>
    /// The order is part of the check, since keys are written in creation order. simple_female is
    /// left out because it starts unlocked with other values and is listed on its own in front of
    /// these.
    /// </summary>
    private const string Heroes = "raider simple_male cop war_male builder warrior uzi_man lumber sniper mechanic sisters daddy ussr_girl titan";

    /// <summary>
    /// Builds the expected text for keys that share one value: Entries("cop titan", "0", "l_")
    /// gives "l_cop: 0 | l_titan: 0 | ".
    /// </summary>
    private static string Entries(string keys, string value, string prefix = "") =>
        string.Concat(keys.Split(' ').Select(k => prefix + k + ": " + value + " | "));

    /// <summary>
    /// Puts the document under the key the save service reads, so the next boot finds it as a saved
    /// game.
    /// </summary>
    private static Preferences PrefsWith(string document)
    {
        var prefs = Preferences.InMemory();
        prefs.SetString(PlayerPrefs_SaveService.dataKey, document);
        return prefs;
    }

    [Fact]
    public void A_first_run_holds_exactly_the_start_values_in_creation_order()
    {
        var game = new GameFixture(tutorial: true);
        // The clock stands still at a whole second, which the new save takes as its time, so the camp's
        // timers have nothing to count.
        var now = DateTime.Now;
        // Takes off the part of a second: 12:00:00.8 becomes 12:00:00. Saved times hold whole
        // seconds, so otherwise the clock would stand 0.8 s ahead of the saved time.
        now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        RealTime.clock = () => now;
        // Boot only after the clock is set, because the start value of the last time is taken from
        // it.
        game.Booted();
        var lines = Saves.Data.Get().Split('\n');
        Assert.Equal(4, lines.Length);

        Assert.Equal(
            "l_training: 1 | l_storage: 1 | l_fabric: 1 | " +
            "prr_sniper_hero: 3 | prr_daddy_hero: 3 | prr_titan_hero: 3 | prr_unlimited_autoplay: 5 | prr_no_ads: 5 | " +
            "prr_no_ads_autoplay_pack: 3 | prr_super_kit: 2 | " +
            "l_vehicle: 1 | l_minigun: 1 | l_cannon: 0 | l_shield: 0 | l_simple_female: 1 | " + Entries(Heroes, "0", "l_") +
            "gem: 30 | ap: 3 | cw: 1 | rblr: 5 | ", lines[0]);
        Assert.Equal(
            Entries("sniper_hero daddy_hero titan_hero unlimited_autoplay no_ads no_ads_autoplay_pack super_kit", "-1", "prl_") +
            "bt_training: -1 | bt_storage: -1 | bt_fabric: -1 | mon: 0 | stm: 0 | tsl: 0 | rbtl: 0 | sm_ms: 600 | sm_sl: 600 | ",
            lines[1]);
        // Only the start of this line is fixed text; the time at its end depends on when the test
        // runs and is checked below.
        Assert.StartsWith(
            "vs_0_0: simple_female | " + Entries("1 2 3 4 5 6 7 8", "", "vs_0_") + "th:  | ltru: 01/01/0001 00:00:00 | lastt: ",
            lines[2]);
        var lastTime = SaveDateTime.Parse(Saves.String[Key_Save.last_time].Value);
        // Compared with the running system clock, so up to 60 s are allowed for a slow boot.
        Assert.InRange((DateTime.Now - lastTime).TotalSeconds, 0, 60);
        Assert.Equal(
            "n_minigun: False | n_cannon: True | n_shield: True | n_simple_female: False | " + Entries(Heroes, "True", "n_") +
            "ads: True | mtuc: False | atuc: False | uap: False | gr: False | sm_u: False | ", lines[3]);
        Assert.False(Saves.Int.ContainsKey(Key_Save.test_count));
    }

    /// <summary>
    /// The first case is valid, with Windows line breaks and one break too many, and must pass
    /// without a warning. The others can be read but hold values the game cannot use: a money value
    /// that is not finite becomes 0 (1E+39 is beyond the largest float, about 3.4E+38), a wave
    /// below 1 becomes 1, and an unknown hero leaves an empty slot.
    /// </summary>
    [Theory]
    [InlineData("cw: 7 | \r\nmon: 99.5 | tsl: 600 | \r\nth: cop | \r\nads: False | \r\n", 7, 99.5f, "cop", null)]
    [InlineData("cw: 7 | \nmon: NaN | \n\n", 7, 0f, "", "NaN")]
    [InlineData("cw: 7 | \nmon: Infinity | \n\n", 7, 0f, "", "Infinity")]
    [InlineData("cw: 7 | \nmon: 1E+39 | \n\n", 7, 0f, "", "not a finite number")]
    [InlineData("cw: 0 | \n\n\n", 1, 0f, "", "below 1")]
    [InlineData("cw: -4 | \n\n\n", 1, 0f, "", "below 1")]
    [InlineData("cw: 3 | \n\nvs_0_0: nobody | vs_0_1: cop | \n", 3, 0f, "", "nobody")]
    public void A_hand_edited_document_reads_and_what_the_game_cannot_show_is_put_right_and_logged(
        string document, int wave, float money, string training, string warning)
    {
        var game = new GameFixture(prefs: PrefsWith(document)).Booted();

        // Such documents are repaired in place; only one that cannot be read at all is set aside.
        Assert.Null(Saves.unreadableKeptAs);
        Assert.Equal(wave, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
        Assert.Equal(training, Saves.String[Key_Save.training_hero].Value);
        Assert.True(float.IsFinite(Saves.Float[Key_Save.money].Value));
        var warnings = game.host.log.Where(l => l.level == LogLevel.Warning).Select(l => l.text).ToList();
        if (warning == null) Assert.Empty(warnings);
        else Assert.Contains(warnings, w => w.Contains(warning));
        if (document.Contains("nobody"))
        {
            // Only the slot with the unknown hero is emptied; its neighbour keeps "cop".
            Assert.Equal("", Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value);
            Assert.Equal("cop", Saves.String[Key_Save.vehicle_slot_hero_id(0, 1)].Value);
            // The slot display runs on without throwing.
            game.host.Step(30);
        }
        // The repaired value must also be in the store, or the next commit would save the bad one
        // again.
        Assert.DoesNotContain("NaN", Saves.Data.Get());
        Assert.DoesNotContain("Infinity", Saves.Data.Get());
    }

    [Fact]
    public void An_older_document_keeps_its_values_gains_the_new_keys_and_keeps_unknown_ones()
    {
        var prefs = PrefsWith("cw: 7 | old_counter: 4 | \nmon: 99.5 | tsl: 600 | \nth: cop | \nads: False | ");
        var game = new GameFixture(prefs: prefs).Booted();

        Assert.Equal(7, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(99.5f, Saves.Float[Key_Save.money].Value);
        Assert.Equal("cop", Saves.String[Key_Save.training_hero].Value);
        Assert.False(Saves.Bool[Key_Save.ads_enabled].Value);
        Assert.Equal(30, Saves.Int[Key_Save.gems].Value);
        // Stored keys keep their places, and the keys the document lacked follow them.
        // "old_counter" belongs to no item and is still carried along.
        Assert.StartsWith("cw: 7 | old_counter: 4 | l_training: 1 | ", Saves.Data.Get());
        Assert.Null(Saves.unreadableKeptAs);
        Assert.DoesNotContain(game.host.log, line => line.level >= LogLevel.Warning);

        Saves.Delete();
        // Delete resets what the game has items for, so "cw" is 1 again, but the unknown key keeps
        // its 4.
        Assert.StartsWith("cw: 1 | old_counter: 4 | ", prefs.GetString("data"));
    }

    [Fact]
    public void Delete_puts_start_values_back_raises_onDeleted_once_and_persists()
    {
        var prefs = Preferences.InMemory();
        new GameFixture(prefs: prefs).Booted();
        // Only the int line is kept for comparison, as the string line holds a time that may
        // differ after the delete.
        var fresh = Saves.Data.Get().Split('\n')[0];

        var money = Saves.Float[Key_Save.money];
        money.Value = 5000;
        Saves.Int[Key_Save.current_wave].Value = 12;
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value = "";
        Saves.Int[Key_Save.level(Key_Id.cannon)].Value = 4;
        var changes = 0;
        // Subscribed after the test's own write to money, so it counts only what Delete raises.
        money.onChanged += () => changes++;
        var deleted = 0;
        Saves.onDeleted += () => deleted++;
        var commits = new List<bool>();
        Saves.onCommited += commits.Add;

        Saves.Delete();

        Assert.Equal(1, deleted);
        // Delete puts values back without raising onChanged on the item, so code that shows a
        // value has to listen to onDeleted as well.
        Assert.Equal(0, changes);
        Assert.Equal([true], commits);
        // The items themselves stay, so references taken before the delete remain valid.
        Assert.Same(money, Saves.Float[Key_Save.money]);
        Assert.Equal(0f, money.Value);
        Assert.Equal(1, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal("simple_female", Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value);
        Assert.Equal(fresh, Saves.Data.Get().Split('\n')[0]);
        Assert.Equal(Saves.Data.Get(), prefs.GetString("data"));
    }

    [Fact]
    public void An_unreadable_document_is_kept_aside_and_the_game_starts_from_start_values_saying_so_once()
    {
        const string broken = "cw: many | \nmon: 1 | \n\n";
        var prefs = PrefsWith(broken);
        var game = new GameFixture(prefs: prefs).Booted();

        Assert.Equal(1, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(30, Saves.Int[Key_Save.gems].Value);
        var warnings = game.host.log.Where(l => l.level == LogLevel.Warning).Select(l => l.text).ToList();
        var warning = Assert.Single(warnings);
        Assert.Contains("could not be read", warning);
        Assert.Contains("line 1", warning);
        // The warning names the key the text was kept under, so that it can be found again.
        Assert.Contains(Saves.unreadableKeptAs, warning);

        // The game runs on for a while to show that the warning is not repeated and that the text
        // set aside stays as it was.
        game.host.RunSeconds(2.5f);
        Assert.Single(game.host.log, l => l.level == LogLevel.Warning);
        var aside = Assert.Single(AsideKeys(prefs));
        Assert.Equal(broken, prefs.GetString(aside));
        Assert.StartsWith("l_training: 1 | ", prefs.GetString("data"));
    }

    private static IEnumerable<string> AsideKeys(Preferences prefs)
    {
        // The aside key carries the time; look for it the way a person would, by its prefix.
        var now = DateTime.UtcNow;
        // Tries each second from 120 s ago to 1 s ahead, 122 keys in all, since the exact second
        // of the boot is not known here.
        for (var s = -120; s <= 1; s++)
        {
            var key = PlayerPrefs_SaveService.unreadableKeyPrefix + now.AddSeconds(s).ToString("yyyyMMddHHmmss");
            if (prefs.HasKey(key)) yield return key;
        }
    }

    [Fact]
    public void A_write_that_fails_is_reported_as_a_failure_and_the_values_stay()
    {
        var folder = Directory.CreateTempSubdirectory("saves-fail-").FullName;
        try
        {
            // A file where the data folder should be: nothing can be written beneath it.
            var blocker = Path.Combine(folder, "blocked");
            File.WriteAllText(blocker, "");
            var game = new GameFixture(prefs: new Preferences(Path.Combine(blocker, "prefs.json"))).Booted();
            game.host.throwOnException = true;

            var results = new List<bool>();
            Saves.onCommited += results.Add;
            // Null stands for no answer yet, which a plain bool could not tell apart from a
            // failure.
            bool? own = null;
            Saves.Int[Key_Save.gems].Value = 77;
            Saves.Commit(success => own = success);
            // The write runs off the frame; its outcome is told on the frame thread once it is known.
            Assert.Null(own);
            PlayerPrefs.store.WaitForWrites();

            Assert.False(own);
            // Other commits may answer in this time too, so the test asks for a failure and no
            // success rather than for an exact count.
            Assert.Contains(false, results);
            Assert.DoesNotContain(true, results);
            // A failed write does not roll the store back, so a later commit can still save the
            // 77.
            Assert.Equal(77, Saves.Int[Key_Save.gems].Value);
        }
        finally
        {
            PlayerPrefs.Reset();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Start_values_stamp_the_last_time_from_the_game_clock_to_whole_seconds()
    {
        new GameFixture().Booted();
        // Set after the boot, so the expected time can only come from the delete below; its 800 ms
        // must be cut off, not rounded up.
        RealTime.clock = () => new DateTime(2031, 7, 4, 9, 30, 15, 800);
        // Deleting the progress writes every start value again, the last time included.
        Saves.Delete();
        Assert.Equal(new DateTime(2031, 7, 4, 9, 30, 15), SaveDateTime.Parse(Saves.String[Key_Save.last_time].Value));
    }

    [Fact]
    public void A_commit_before_the_store_is_read_writes_nothing()
    {
        FreshGame.Start();
        var prefs = PrefsWith("cw: 9 | \n\n\n");
        // The store is put in place without a boot, so Saves has not read the document in it.
        PlayerPrefs.store = prefs;
        var results = new List<bool>();
        Saves.Commit(results.Add);
        // The callback is answered at once with false, with no write to wait for.
        Assert.Equal([false], results);
        // Writing here would replace the player's saved wave 9 with a store that was never filled.
        Assert.Equal("cw: 9 | \n\n\n", prefs.GetString("data"));
    }
}
