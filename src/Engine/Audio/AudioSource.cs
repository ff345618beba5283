namespace Engine.Audio;

/// <summary>
/// Plays a clip (looping or not) and any number of one-shots on top. Playback runs on unscaled time and
/// halts while the listener is paused; disabling the source stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.1f, MaxPitch = 3f;

    private readonly List<AudioVoice> _voices = new();
    private AudioVoice? _main;
    private float _volume = 1f, _pitch = 1f;

    public AudioClip? clip;
    public bool loop;
    public AudioMixerGroup? outputAudioMixerGroup;

    // A silent source has nothing to advance: it rests from the updates until it plays.
    public AudioSource() => restingFromUpdates = true;

    public float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; held within a range every device can play.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, MinPitch, MaxPitch);
    }

    /// <summary>True while the clip or any one-shot is sounding, paused by the listener included.</summary>
    public bool isPlaying => _voices.Count > 0;

    /// <summary>Seconds into the source's own clip.</summary>
    public float time => _main?.position ?? 0f;

    public IReadOnlyList<AudioVoice> voices => _voices;

    /// <summary>Starts the clip from the beginning, restarting it if it was playing; nothing without a clip.</summary>
    public void Play()
    {
        if (_main != null) End(_main, false);
        if (clip == null || !isActiveAndEnabled) return;
        _main = AudioVoice.Take(this, clip, false, 1f);
        Begin(_main);
    }

    /// <summary>Plays a clip over whatever the source plays, without touching its own clip.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !isActiveAndEnabled) return;
        Begin(AudioVoice.Take(this, oneShot, true, Math.Max(0f, volumeScale)));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        for (var i = _voices.Count - 1; i >= 0; i--) End(_voices[i], false);
    }

    protected internal override void Update()
    {
        if (AudioListener.pause || _voices.Count == 0) return;
        var step = Time.unscaledDeltaTime * _pitch;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            var length = voice.clip.length;
            voice.position += step;
            if (voice.position < length) continue;
            if (voice.loop && length > 0f) voice.position %= length;
            else End(voice, true);
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(AudioVoice voice)
    {
        _voices.Add(voice);
        restingFromUpdates = false;
        AudioOutput.Start(voice);
    }

    private void End(AudioVoice voice, bool ended)
    {
        if (!_voices.Remove(voice)) return;
        if (_voices.Count == 0) restingFromUpdates = true;
        voice.playing = false;
        if (voice == _main) _main = null;
        AudioOutput.Stop(voice, ended);
        AudioVoice.Return(voice);
    }
}
