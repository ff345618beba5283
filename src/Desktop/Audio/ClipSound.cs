using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>One clip loaded into the device once, and the aliases that let it sound several times at once.</summary>
internal sealed unsafe class ClipSound : IDisposable
{
    private readonly Sound _sound;
    private readonly List<Sound> _aliases = new();
    private readonly List<bool> _held = new();

    public ClipSound(AudioClip clip)
    {
        var pcm = Pcm16.From(clip.GetData());
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = 1, Data = data };
            // The device copies the samples into its own format, so the managed copy can go.
            _sound = Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>
    /// An alias of the clip that no voice holds and that is not sounding, made when there is none; hold it
    /// until <see cref="Release"/>. A paused alias is not sounding to the device, yet its voice still holds it.
    /// </summary>
    public int Take()
    {
        for (var i = 0; i < _aliases.Count; i++)
        {
            if (_held[i] || Raylib.IsSoundPlaying(_aliases[i])) continue;
            _held[i] = true;
            return i;
        }
        _aliases.Add(Raylib.LoadSoundAlias(_sound));
        _held.Add(true);
        return _aliases.Count - 1;
    }

    public Sound this[int alias] => _aliases[alias];

    /// <summary>Lets the alias go; one that is still sounding finishes before it is taken again.</summary>
    public void Release(int alias) => _held[alias] = false;

    public int aliasCount => _aliases.Count;

    public void Dispose()
    {
        foreach (var alias in _aliases) Raylib.UnloadSoundAlias(alias);
        _aliases.Clear();
        _held.Clear();
        Raylib.UnloadSound(_sound);
    }
}
