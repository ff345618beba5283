/*
 * Drives the settings window by clicks and by a script, and checks that each choice takes effect
 * at once and survives a restart. A restart is played by calling OpenSettings a second time with
 * the same in-memory Preferences: a new game boots on what the first one stored. Static state such
 * as Screen.fullScreen is not renewed by that, so the tests reset it by hand where it would hide a
 * missing restore.
 */
using Desktop;
using Engine;
using Engine.Storage;
using Engine.UI;
using Kesh;

/// <summary>The settings window as a player uses it, and its choices across restarts.</summary>
[Collection("World")]
public class SettingsWindowTests : IDisposable
{
    private const string Window = "GameCanvas/Windows/Settings";
    private const string Rows = Window + "/Panel/Body/Rows";

    /// <summary>
    /// The flag is static and outlives a test. xUnit creates the class anew for each test, so this
    /// constructor and Dispose clear it before and after each one.
    /// </summary>
    public SettingsWindowTests() => Screen.fullScreen = false;

    public void Dispose() => Screen.fullScreen = false;

    private static string TextAt(string path) => World.FindPath(path).GetComponent<Text>().text;

    /// <summary>
    /// Boots a game on the given preferences and opens the settings by the gear. The extra step
    /// gives the opened window a frame before its texts are read.
    /// </summary>
    private static GameFixture OpenSettings(Preferences prefs, string language)
    {
        var game = new GameFixture(prefs: prefs, language: language).Booted();
        game.host.Click(World.FindPath("GameCanvas/Main/SettingsButton"));
        Assert.True(World.FindPath(Window).activeInHierarchy, "the gear did not open the settings");
        game.host.Step();
        return game;
    }

    [Fact]
    public void Choosing_a_language_translates_the_screen_at_once_and_the_next_start_keeps_it()
    {
        var prefs = Preferences.InMemory();
        var game = OpenSettings(prefs, language: null);
        game.host.Click(World.FindPath(Rows + "/Language/tr"));
        Assert.Equal("Ayarlar", TextAt(Window + "/Panel/Title"));
        Assert.Equal("Savaşa!", TextAt("GameCanvas/Main/StartBattle/Text"));
        // Each language button keeps its name in its own language, so these texts stay the same
        // although the screen has just turned Turkish.
        Assert.Equal(["Русский", "English", "Türkçe"], new[] { "ru", "en", "tr" }.Select(c => TextAt(Rows + "/Language/" + c + "/Text")));

        // No language is passed here either, so the test itself does not ask for Turkish on the
        // second start.
        OpenSettings(prefs, language: null);
        Assert.Equal(Language.TR, Localization.currentLanguage);
        Assert.Equal("Dil", TextAt(Rows + "/Language/Caption"));
    }

    [Fact]
    public void The_shake_and_full_screen_switches_write_their_settings_and_show_them_after_a_restart()
    {
        var prefs = Preferences.InMemory();
        var game = OpenSettings(prefs, "en");
        Assert.Equal(("On", "Off"), (TextAt(Rows + "/Shake/Switch/Text"), TextAt(Rows + "/FullScreen/Switch/Text")));
        game.host.Click(World.FindPath(Rows + "/Shake/Switch"));
        game.host.Click(World.FindPath(Rows + "/FullScreen/Switch"));
        Assert.False(Settings.shakeCamera);
        Assert.True(Screen.fullScreen);

        // After the click the static flag would still be true in the second game. Clearing it
        // first makes the next assertion prove that the start restored it from the preferences.
        Screen.fullScreen = false;
        OpenSettings(prefs, "en");
        Assert.True(Screen.fullScreen);
        Assert.Equal(("Off", "On"), (TextAt(Rows + "/Shake/Switch/Text"), TextAt(Rows + "/FullScreen/Switch/Text")));
    }

    [Fact]
    public void A_script_switches_to_Turkish_then_Esc_closes_the_settings_and_a_second_Esc_leaves_the_game_running()
    {
        var game = new GameFixture().Booted();
        string[] lines =
        [
            "click GameCanvas/Main/SettingsButton", "wait 0.2", "click-text Türkçe", "expect-text Ayarlar",
            "key Escape", "wait 0.2", "key Escape", "wait 0.2", "expect-text Savaşa!", "quit",
        ];
        var driver = new ScriptDriver("settings.txt", lines.Select((text, i) => ScriptFile.ParseLine(text, i + 1, "settings.txt")).ToList());
        // The limit of 600 frames turns a stuck script into a failed assertion instead of an
        // endless loop. BeforeFrame comes before Step, so what the script does is in place when
        // the frame runs.
        for (var frame = 0; frame < 600 && !driver.quit; frame++)
        {
            driver.BeforeFrame();
            game.host.Step();
        }
        Assert.True(driver.quit, "the script never reached its end");
        Assert.Empty(driver.failures);
        Assert.False(World.FindPath(Window).activeSelf);
        // The second Esc is pressed with the settings already closed; an empty queue and a visible
        // start button show that it opened or hid nothing.
        Assert.Empty(WindowQueue.queue);
        Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy);
    }

    [Fact]
    public void The_music_and_effects_rows_switch_and_set_their_volume_and_show_both_after_a_restart()
    {
        var prefs = Preferences.InMemory();
        var game = OpenSettings(prefs, "en");
        Assert.Equal(("Music", "Sound effects"), (TextAt(Rows + "/Music/Caption"), TextAt(Rows + "/Effects/Caption")));
        game.host.Click(World.FindPath(Rows + "/Music/Switch"));
        var track = World.FindPath(Rows + "/Effects/Volume/Track").GetComponent<RectTransform>().screenRect;
        // Clicks a quarter of the way along the track: with a left edge at 100 and a width of 200
        // that is x = 150. The volume should then be near 0.25, and the range 0.2 to 0.3 below
        // leaves room for rounding.
        game.host.ClickAt(new System.Numerics.Vector2(track.min.X + track.size.X * 0.25f, track.center.Y));
        Assert.False(Sound.Settings.musicEnabled);
        Assert.True(Sound.instance.audioMixer.GetFloat("musicVolume", out var music) && music == -80f);
        Assert.InRange(Sound.Settings.sfxLevel, 0.2f, 0.3f);

        OpenSettings(prefs, "en");
        Assert.Equal(("Off", "On"), (TextAt(Rows + "/Music/Switch/Text"), TextAt(Rows + "/Effects/Switch/Text")));
        Assert.InRange(World.FindPath(Rows + "/Effects/Volume").GetComponent<Slider>().value, 0.2f, 0.3f);
        // Switching the music off must not touch its volume: the slider still stands at 1 while
        // the mixer is held at -80.
        Assert.Equal(1f, World.FindPath(Rows + "/Music/Volume").GetComponent<Slider>().value);
        Assert.True(Sound.instance.audioMixer.GetFloat("musicVolume", out music) && music == -80f);
    }
}
