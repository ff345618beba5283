/*
 * Checks the mixer's arithmetic without playing a sound: how exposed parameters add up along the
 * chain of groups, how groups are found by path, and how gain and decibels convert. Each test
 * builds its own mixer, so no volume carries over.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public void A_group_is_attenuated_by_its_own_parameters_and_every_group_above_it()
    {
        var mixer = new AudioMixer("Mixer");
        var master = mixer.AddGroup("Master");
        var sfx = mixer.AddGroup("SFX", master);
        mixer.Expose("masterVolume", master);
        mixer.Expose("sfxVolume", sfx);
        mixer.Expose("sfxLevel", sfx);

        Assert.Equal(1f, sfx.gain, 5);
        Assert.True(mixer.SetFloat("sfxVolume", -6f));
        Assert.True(mixer.SetFloat("sfxLevel", -6f));
        Assert.True(mixer.SetFloat("masterVolume", -8f));
        // Two parameters on one group add up, -6 and -6 giving -12; volumeDb leaves the parent
        // out, while gain takes in its -8 as well: -20 dB, a gain of 0.1.
        Assert.Equal(-12f, sfx.volumeDb, 4);
        Assert.Equal(MathF.Pow(10f, -20f / 20f), sfx.gain, 5);
        Assert.Equal("Master/SFX", sfx.path);

        // One parameter at the silence level makes the gain exactly 0, and the parent keeps its
        // own -8 dB.
        mixer.SetFloat("sfxVolume", AudioMixer.SilenceDb);
        Assert.Equal(0f, sfx.gain);
        Assert.Equal(MathF.Pow(10f, -8f / 20f), master.gain, 5);
        Assert.False(mixer.SetFloat("musicVolume", 0f));
        Assert.False(mixer.GetFloat("musicVolume", out _));
    }

    [Fact]
    public void Groups_are_found_by_part_of_their_path_in_order()
    {
        var mixer = new AudioMixer("Mixer");
        var master = mixer.AddGroup("Master");
        var music = mixer.AddGroup("Music", master);
        var sfx = mixer.AddGroup("SFX", master);
        var loud = mixer.AddGroup("LoudSFX", sfx);
        // The text may match anywhere in the path, so LoudSFX below SFX is found too, after its
        // parent.
        Assert.Equal([sfx, loud], mixer.FindMatchingGroups("SFX"));
        Assert.Equal([music], mixer.FindMatchingGroups("Music"));
        Assert.Empty(mixer.FindMatchingGroups("Voice"));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -80f)]
    [InlineData(-1f, -80f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(1f, 0f)]
    public void Levels_and_decibels_convert_both_ways_with_silence_at_minus_80(float gain, float db)
    {
        // A row is not always a matching pair: 1 with -80 checks only that -80 dB gives gain 0,
        // and 0 with 0 only that gain 0 gives the silence level. The row 0.5 is a true conversion,
        // 20 * log10(0.5) = -6.0206.
        if (db <= AudioMixer.SilenceDb) Assert.Equal(0f, AudioMixer.DbToGain(db));
        if (gain <= 0f) Assert.Equal(AudioMixer.SilenceDb, AudioMixer.GainToDb(gain));
        else if (db > AudioMixer.SilenceDb) Assert.Equal(db, AudioMixer.GainToDb(gain), 3);
    }
}
