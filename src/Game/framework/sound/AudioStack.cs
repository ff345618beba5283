using Engine;
using Engine.Audio;

namespace Kesh;

/// <summary>A pool of effect sources on one object; it grows whenever every source is busy and never shrinks.</summary>
public sealed class AudioStack : Component
{
    internal List<AudioSource> _audioSources = new();

    public IReadOnlyList<AudioSource> audioSources => _audioSources;

    /// <summary>The first source, in list order, that is not playing; a new one when all are.</summary>
    public AudioSource GetAudioSource()
    {
        foreach (var source in _audioSources)
            if (!source.isPlaying) return source;
        var added = gameObject.Add(new AudioSource());
        _audioSources.Add(added);
        return added;
    }
}
