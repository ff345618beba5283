/*
 * Ties the settings window's toggles and slider to a real Sound component and checks that moving
 * them changes both the mixer and the stored preferences. The constructor builds that Sound on
 * in-memory preferences, and Switch places a toggle with its binding in a test world. The last
 * test drives AudioWebCash by hand, answering its clip requests out of order.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Storage;
using Engine.UI;
using Kesh;

/// <summary>The switches and sliders a settings window places, and the web preloader that this build leaves idle.</summary>
[Collection("World")]
public class SoundControlsTests
{
    private readonly TestWorld _world = new();
    private readonly Sound _sound;

    public SoundControlsTests()
    {
        // The store must be replaced before Initialize, which applies the stored switches and
        // levels. The AudioStack is created with the object because Sound is handed it on the next
        // line.
        PlayerPrefs.store = Preferences.InMemory();
        var go = new GameObject("Sound", new AudioStack());
        _sound = go.Add(new Sound { _audioMixer = GameMixer.Create(), _sfxAudioStack = go.GetComponent<AudioStack>() });
        _sound.Initialize();
    }

    /// <summary>
    /// An unknown parameter gives NaN, which equals no expected level, so a misspelt name fails the
    /// check.
    /// </summary>
    private float Mixer(string parameter) => _sound.audioMixer.GetFloat(parameter, out var v) ? v : float.NaN;

    private Toggle Switch(Component binding)
    {
        // The toggle starts on, so one found off after the step was set by its binding.
        var toggle = new Toggle { isOn = true };
        _world.Box("Switch", Vector2.Zero, new Vector2(80, 40)).Add(toggle);
        toggle.gameObject.Add(binding);
        _world.host.Step();
        return toggle;
    }

    [Fact]
    public void The_switches_start_at_the_stored_state_and_a_click_switches_the_mixer_and_the_store()
    {
        PlayerPrefs.SetInt("Music", 0);
        // The constructor has already initialized the sound, so a preference written afterwards
        // needs applying by hand.
        Sound.Settings.Apply();
        var music = Switch(new SetMusicEnable_Toggle());
        var sfx = Switch(new SetSfxEnable_Toggle());
        var master = Switch(new SetSoundEnable_Toggle());
        Assert.False(music.isOn);
        Assert.True(sfx.isOn);
        Assert.True(master.isOn);

        music.Press();
        sfx.Press();
        master.Press();
        // The master switch shows in the listener's volume, not in these two parameters: music
        // came on at 0 dB and effects went off at -80.
        Assert.Equal((0f, -80f), (Mixer("musicVolume"), Mixer("sfxVolume")));
        Assert.Equal((1, 0, 0), (PlayerPrefs.GetInt("Music", -1), PlayerPrefs.GetInt("Sound", -1), PlayerPrefs.GetInt("soundEnabled", -1)));
        Assert.Equal(0f, AudioListener.volume);
    }

    [Fact]
    public void A_level_slider_starts_at_the_stored_level_and_moves_its_channel_only()
    {
        PlayerPrefs.SetInt("SoundLevel", 40);
        var slider = new Slider();
        _world.Box("Level", Vector2.Zero, new Vector2(300, 40)).Add(slider);
        slider.gameObject.Add(new SetSoundLevel_Slider { _channel = Sound.Channel.SFX });
        _world.host.Step();
        Assert.Equal(0.4f, slider.value, 3);

        slider.value = 0.1f;
        Assert.Equal(10, PlayerPrefs.GetInt("SoundLevel", -1));
        // A level of 0.1 is 20 * log10(0.1) = -20 dB, and it is stored as 10 percent.
        Assert.Equal(-20f, Mixer("sfxLevel"), 2);
        Assert.Equal(0f, Mixer("musicLevel"));
    }

    [Fact]
    public void The_web_preloader_is_idle_here_and_on_the_web_answers_once_every_file_has_come()
    {
        var idle = new AudioWebCash { _cashedClipNames = { "shot.mp3" } };
        idle.Initialize();
        Assert.False(AudioWebCash.available);
        Assert.True(idle.initialized);
        Assert.Null(AudioWebCash.GetClip("shot"));

        var answers = new List<(string path, Action<AudioClip> answer)>();
        var cash = new AudioWebCash { _cashedClipNames = { "shot.mp3", "boom.mp3" }, _requestClip = (path, answer) => answers.Add((path, answer)) };
        var done = 0;
        cash.LoadAllClips(() => done++);
        Assert.Equal(["StreamingAssets/shot.mp3", "StreamingAssets/boom.mp3"], answers.Select(a => a.path));
        var boom = new AudioClip("boom", 1000, new float[10]);
        // The second file answers first, so a finish that waited only for the last request would
        // show here as done too early.
        answers[1].answer(boom);
        Assert.Equal(0, done);
        answers[0].answer(new AudioClip("shot", 1000, new float[10]));
        Assert.Equal(1, done);
        Assert.Same(boom, AudioWebCash.GetClip("boom"));

        var none = 0;
        // With no files to wait for, the callback still comes, once and before LoadAllClips
        // returns.
        new AudioWebCash().LoadAllClips(() => none++);
        Assert.Equal(1, none);
    }
}
