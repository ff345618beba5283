/*
 * Plays clips through one audio source in a headless world with frames of 0.1 s, and checks both
 * the source's state and what its device was told. The constructor installs a recording output
 * before it creates the source, so every voice lands in the started and stopped lists. The tests
 * then step the host and compare those lists with isPlaying.
 */
using Engine.Audio;
using Engine.Hosting;

namespace Engine.Tests.Audio;

[Collection(WorldCollection.Name)]
public class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);
    private readonly RecordingOutput _output = new();
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        AudioOutput.current = _output;
        _source = new GameObject("Speaker").Add(new AudioSource());
        _host.Step();
    }

    /// <summary>
    /// The output is static, so leaving it set would send the sounds of later tests into this
    /// recorder.
    /// </summary>
    public void Dispose() => AudioOutput.current = null;

    /// <summary>A silent clip of the given length at 1000 samples a second.</summary>
    private static AudioClip Clip(float seconds) => new("clip", 1000, (int)(seconds * 1000), () => new float[(int)(seconds * 1000)]);

    [Theory]
    [InlineData(1f, 4, true)]
    [InlineData(1f, 6, false)]
    [InlineData(2f, 2, true)]
    [InlineData(2f, 3, false)]
    public void A_clip_plays_for_its_length_divided_by_the_pitch(float pitch, int frames, bool stillPlaying)
    {
        // At pitch 1 the half second is still running after 0.4 s and over after 0.6 s; at pitch 2
        // it lasts 0.25 s, so it runs at 0.2 s and is over at 0.3 s. The frame counts stay off the
        // exact end, where rounding could decide.
        _source.clip = Clip(0.5f);
        _source.pitch = pitch;
        _source.Play();
        _host.Step(frames);
        Assert.Equal(stillPlaying, _source.isPlaying);
        // True marks a voice that ran out by itself; one cut short by Stop or a restart is
        // reported with false.
        if (!stillPlaying) Assert.Equal([(_output.started[0], true)], _output.stopped);
    }

    [Fact]
    public void A_loop_goes_round_until_stopped_and_a_restart_replaces_the_voice()
    {
        _source.clip = Clip(0.25f);
        _source.loop = true;
        _source.Play();
        // Ten frames make 1 s, four times round the clip, yet time stays within one length.
        _host.Step(10);
        Assert.True(_source.isPlaying);
        Assert.InRange(_source.time, 0f, 0.25f);

        _source.Play();
        Assert.Equal(2, _output.started.Count);
        Assert.Equal((_output.started[0], false), _output.stopped.Single());
        _source.Stop();
        Assert.False(_source.isPlaying);
        Assert.Equal((_output.started[1], false), _output.stopped[1]);
    }

    [Fact]
    public void One_shots_overlap_on_the_source_without_touching_its_clip()
    {
        var own = Clip(1f);
        _source.clip = own;
        _source.volume = 0.5f;
        _source.PlayOneShot(Clip(0.2f), 0.5f);
        _source.PlayOneShot(Clip(0.45f));
        Assert.Same(own, _source.clip);
        Assert.True(_source.isPlaying);
        // The source's volume and the shot's own scale multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, _output.started[0].gain, 4);

        // After 0.3 s the 0.2 s shot is over but the 0.45 s one keeps the source playing; after
        // 0.5 s both have ended.
        _host.Step(3);
        Assert.True(_source.isPlaying);
        _host.Step(2);
        Assert.False(_source.isPlaying);
        Assert.All(_output.stopped, s => Assert.True(s.ended));
    }

    [Fact]
    public void The_listener_pause_holds_every_source_where_it_is()
    {
        _source.clip = Clip(0.3f);
        _source.Play();
        _host.Step();
        AudioListener.pause = true;
        // Twenty frames would outlast the 0.3 s clip many times over, so time standing at 0.1 s
        // shows the pause held it. The three frames after it bring the total to 0.4 s, past the
        // end.
        _host.Step(20);
        Assert.True(_source.isPlaying);
        Assert.Equal(0.1f, _source.time, 4);
        AudioListener.pause = false;
        _host.Step(3);
        Assert.False(_source.isPlaying);
    }

    [Fact]
    public void Disabling_the_source_stops_it_and_a_disabled_source_does_not_start()
    {
        _source.clip = Clip(1f);
        _source.Play();
        _source.enabled = false;
        Assert.False(_source.isPlaying);
        _source.Play();
        _source.PlayOneShot(Clip(1f));
        Assert.False(_source.isPlaying);
        // The single voice is the one from before disabling; neither later call reached the
        // device.
        Assert.Single(_output.started);
    }

    [Fact]
    public void Without_a_clip_play_does_nothing_and_pitch_stays_playable()
    {
        _source.Play();
        _source.PlayOneShot(null);
        Assert.False(_source.isPlaying);
        // A clip's length is divided by the pitch, so zero would give no end; zero and negative
        // values both become the minimum.
        _source.pitch = 0f;
        Assert.Equal(AudioSource.MinPitch, _source.pitch);
        _source.pitch = -2f;
        Assert.Equal(AudioSource.MinPitch, _source.pitch);
    }
}
