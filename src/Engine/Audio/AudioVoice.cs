namespace Engine.Audio;

/// <summary>
/// One clip sounding on a source: the source's own playback or one of its one-shots. The engine keeps its
/// position; a device plays it alongside and reads its gain and pitch every frame. Voices are reused once
/// stopped (a fight starts dozens a second), so a device lets go of a voice when told it stopped.
/// </summary>
public sealed class AudioVoice
{
    private static readonly Stack<AudioVoice> _free = new();
    private static int _nextId;

    /// <summary>New with every start, so a reused voice is never taken for its earlier self.</summary>
    public int id { get; private set; }
    public AudioSource source { get; private set; } = null!;
    public AudioClip clip { get; private set; } = null!;
    public bool oneShot { get; private set; }
    /// <summary>The one-shot's volume scale; 1 for the source's own playback.</summary>
    public float volumeScale { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float position { get; internal set; }
    public bool playing { get; internal set; }

    private AudioVoice() { }

    internal static AudioVoice Take(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var voice = _free.Count > 0 ? _free.Pop() : new AudioVoice();
        voice.id = ++_nextId;
        voice.source = source;
        voice.clip = clip;
        voice.oneShot = oneShot;
        voice.volumeScale = volumeScale;
        voice.position = 0f;
        voice.playing = true;
        return voice;
    }

    internal static void Return(AudioVoice voice)
    {
        voice.playing = false;
        // Let go of the source and clip while the voice waits in the pool.
        voice.source = null!;
        voice.clip = null!;
        _free.Push(voice);
    }

    /// <summary>One-shots never loop; the source's own playback follows its loop flag.</summary>
    public bool loop => !oneShot && playing && source.loop;
    public float pitch => playing ? source.pitch : 1f;
    /// <summary>Source volume, one-shot scale and the mixer route; the listener's volume applies on top.</summary>
    public float gain => playing ? source.volume * volumeScale * (source.outputAudioMixerGroup?.gain ?? 1f) : 0f;
}
