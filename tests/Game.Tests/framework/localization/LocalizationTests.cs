/*
 * Checks text lookup, token filling, language choice and reloading, first on a hand-written set of
 * sheets and then through the real game boot. LocalizationTests builds one Localization per test,
 * starts it in English and watches labels made by its Label helper. LanguageAtBootTests boots the
 * game repeatedly over shared or new preferences to see which language wins. Localization is
 * reached through static members, so both classes run in the "World" collection.
 */
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Kesh;

/// <summary>Lookups, tokens, language choice and reloads on a small set of sheets.</summary>
[Collection("World")]
public class LocalizationTests
{
    private readonly TestWorld _world = new();
    private readonly Localization _localization;

    public LocalizationTests()
    {
        // The order of Key_Token.all is the order in which tokens are filled, which the nested
        // token test relies on.
        _localization = new Localization { _tokenData = { _tokenKeys = [.. Key_Token.all] } };
        // Counting the header as row 1, the keyless line is row 3 and "battle", with its empty
        // Turkish cell, is row 4; the warning test depends on these positions.
        _localization._stringData.LoadData(Sheets("key,ru,en,tr\nwave,Волна {WAVE},Wave {WAVE},Dalga {WAVE}\n,пусто,empty,boş\nbattle,В бой!,Battle!,\n"));
        new GameObject("Localization", _localization);
        _world.host.Step();
        _localization.Initialize();
        _world.host.Step();
        // Fixes the language so that the tests do not depend on the one Initialize settled on.
        Localization.SetLanguage(Language.EN);
    }

    /// <summary>Every localization sheet, the first holding <paramref name="main"/> and the others only a header.</summary>
    private static Dictionary<string, Table> Sheets(string main) =>
        Key_Table.localization_tables.ToDictionary(name => name,
            name => Table.FromCsv(name, name == Key_Table.localization_tables[0] ? main : "key,ru,en,tr\n"));

    /// <summary>
    /// The text is given its initial value before LocalizedString joins it, and one frame is played
    /// so the component can fill the label.
    /// </summary>
    private Text Label(string key, bool useToken, string initial = "")
    {
        var text = _world.Box("Label", System.Numerics.Vector2.Zero, new(100, 40)).Add(new Text { text = initial });
        text.gameObject.Add(new LocalizedString { _key = key, _useToken = useToken });
        _world.host.Step();
        return text;
    }

    [Fact]
    public void Tokens_fill_only_when_asked_each_once_in_their_order_and_labels_follow_them()
    {
        var label = Label("wave", useToken: true);
        // A token with no value yet is filled with nothing, which leaves the trailing space.
        Assert.Equal("Wave ", label.text);
        Localization.SetToken(Key_Token.wave, "7");
        // No frame is played between SetToken and this check, so labels are refilled within the
        // call.
        Assert.Equal("Wave 7", label.text);
        Assert.Equal("Wave {WAVE}", Localization.GetString("wave", useToken: false));

        // A value naming a later token is filled too, one naming an earlier token stays as written.
        Localization.SetToken(Key_Token.camp_unlock_wave, "5");
        // Filling is one pass through the tokens in order. WAVE brings in both names;
        // CAMP_UNLOCK_WAVE comes later in the pass and becomes 5, while the turn of
        // MORE_HEROES_LEVEL has already gone by, so its braces stay.
        Localization.SetToken(Key_Token.wave, "{CAMP_UNLOCK_WAVE}/{MORE_HEROES_LEVEL}");
        Assert.Equal("Wave 5/{MORE_HEROES_LEVEL}", label.text);
    }

    [Fact]
    public void A_token_source_is_asked_only_when_a_text_needs_it_once_per_change_until_a_value_replaces_it()
    {
        // The counter shows how often the source runs, and the captured number lets the test
        // change the answer without telling Localization.
        var (asked, wave) = (0, 7);
        Func<string> source = () =>
        {
            asked++;
            return wave.ToString(System.Globalization.CultureInfo.InvariantCulture);
        };
        Localization.SetToken(Key_Token.wave, source);
        Assert.Equal(0, asked);

        var label = Label("wave", useToken: true);
        Assert.Equal("Wave 7", label.text);
        Assert.Equal("Wave 7", Localization.GetString("wave", useToken: true));
        // The label and the direct lookup both needed the token, yet the source ran once, so its
        // answer is kept between reads.
        Assert.Equal(1, asked);

        wave = 8;
        // Setting the same source again drops the kept answer, so the label's refill asks a second
        // time and gets 8.
        Localization.SetToken(Key_Token.wave, source);
        Assert.Equal(("Wave 8", 2), (label.text, asked));

        Localization.SetToken(Key_Token.wave, "9");
        // Changed after a plain value took the source's place; a count still at 2 shows that the
        // source is no longer consulted.
        wave = 10;
        Assert.Equal(("Wave 9", "9", 2), (label.text, Localization.GetToken(Key_Token.wave), asked));
    }

    [Fact]
    public void A_label_refilled_to_the_text_it_shows_keeps_its_string_and_long_values_fill_whole()
    {
        var label = Label("wave", useToken: true);
        Localization.SetToken(Key_Token.wave, "7");
        var shown = label.text;
        Localization.SetToken(Key_Token.camp_unlock_wave, "5");
        // Compares references, not contents: a token the text does not use must leave the very
        // same string object in place.
        Assert.Same(shown, label.text);

        // The filled text is over 1400 characters, with a nested token in the middle, so a
        // fixed-size buffer or a cut would show.
        var tail = new string('9', 700);
        Localization.SetToken(Key_Token.wave, tail + "{CAMP_UNLOCK_WAVE}" + tail);
        Assert.Equal("Wave " + tail + "5" + tail, label.text);
        Assert.Equal(label.text, Localization.GetString("wave", useToken: true));
    }

    [Fact]
    public void An_unsupported_language_gives_the_default_and_listeners_still_hear_it()
    {
        _localization._supportedLanguages = [Language.RU, Language.EN];
        var heard = 0;
        Localization.onChangeLanguage += () => heard++;
        Localization.SetLanguage(Language.TR);
        // The language was English already, so the listener is called even though the fallback
        // leaves the current language unchanged.
        Assert.Equal(Language.EN, Localization.currentLanguage);
        Assert.Equal(1, heard);
        Assert.Throws<ArgumentOutOfRangeException>(() => new String_Translation("k", "a", "b", "c").Get((Language)7));
    }

    [Fact]
    public void A_listener_that_fails_is_reported_and_the_ones_after_it_still_hear_the_change_and_a_removed_one_does_not()
    {
        var heard = new List<string>();
        // Held in variables because removal needs an equal delegate; a second lambda with the same
        // body would not match.
        Action first = () => heard.Add("first"), gone = () => heard.Add("gone");
        Localization.onChangeLanguage += first;
        Localization.onChangeLanguage += () => throw new InvalidOperationException("broken label");
        Localization.onChangeLanguage += gone;
        Localization.onChangeLanguage += () => heard.Add("last");
        Localization.onChangeLanguage -= gone;
        Localization.SetLanguage(Language.TR);
        Assert.Equal(["first", "last"], heard);
        // The failure goes to the host's exceptions, not to the caller of SetLanguage, so one bad
        // listener cannot stop a language change.
        Assert.Contains("broken label", Assert.Single(_world.host.exceptions));
        _world.host.exceptions.Clear();
    }

    [Fact]
    public void A_label_with_no_key_keeps_its_text_and_a_rekeyed_label_stops_hearing_tokens()
    {
        Assert.Equal("as built", Label("", useToken: false, initial: "as built").text);

        var label = Label("wave", useToken: true);
        label.GetComponent<LocalizedString>().SetKey("battle", useToken: false);
        Assert.Equal("Battle!", label.text);
        // Used as a probe: a refill would put "Battle!" back, so the text staying "changed" proves
        // that the token change did not reach this label.
        label.text = "changed";
        Localization.SetToken(Key_Token.wave, "3");
        Assert.Equal("changed", label.text);
        // The rekeyed label still listens for the language, and its new key decides the text.
        Localization.SetLanguage(Language.RU);
        Assert.Equal("В бой!", label.text);
    }

    [Fact]
    public void A_missing_key_or_an_empty_cell_shows_the_key_and_is_logged_once_with_its_table()
    {
        Assert.Equal("nothing_here", Localization.GetString("nothing_here"));
        Assert.Equal("nothing_here", Localization.GetString("nothing_here"));
        Localization.SetLanguage(Language.TR);
        // The key exists, but its Turkish cell is empty, so the key itself is returned and not the
        // text of another language.
        Assert.Equal("battle", Localization.GetString("battle"));
        Localization.GetString("battle");

        var warnings = _world.host.log.Where(l => l.level == LogLevel.Warning).Select(l => l.text).ToList();
        // Four lookups over two faults leave 2 warnings, one per fault.
        Assert.Equal(2, warnings.Count);
        Assert.Contains("\"nothing_here\"", warnings[0]);
        Assert.Contains("localization_main", warnings[0]);
        Assert.Contains("table localization_main, row 4", warnings[1]);
        Assert.Contains("TR", warnings[1]);
        // The keyless row was skipped rather than taken as a key.
        Assert.DoesNotContain("", _localization._stringData.translations.Keys);
    }

    [Fact]
    public void A_reload_rebuilds_the_texts_and_tells_the_labels_a_repeated_key_changes_nothing()
    {
        var label = Label("battle", useToken: false);
        _localization._stringData.LoadData(Sheets("key,ru,en,tr\nbattle,В бой,Fight!,Savaş\n"));
        // LoadData alone refreshes the label; neither SetLanguage nor a frame is needed.
        Assert.Equal("Fight!", label.text);

        // The same key sits in the first and the third sheet, and the error has to name both
        // places so the author can find them.
        var twice = Sheets("key,ru,en,tr\nbattle,a,b,c\n");
        twice[Key_Table.localization_tables[2]] = Table.FromCsv(Key_Table.localization_tables[2], "key,ru,en,tr\nbattle,d,e,f\n");
        var error = Assert.Throws<InvalidOperationException>(() => _localization._stringData.LoadData(twice));
        Assert.Contains("table localization_main, row 2", error.Message);
        Assert.Contains("table localization_heroes, row 2", error.Message);
        // The failed load leaves the earlier texts in use, so a reload must be checked in full
        // before it replaces anything.
        Assert.Equal("Fight!", Localization.GetString("battle"));
    }

    /// <summary>
    /// Case and a region suffix do not matter, and an unknown, empty or null code falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("ru", Language.RU)]
    [InlineData("ru-RU", Language.RU)]
    [InlineData("TR", Language.TR)]
    [InlineData("en", Language.EN)]
    [InlineData("de", Language.EN)]
    [InlineData("", Language.EN)]
    [InlineData(null, Language.EN)]
    public void System_and_portal_codes_map_to_a_language(string code, Language expected) =>
        Assert.Equal(expected, LanguageCode.FromCode(code));
}

/// <summary>The language a real boot settles on.</summary>
[Collection("World")]
public class LanguageAtBootTests
{
    /// <summary>
    /// One call stands for one run of the game: the same prefs passed again mean a later start, and
    /// a null forced means no language on the command line.
    /// </summary>
    private static Language Boot(Preferences prefs, string system, string forced)
    {
        var game = new GameFixture(prefs: prefs, language: forced);
        // Replaced before Booted, since the system language is asked for during boot.
        Desktop_LangDefinerService.systemLanguage = () => system;
        game.Booted();
        return Localization.currentLanguage;
    }

    [Fact]
    public void The_first_start_takes_the_system_language_and_keeps_it_the_command_line_and_the_choice_override()
    {
        var prefs = Preferences.InMemory();
        Assert.Equal(Language.TR, Boot(prefs, "tr", null));
        // The system now says Russian, but the Turkish stored by the first run wins.
        Assert.Equal(Language.TR, Boot(prefs, "ru", null));
        Assert.Equal(Language.RU, Boot(prefs, "tr", "ru"));
        // The command line is for one run; the saved language stays.
        Assert.Equal(Language.TR, Boot(prefs, "en", null));

        // Goes to the store of the last boot, which is this same prefs object, so the next run
        // starts in English.
        Settings.language = Language.EN;
        Assert.Equal(Language.EN, Boot(prefs, "tr", null));
        // New preferences and a system language the game lacks give the default.
        Assert.Equal(Language.EN, Boot(Preferences.InMemory(), "fr", null));
    }

    [Fact]
    public void The_language_a_first_start_settles_on_reaches_the_preference_file_for_the_next_start()
    {
        var dir = Path.Combine(Path.GetTempPath(), "language-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "preferences.json");
        try
        {
            Assert.Equal(Language.TR, Boot(new Preferences(path), "tr", null));
            // As quitting does: the write went to the background and is waited for.
            PlayerPrefs.store.WaitForWrites();
            // A new Preferences on the same path has to read the file, so Turkish here proves that
            // the first run's choice was written; the system's Russian would win otherwise.
            Assert.Equal(Language.TR, Boot(new Preferences(path), "ru", null));
        }
        finally
        {
            // The store is released before its directory is deleted, and finally does both even
            // when an assertion fails.
            PlayerPrefs.Reset();
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void The_battle_button_is_translated_and_the_wave_token_follows_the_saved_wave()
    {
        var game = new GameFixture(language: "tr").Booted();
        Assert.Equal("Savaşa!", World.FindPath("GameCanvas/Main/StartBattle/Text").GetComponent<Text>().text);
        Saves.Int[Key_Save.current_wave].Value = 7;
        // The step lets the game pass the changed save on to the wave token before the text is
        // read.
        game.host.Step();
        Assert.Equal("Dalga 7", Localization.GetString("wave", useToken: true));
        Assert.Equal("Dalga {WAVE}", Localization.GetString("wave", useToken: false));
    }
}
