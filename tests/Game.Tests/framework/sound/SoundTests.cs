/*
 * Exercises Sound, SoundUnit, AudioStack and SoundCue against a simulated clock: how effects share
 * the pool of sources, how music keeps its own, and how switches and levels reach the mixer and
 * the preferences. Most tests call CreateSound, play units made by Effect or by hand, and step the
 * test world so that voices run out. Output, preferences, listener pause and the sound's settings
 * are static, so the constructor sets up a clean output and store, and Dispose undoes them.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Storage;
using Kesh;

[Collection("World")]
public class SoundTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("sound-").FullName;
    private readonly TestWorld _world = new();
    private readonly RecordingOutput _output = new();

    /// <summary>
    /// Runs before any CreateSound, so the preferences read when a sound starts are this test's own
    /// and empty.
    /// </summary>
    public SoundTests()
    {
        PlayerPrefs.store = Preferences.InMemory();
        AudioOutput.current = _output;
    }

    public void Dispose()
    {
        AudioOutput.current = null;
        PlayerPrefs.Reset();
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Builds a sound with its effects stack on one object and initializes it; without a mixer
    /// given it uses the game's own. Tests that need stored preferences must write them before
    /// calling this.
    /// </summary>
    private static Sound CreateSound(AudioMixer mixer = null)
    {
        var go = new GameObject("Sound", new AudioStack());
        var sound = go.Add(new Sound { _audioMixer = mixer ?? GameMixer.Create(), _sfxAudioStack = go.GetComponent<AudioStack>() });
        sound.Initialize();
        return sound;
    }

    /// <summary>
    /// At 1000 samples a second, 0.3 seconds gives 300 silent samples, made only when they are
    /// asked for.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, 1000, (int)(seconds * 1000), () => new float[(int)(seconds * 1000)]);

    private static SoundUnit Effect(AudioClip clip, SoundUnit.PlayType type = SoundUnit.PlayType.OneShot) =>
        new() { _channel = Sound.Channel.SFX, _playType = type, _audioClip = clip };

    /// <summary>
    /// Fails with the parameter's name when the mixer does not expose it, rather than comparing a
    /// default value.
    /// </summary>
    private static float Mixer(Sound sound, string parameter)
    {
        Assert.True(sound.audioMixer.GetFloat(parameter, out var value), parameter);
        return value;
    }

    [Fact]
    public void Effects_started_together_take_a_source_each_and_the_pool_grows_only_when_all_are_busy()
    {
        var sound = CreateSound();
        var shot = Effect(Clip("shot", 0.3f));
        var first = shot.Play();
        var second = shot.Play();
        Assert.NotSame(first, second);
        var third = shot.Play();
        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());
        Assert.Equal(3, sound.sfxAudioStack.audioSources.Count);
        Assert.All(sound.sfxAudioStack.audioSources, s => Assert.Same(sound.audioMixer.FindMatchingGroups("SFX")[0], s.outputAudioMixerGroup));

        // Half a second outlasts the 0.3 second clips, so all three sources are free again and the
        // first in the pool is taken instead of a fourth being added.
        _world.host.RunSeconds(0.5f);
        Assert.Same(first, shot.Play());
        Assert.Equal(3, sound.sfxAudioStack.audioSources.Count);
    }

    [Fact]
    public void Over_a_long_silent_run_effects_finish_by_length_and_pitch_and_their_sources_are_reused()
    {
        // With no output there is no device to report that a clip has ended, so effects must
        // finish by game time alone.
        AudioOutput.current = null;
        var sound = CreateSound();
        var shot = Effect(Clip("shot", 0.3f));
        var slow = new SoundUnit { _channel = Sound.Channel.SFX, _playType = SoundUnit.PlayType.Simple, _audioClip = Clip("slow", 0.3f), _pitch = 0.5f };
        var taken = new HashSet<AudioSource>();
        // Ten minutes of play, an effect every few frames and a half-speed one (0.6 s) now and then.
        for (var frame = 0; frame < 60 * 600; frame++)
        {
            // A shot every 3 frames lasting 18 frames keeps about six sounding. The slow one lasts
            // 0.3 / 0.5 = 0.6 seconds, 36 frames of every 50, and adds one more, so the pool
            // should settle well under 12.
            if (frame % 3 == 0) taken.Add(shot.Play());
            if (frame % 50 == 0) taken.Add(slow.Play());
            _world.host.Step();
        }
        var sources = sound.sfxAudioStack.audioSources;
        Assert.InRange(sources.Count, 2, 12);
        // The pool holds exactly the sources that Play handed out, so none was added without being
        // used.
        Assert.Equal(sources.ToHashSet(), taken);
        // Slightly more than the 0.6 seconds of the slow effect, the longest that can still be
        // sounding.
        _world.host.RunSeconds(0.65f);
        Assert.All(sources, s => Assert.False(s.isPlaying));
    }

    [Fact]
    public void While_the_listener_is_paused_the_pool_stops_at_its_cap_and_cuts_off_the_oldest_one_shot_first()
    {
        var sound = CreateSound();
        var stack = sound.sfxAudioStack;
        var loop = new SoundUnit { _channel = Sound.Channel.SFX, _playType = SoundUnit.PlayType.Loop, _audioClip = Clip("engine", 1f) }.Play();
        // Voices do not run out while the listener is paused, so each Play needs another source
        // until the cap is reached.
        AudioListener.pause = true;
        try
        {
            var shot = Effect(Clip("shot", 0.3f));
            var first = shot.Play();
            var second = shot.Play();
            for (var i = 0; i < 5000; i++)
            {
                shot.Play();
                if (i % 60 == 0) _world.host.Step();
            }
            Assert.Equal(stack.maxSources, stack.audioSources.Count);
            Assert.All(stack.audioSources, s => Assert.True(s.isPlaying));
            // The loop is the oldest voice of all, yet it must survive: only one-shots are cut off
            // to make room.
            Assert.True(loop.isPlaying && loop.clip.name == "engine", "the looping effect was cut off");

            // Past the cap the oldest goes first: the next two take the first two one-shots' sources.
            var before = stack.audioSources.ToList();
            var next = new[] { shot.Play(), shot.Play() };
            Assert.Equal(stack.maxSources, stack.audioSources.Count);
            Assert.Equal(before, stack.audioSources);
            // One voice each shows that the old shot was cut off and not left sounding beneath the
            // new one. The unchanged list above shows that sources were reused, not replaced.
            Assert.All(next, s => Assert.Single(s.voices));
            Assert.Equal(2, next.Distinct().Count());
            Assert.DoesNotContain(loop, next);
        }
        finally
        {
            // The pause is static and would silence the tests that follow.
            AudioListener.pause = false;
        }
        // Once unpaused, 0.35 seconds outlasts every 0.3 second shot, which leaves only the loop.
        _world.host.RunSeconds(0.35f);
        Assert.Equal([loop], stack.audioSources.Where(s => s.isPlaying));
    }

    [Fact]
    public void An_effect_never_takes_the_music_source_and_music_keeps_to_its_group()
    {
        var sound = CreateSound();
        var effect = Effect(Clip("click", 0.1f)).Play();
        Assert.NotSame(sound.musicAudioSource, effect);

        var theme = new SoundUnit { _channel = Sound.Channel.Music, _playType = SoundUnit.PlayType.Loop, _audioClip = Clip("theme", 1f), _volume = 0.6f };
        var music = theme.Play();
        Assert.Same(sound.musicAudioSource, music);
        Assert.True(music.loop);
        Assert.Equal(0.6f, music.volume);
        Assert.Equal("Master/Music", music.outputAudioMixerGroup.path);
        // Three seconds is three times the theme's length, so it can still be playing only because
        // it loops.
        _world.host.RunSeconds(3f);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void Random_volume_pitch_and_clip_stay_within_what_the_unit_allows()
    {
        CreateSound();
        var clips = new List<AudioClip> { Clip("a", 0.1f), Clip("b", 0.1f), Clip("c", 0.1f) };
        // The pitch range is given with its larger end first, and draws must still fall between
        // 0.8 and 1.2.
        var unit = new SoundUnit
        {
            _channel = Sound.Channel.SFX, _playType = SoundUnit.PlayType.Simple, _useRandomVolume = true, _randomVolume = new Vector2(0.5f, 1f),
            _useRandomPitch = true, _randomPitch = new Vector2(1.2f, 0.8f), _useRandomAudioClip = true, _randomAudioClips = clips,
        };
        var seen = new HashSet<AudioClip>();
        for (var i = 0; i < 200; i++)
        {
            var source = unit.Play();
            Assert.InRange(source.volume, 0.5f, 1f);
            Assert.InRange(source.pitch, 0.8f, 1.2f);
            seen.Add(source.clip);
        }
        // 200 draws from three clips make it all but impossible to miss one by chance, so a clip
        // left out means it is never drawn.
        Assert.Equal(clips.ToHashSet(), seen);

        // With the list left empty the fixed clip stands in rather than failing.
        var fallback = Clip("fixed", 0.1f);
        var empty = new SoundUnit { _useRandomAudioClip = true, _audioClip = fallback };
        Assert.Same(fallback, empty.audioClip);
    }

    [Fact]
    public void A_one_shot_leaves_the_source_clip_and_draws_its_own()
    {
        CreateSound();
        var clips = new List<AudioClip> { Clip("a", 0.1f), Clip("b", 0.1f) };
        var unit = new SoundUnit { _channel = Sound.Channel.SFX, _playType = SoundUnit.PlayType.OneShot, _useRandomAudioClip = true, _randomAudioClips = clips };
        var differ = 0;
        for (var i = 0; i < 60; i++)
        {
            var source = unit.Play();
            // The newest voice is the last in the list. Its clip is drawn separately from the one
            // left on the source.
            var voice = source.voices[^1];
            Assert.True(voice.oneShot);
            if (voice.clip != source.clip) differ++;
        }
        // Two even, separate draws from two clips differ about half the time, some 30 of 60. The
        // wide range allows for chance but rejects clips that always match or never do.
        Assert.InRange(differ, 10, 50);
    }

    [Theory]
    [InlineData(Sound.Channel.SFX, "sfxVolume", "Sound")]
    [InlineData(Sound.Channel.Music, "musicVolume", "Music")]
    public void A_switch_turned_off_puts_its_group_at_minus_80_and_is_kept_as_0(Sound.Channel channel, string parameter, string key)
    {
        // A store backed by a file, so that what SetEnabled wrote can be read back through a
        // second Preferences object.
        PlayerPrefs.store = new Preferences(Path.Combine(_dir, "preferences.json"));
        var sound = CreateSound();
        Assert.True(Sound.Settings.Enabled(channel));
        Assert.Equal(0f, Mixer(sound, parameter));

        Sound.Settings.SetEnabled(channel, false);
        Assert.Equal(-80f, Mixer(sound, parameter));
        var group = sound.audioMixer.FindMatchingGroups(channel == Sound.Channel.SFX ? "SFX" : "Music")[0];
        // The gain is exactly zero, though -80 dB worked out as a ratio would be 0.0001: the
        // lowest level counts as full silence.
        Assert.Equal(0f, group.gain);
        // A new object reads the file again, which proves the switch was saved at once and not
        // just held in memory; -1 would mean the key is missing.
        Assert.Equal(0, new Preferences(Path.Combine(_dir, "preferences.json")).GetInt(key, -1));

        Sound.Settings.SetEnabled(channel, true);
        Assert.Equal(0f, Mixer(sound, parameter));
        Assert.Equal(1, new Preferences(Path.Combine(_dir, "preferences.json")).GetInt(key, -1));
    }

    [Fact]
    public void Stored_switches_and_levels_are_applied_when_the_sound_starts()
    {
        PlayerPrefs.SetInt("Music", 0);
        PlayerPrefs.SetInt("SoundLevel", 50);
        var sound = CreateSound();
        Assert.Equal(-80f, Mixer(sound, "musicVolume"));
        Assert.Equal(0f, Mixer(sound, "sfxVolume"));
        // Half level is 20 * log10(0.5) = -6.02 dB. The level and the on/off switch are separate
        // parameters, so sfxVolume stays at 0.
        Assert.Equal(-6.02f, Mixer(sound, "sfxLevel"), 2);
        Assert.Equal(0f, Mixer(sound, "musicLevel"));
        Assert.False(Sound.Settings.musicEnabled);
        Assert.Equal(0.5f, Sound.Settings.sfxLevel);
    }

    /// <summary>
    /// A quarter is 20 * log10(0.25) = -12.04 dB. Zero has no finite logarithm and goes to the -80
    /// floor, 1.7 is held to 100 percent, and NaN counts as full level.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 25, -12.04f)]
    [InlineData(0f, 0, -80f)]
    [InlineData(1.7f, 100, 0f)]
    [InlineData(float.NaN, 100, 0f)]
    public void A_level_is_kept_in_whole_percent_and_set_in_decibels(float level, int stored, float db)
    {
        var sound = CreateSound();
        Sound.Settings.musicLevel = level;
        Assert.Equal(stored, PlayerPrefs.GetInt("MusicLevel", -1));
        Assert.Equal(db, Mixer(sound, "musicLevel"), 2);
        Assert.Equal(stored / 100f, Sound.Settings.musicLevel);
    }

    [Fact]
    public void A_mixer_without_the_effects_group_is_named_in_the_error()
    {
        var mixer = new AudioMixer("Broken");
        // Music is present, so the effects group is the only one of the two that the error can be
        // about.
        mixer.AddGroup("Music");
        var e = Assert.Throws<InvalidOperationException>(() => CreateSound(mixer));
        Assert.Contains("\"Broken\"", e.Message);
        Assert.Contains("\"SFX\"", e.Message);
    }

    [Fact]
    public void Playing_before_the_sound_exists_is_silent_and_a_switch_set_then_is_kept()
    {
        // With no sound created yet, Play returns null instead of failing.
        Assert.Null(Effect(Clip("early", 0.1f)).Play());
        // There is no mixer to change yet, so the switch only goes into the preferences, and
        // CreateSound applies it.
        Sound.Settings.sfxEnabled = false;
        var sound = CreateSound();
        Assert.Equal(-80f, Mixer(sound, "sfxVolume"));
    }

    [Fact]
    public void A_cue_sounds_once_in_its_gap_however_many_times_it_is_triggered()
    {
        var sound = CreateSound();
        var cue = new SoundCue(Effect(Clip("hit", 0.1f)), 0.05f);
        for (var i = 0; i < 10; i++) cue.Play();
        Assert.Single(_output.clipNames);
        // Four frames at 60 a second are about 0.067 seconds, just past the 0.05 second gap, so
        // the cue may sound again.
        _world.host.Step(4);
        cue.Play();
        Assert.Equal(2, _output.clipNames.Count);
    }
}
