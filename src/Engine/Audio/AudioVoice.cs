namespace Engine.Audio;

/// <summary>
/// One clip sounding on a source: the source's own playback or one of its one-shots. The engine keeps its
/// position; a device plays it alongside and reads its gain and pitch every frame.
/// </summary>
public sealed class AudioVoice
{
    private static int _nextId;

    public int id { get; } = Interlocked.Increment(ref _nextId);
    public AudioSource source { get; }
    public AudioClip clip { get; }
    public bool oneShot { get; }
    /// <summary>The one-shot's volume scale; 1 for the source's own playback.</summary>
    public float volumeScale { get; }
    /// <summary>Seconds into the clip.</summary>
    public float position { get; internal set; }
    public bool playing { get; internal set; } = true;

    internal AudioVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        this.source = source;
        this.clip = clip;
        this.oneShot = oneShot;
        this.volumeScale = volumeScale;
    }

    /// <summary>One-shots never loop; the source's own playback follows its loop flag.</summary>
    public bool loop => !oneShot && source.loop;
    public float pitch => source.pitch;
    /// <summary>Source volume, one-shot scale and the mixer route; the listener's volume applies on top.</summary>
    public float gain => source.volume * volumeScale * (source.outputAudioMixerGroup?.gain ?? 1f);
}
