/*
 * Boots the whole game and checks which clips it asks for as the player presses buttons, opens
 * windows, fights, wins and loses. Effects are read from the names a RecordingOutput collects, and
 * the theme from the clip on the music source. AudioOutput.current is static, so the constructor
 * and Boot put the recorder in and Dispose takes it out. The last two tests turn to AudioDevice
 * itself: what happens when it cannot open, and when it renders its clips.
 */
using Desktop.Audio;
using Engine;
using Engine.Audio;
using Engine.UI;
using Kesh;

/// <summary>The sound of a booted game: the themes, the battle's effects, clicks and the result, and a run with no device.</summary>
[Collection("World")]
public class GameSoundTests : IDisposable
{
    private readonly RecordingOutput _output = new();

    public GameSoundTests() => AudioOutput.current = _output;

    public void Dispose() => AudioOutput.current = null;

    private GameFixture Boot()
    {
        var game = new GameFixture().Booted();
        // The fixture starts a fresh world; the recorder goes in again after it.
        AudioOutput.current = _output;
        return game;
    }

    private static AudioSource music => Sound.instance.musicAudioSource;

    [Fact]
    public void The_lobby_theme_loops_on_the_main_screen_and_the_battle_theme_plays_while_fighting()
    {
        var game = Boot();
        Assert.Same(GameMusic.lobby, music.clip);
        Assert.True(music.isPlaying && music.loop);

        World.FindPath("GameCanvas/Main/StartBattle").GetComponent<Button>().Press();
        game.host.Step();
        Assert.Same(GameMusic.battle, music.clip);
        Assert.True(music.isPlaying);
        Assert.Contains("button_click", _output.clipNames);

        // Finishing the battle brings the lobby theme and the victory clip at once, but the coins
        // come later: none is heard yet here, and one second of play brings exactly one.
        Battle.FinishBattle(Battle.FinishType.Victory);
        Assert.Same(GameMusic.lobby, music.clip);
        Assert.Contains("victory", _output.clipNames);
        Assert.DoesNotContain("coins", _output.clipNames);
        game.host.RunSeconds(1f);
        Assert.Contains("coins", _output.clipNames);
        Assert.Single(_output.clipNames, n => n == "coins");
    }

    [Fact]
    public void A_window_swooshes_open_and_closed()
    {
        var game = Boot();
        game.host.Click(World.FindPath("GameCanvas/Main/SettingsButton"));
        // Music names are filtered out because the lobby theme is already recorded from the boot.
        // What remains must match in order, the click before the window.
        Assert.Equal(["button_click", "window_open"], _output.clipNames.Where(n => !n.StartsWith("music", StringComparison.Ordinal)));
        game.host.Click(World.FindPath("GameCanvas/Windows/Settings/Panel/Close"));
        Assert.Contains("window_close", _output.clipNames);
    }

    [Fact]
    public void Using_an_ability_bursts_and_its_return_chimes()
    {
        var game = Boot();
        World.FindPath("GameCanvas/Main/StartBattle").GetComponent<Button>().Press();
        game.host.RunSeconds(3f);
        var ability = ShooterAbility.enabledAbilities[0];
        ability.Begin(useAutoplay: true);
        Assert.Contains("ability_use", _output.clipNames);
        // The wait ends as soon as the chime is recorded; the text is reported if the limit runs
        // out first.
        Assert.True(game.host.RunUntil(() => _output.clipNames.Contains("ability_ready"), 60 * 120), "the ability never came ready again");
    }

    [Fact]
    public void A_lost_battle_plays_the_defeat_stinger()
    {
        var game = Boot();
        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Defeat);
        game.host.Step();
        Assert.Contains("defeat", _output.clipNames);
        Assert.DoesNotContain("victory", _output.clipNames);
    }

    [Fact]
    public void A_fight_is_heard_shot_by_shot_hit_by_hit_and_death_by_death()
    {
        var game = Boot();
        World.FindPath("GameCanvas/Main/StartBattle").GetComponent<Button>().Press();
        game.host.RunSeconds(40f);
        var heard = _output.clipNames.ToHashSet();
        // Every name that begins with bullet_hit is folded into that one name, so whichever hit
        // clip was drawn satisfies the check.
        Assert.Contains("bullet_hit", heard.Select(n => n.StartsWith("bullet_hit", StringComparison.Ordinal) ? "bullet_hit" : n));
        Assert.Contains("enemy_death", heard);
        Assert.Contains(heard, n => n.StartsWith("shot_", StringComparison.Ordinal));
        // Effects run one to a source at a time, so the pool holds as many sources as ever sounded together.
        var sources = Sound.instance.sfxAudioStack.audioSources;
        // At least two sources proves that effects overlapped, and the upper bound catches a pool
        // that keeps growing through 40 seconds of shooting.
        Assert.InRange(sources.Count, 2, 64);
    }

    [Fact]
    public void With_no_audio_device_the_game_says_once_that_it_is_silent_and_plays_on()
    {
        // The silence warning is given only once, so the device's state is reset first; otherwise
        // an earlier test could have used it up.
        AudioDevice.ResetForTests();
        var game = Boot();
        var warnings = new List<string>();
        Debug.onMessage += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        // The callback answers false, which stands for a device that does not open. Two failed
        // opens and a report with a different message must still leave a single warning, the
        // first.
        Assert.Null(AudioDevice.Open(GameClips.effects, () => false));
        Assert.Null(AudioDevice.Open(GameClips.effects, () => false));
        AudioDevice.ReportSilence(AudioDevice.HeadlessMessage);
        Assert.Equal([AudioDevice.NoDeviceMessage], warnings);
        // Boot had put the recorder in, so null here shows that it was cleared on the way to
        // silence.
        Assert.Null(AudioOutput.current);

        // At normal speed, so ten seconds stay inside the first battle.
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        World.FindPath("GameCanvas/Main/StartBattle").GetComponent<Button>().Press();
        game.host.RunSeconds(10f);
        // The fight may already be over after ten seconds, so a finished battle also passes,
        // unless it was cancelled.
        Assert.True(Battle.isBattle || BattleResult.finishType != Battle.FinishType.Cancel);
        Assert.True(Sound.instance.sfxAudioStack.audioSources.Count > 0);
        Assert.Same(GameMusic.battle, music.clip);
    }

    [Fact]
    public async Task An_opened_device_renders_its_clips_in_order_only_once_asked_and_only_once()
    {
        var rendered = new List<string>();
        // Builds a clip of one sample that notes its name when its samples are made. The list is
        // locked because rendering may run on another thread.
        AudioClip Clip(string name) => new(name, 100, 1, () =>
        {
            lock (rendered) rendered.Add(name);
            return [0f];
        });
        Assert.NotNull(AudioDevice.Open([Clip("lobby"), Clip("click")], () => true));
        try
        {
            // Opening alone makes no samples; they come with RenderClips, in the order the clips
            // were given.
            Assert.Empty(rendered);
            await AudioDevice.RenderClips();
            Assert.Equal(["lobby", "click"], rendered);
            // A second call has nothing left to do, so its task is already complete and the count
            // stays at two.
            Assert.True(AudioDevice.RenderClips().IsCompleted);
            Assert.Equal(2, rendered.Count);
        }
        finally
        {
            // Closed even when a check fails, so the opened device does not carry over into later
            // tests.
            AudioDevice.Close();
        }
    }
}
