using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>One clip loaded into the device once, and the aliases that let it sound several times at once.</summary>
internal sealed unsafe class ClipSound : IDisposable
{
    private readonly Sound _sound;
    private readonly List<Sound> _aliases = new();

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

    /// <summary>An alias of the clip that is not sounding, made when every one is.</summary>
    public Sound FreeAlias()
    {
        foreach (var alias in _aliases)
            if (!Raylib.IsSoundPlaying(alias)) return alias;
        var made = Raylib.LoadSoundAlias(_sound);
        _aliases.Add(made);
        return made;
    }

    public void Dispose()
    {
        foreach (var alias in _aliases) Raylib.UnloadSoundAlias(alias);
        _aliases.Clear();
        Raylib.UnloadSound(_sound);
    }
}
