using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays a looping (or long) voice by feeding the device from the clip a block at a time, so a loop goes
/// round without a gap. It starts where the engine says the voice is, once the clip has been rendered.
/// </summary>
internal sealed unsafe class StreamPlayer : IDisposable
{
    public const int BlockFrames = 8192;

    private readonly AudioVoice _voice;
    private readonly Func<AudioClip, short[]> _pcmOf;
    private readonly short[] _block = new short[BlockFrames];
    private AudioStream _stream;
    private short[] _pcm;
    private int _cursor;
    private bool _started, _drained;

    /// <param name="pcmOf">The clip's samples in the device's format, made once per clip by the caller.</param>
    public StreamPlayer(AudioVoice voice, Func<AudioClip, short[]> pcmOf)
    {
        _voice = voice;
        _pcmOf = pcmOf;
    }

    public bool started => _started;
    public bool finished => _drained;

    /// <summary>Starts once the clip's samples exist; until then the voice waits silently.</summary>
    public void TryStart()
    {
        if (_started || !_voice.clip.loaded) return;
        _pcm = _pcmOf(_voice.clip);
        _cursor = Math.Clamp((int)(_voice.position * _voice.clip.frequency), 0, Math.Max(0, _pcm.Length - 1));
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        _stream = Raylib.LoadAudioStream((uint)_voice.clip.frequency, 16, 1);
        Feed();
        Raylib.PlayAudioStream(_stream);
        _started = true;
    }

    public void Feed()
    {
        while (!_drained && Raylib.IsAudioStreamProcessed(_stream))
        {
            var filled = 0;
            while (filled < BlockFrames && _pcm.Length > 0)
            {
                if (_cursor >= _pcm.Length)
                {
                    if (!_voice.loop) break;
                    _cursor = 0;
                }
                var count = Math.Min(BlockFrames - filled, _pcm.Length - _cursor);
                Array.Copy(_pcm, _cursor, _block, filled, count);
                filled += count;
                _cursor += count;
            }
            if (filled < BlockFrames)
            {
                Array.Clear(_block, filled, BlockFrames - filled);
                _drained = filled == 0;
            }
            fixed (short* data = _block) Raylib.UpdateAudioStream(_stream, data, BlockFrames);
        }
    }

    public void Apply(float volume, float pitch, bool paused)
    {
        if (!_started) return;
        Raylib.SetAudioStreamVolume(_stream, volume);
        Raylib.SetAudioStreamPitch(_stream, pitch);
        if (paused) Raylib.PauseAudioStream(_stream);
        else Raylib.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        if (!_started) return;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _started = false;
    }
}
