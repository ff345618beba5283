/*
 * Checks sound synthesis, clip rendering and wave encoding by numbers alone, without an audio
 * device. The synth tests write a tone into a float buffer and measure slices of it by peak or
 * RMS, with Synth.Samples turning seconds into indexes. The last two tests cover when a clip calls
 * its render function and the bytes of an encoded file.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SynthTests
{
    [Fact]
    public void A_struck_note_held_for_no_time_still_sounds_and_dies_away()
    {
        var buffer = Synth.Buffer(1f);
        // The note is held for 0 s, so all that is heard comes from the envelope: near full
        // strength in the first 0.05 s and almost nothing after 0.8 s.
        Synth.Tone(buffer, 0f, 0f, 440f, 440f, Waveform.Sine, 0.5f, Envelope.Hit(0.1f));
        var early = buffer.AsSpan(0, Synth.Samples(0.05f)).ToArray();
        var late = buffer.AsSpan(Synth.Samples(0.8f)).ToArray();
        Assert.InRange(Synth.Peak(early), 0.3f, 0.5f);
        Assert.True(Synth.Peak(late) < 0.001f);
    }

    [Fact]
    public void Notes_running_past_the_end_of_a_loop_come_back_in_at_its_start()
    {
        var loop = Synth.Buffer(0.5f);
        // Starting at 0.45 s and held for 0.2 s, the note passes the end of the 0.5 s buffer by
        // 0.15 s, which fills the first 0.1 s measured here.
        Synth.Tone(loop, 0.45f, 0.2f, 220f, 220f, Waveform.Saw, 0.5f, new Envelope(0.01f, 0.5f, 1f), wrap: true);
        Assert.True(Synth.Peak(loop.AsSpan(0, Synth.Samples(0.1f)).ToArray()) > 0.2f);
        var cut = Synth.Buffer(0.5f);
        Synth.Tone(cut, 0.45f, 0.2f, 220f, 220f, Waveform.Saw, 0.5f, new Envelope(0.01f, 0.5f, 1f));
        // Without wrap the overrun is dropped, so everything before the note's start stays exactly
        // zero.
        Assert.Equal(0f, Synth.Peak(cut.AsSpan(0, Synth.Samples(0.4f)).ToArray()));
    }

    [Fact]
    public void A_low_pass_keeps_a_low_tone_and_takes_most_of_a_high_one_away()
    {
        float Through(float freq)
        {
            var b = Synth.Buffer(0.3f);
            Synth.Tone(b, 0f, 0.3f, freq, freq, Waveform.Sine, 1f, new Envelope(0.001f, 1f, 1f));
            Synth.Filter(b, FilterKind.LowPass, 500f, 500f);
            // The slice from 0.1 s to 0.2 s leaves out the attack and the filter's settling. A
            // full sine has an RMS of about 0.707, which the 100 Hz tone nearly keeps; 5000 Hz is
            // ten times the cutoff, where a first-order slope would still leave about 0.07 and
            // fail the limit.
            return Synth.Rms(b.AsSpan(Synth.Samples(0.1f), Synth.Samples(0.1f)).ToArray());
        }
        Assert.InRange(Through(100f), 0.6f, 0.75f);
        Assert.True(Through(5000f) < 0.02f);
    }

    [Fact]
    public void A_clip_renders_once_and_a_render_of_the_wrong_length_is_named()
    {
        var renders = 0;
        var clip = new AudioClip("ok", 1000, 10, () => { renders++; return new float[10]; });
        Assert.False(clip.loaded);
        // Both calls must return the same array from one render, and loaded turns true only after
        // the first.
        Assert.Same(clip.GetData(), clip.GetData());
        Assert.True(clip.loaded);
        Assert.Equal(1, renders);

        var wrong = new AudioClip("short_one", 1000, 10, () => new float[9]);
        var e = Assert.Throws<InvalidOperationException>(wrong.GetData);
        Assert.Contains("short_one", e.Message);
    }

    [Fact]
    public void A_wave_file_holds_16_bit_mono_samples_with_the_extremes_clamped()
    {
        var bytes = WavFile.Encode([0f, 1f, -1f, 2f], 22050);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // A 44-byte header is followed by four samples of two bytes, so offsets 46, 48 and 50 hold
        // the second to fourth. The 2 is clamped to the same value as 1, and -1 becomes -32767,
        // not -32768.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 46));
        Assert.Equal(-short.MaxValue, BitConverter.ToInt16(bytes, 48));
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 50));
    }
}
