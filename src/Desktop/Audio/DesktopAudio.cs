using Engine;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays the engine's voices through the sound device: short clips as device sounds, loops and long clips
/// as fed streams. Volumes, pitches and the listener's pause are brought up to date once a frame.
/// </summary>
internal sealed class DesktopAudio : IAudioOutput, IDisposable
{
    /// <summary>Clips longer than this play as streams rather than being held whole in the device.</summary>
    private const float StreamAbove = 4f;

    private readonly Dictionary<AudioClip, ClipSound> _clips = new();
    private readonly Dictionary<AudioVoice, (ClipSound clip, int alias)> _sounds = new();
    private readonly Dictionary<AudioVoice, StreamPlayer> _streams = new();
    // A theme starts again with every screen it plays on; its samples are converted the first time only.
    private readonly Dictionary<AudioClip, short[]> _streamPcm = new();
    private readonly Func<AudioClip, short[]> _pcmOf;
    private readonly List<AudioVoice> _scratch = new();
    private bool _paused;

    public DesktopAudio() => _pcmOf = StreamPcm;

    public int soundingVoices => _sounds.Count + _streams.Count;
    public int startedVoices { get; private set; }
    public int loadedClips => _clips.Count;
    /// <summary>Device sounds made for short clips, held or free; stays as small as the most that ever sounded at once.</summary>
    public int aliases => _clips.Values.Sum(c => c.aliasCount);

    public void Start(AudioVoice voice)
    {
        // An empty clip has nothing to play, and the device refuses a sound of no frames.
        if (voice.clip.samples == 0) return;
        startedVoices++;
        if (voice.loop || voice.clip.length > StreamAbove)
        {
            var player = new StreamPlayer(voice, _pcmOf);
            _streams[voice] = player;
            player.TryStart();
            player.Apply(Volume(voice), voice.pitch, _paused);
            return;
        }
        if (!_clips.TryGetValue(voice.clip, out var clip)) _clips[voice.clip] = clip = new ClipSound(voice.clip);
        var alias = clip.Take();
        var sound = clip[alias];
        Raylib.SetSoundVolume(sound, Volume(voice));
        Raylib.SetSoundPitch(sound, voice.pitch);
        Raylib.PlaySound(sound);
        if (_paused) Raylib.PauseSound(sound);
        _sounds[voice] = (clip, alias);
    }

    public void Stop(AudioVoice voice, bool ended)
    {
        if (_streams.Remove(voice, out var player)) player.Dispose();
        // A clip that ran out is let finish on the device, whose clock may be a moment behind.
        if (!_sounds.Remove(voice, out var held)) return;
        if (!ended) Raylib.StopSound(held.clip[held.alias]);
        held.clip.Release(held.alias);
    }

    /// <summary>Once a frame: listener volume and pause, each voice's volume and pitch, and the streams' next blocks.</summary>
    public void Update()
    {
        Raylib.SetMasterVolume(AudioListener.volume);
        var pauseChanged = _paused != AudioListener.pause;
        _paused = AudioListener.pause;
        foreach (var (voice, (clip, alias)) in _sounds)
        {
            var sound = clip[alias];
            Raylib.SetSoundVolume(sound, Volume(voice));
            Raylib.SetSoundPitch(sound, voice.pitch);
            if (!pauseChanged) continue;
            if (_paused) Raylib.PauseSound(sound);
            else Raylib.ResumeSound(sound);
        }
        _scratch.Clear();
        foreach (var (voice, player) in _streams)
        {
            player.TryStart();
            if (!player.started) continue;
            player.Apply(Volume(voice), voice.pitch, _paused);
            player.Feed();
            if (player.finished) _scratch.Add(voice);
        }
        foreach (var voice in _scratch) Stop(voice, true);
    }

    public void Dispose()
    {
        foreach (var player in _streams.Values) player.Dispose();
        _streams.Clear();
        _sounds.Clear();
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
        _streamPcm.Clear();
    }

    private short[] StreamPcm(AudioClip clip)
    {
        if (!_streamPcm.TryGetValue(clip, out var pcm)) _streamPcm[clip] = pcm = Pcm16.From(clip.GetData());
        return pcm;
    }

    private static float Volume(AudioVoice voice) => Math.Clamp(voice.gain, 0f, 1f);
}
