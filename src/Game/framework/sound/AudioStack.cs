using Engine;
using Engine.Audio;

namespace Kesh;

/// <summary>
/// A pool of effect sources on one object. It grows while every source is busy, up to a cap; past the cap
/// the source taken longest ago is cut off and reused. Without the cap a long listener pause (an ad, the
/// purchase dialog) holds every source and each new effect would add one for good.
/// </summary>
public sealed class AudioStack : Component
{
    public const int DefaultMaxSources = 32;

    internal List<AudioSource> _audioSources = new();
    internal int _maxSources = DefaultMaxSources;
    // When each source (same index) was last handed out, to find the oldest.
    private readonly List<long> _takenAt = new();
    private long _takes;

    public IReadOnlyList<AudioSource> audioSources => _audioSources;
    public int maxSources => Math.Max(1, _maxSources);

    /// <summary>The first source, in list order, that is not playing; a new one when all are, or the oldest once the pool is full.</summary>
    public AudioSource GetAudioSource()
    {
        // Sources put in the list directly get a stamp too.
        while (_takenAt.Count < _audioSources.Count) _takenAt.Add(0);
        for (var i = 0; i < _audioSources.Count; i++)
            if (!_audioSources[i].isPlaying) return Take(i);
        if (_audioSources.Count < maxSources)
        {
            _audioSources.Add(gameObject.Add(new AudioSource()));
            _takenAt.Add(0);
            return Take(_audioSources.Count - 1);
        }
        var oldest = Oldest(skipLoops: true);
        if (oldest < 0) oldest = Oldest(skipLoops: false);
        _audioSources[oldest].Stop();
        return Take(oldest);
    }

    // A looping effect cut off would never come back, so a one-shot goes first.
    private int Oldest(bool skipLoops)
    {
        var oldest = -1;
        for (var i = 0; i < _audioSources.Count; i++)
        {
            if (skipLoops && _audioSources[i].loop) continue;
            if (oldest < 0 || _takenAt[i] < _takenAt[oldest]) oldest = i;
        }
        return oldest;
    }

    private AudioSource Take(int index)
    {
        _takenAt[index] = ++_takes;
        return _audioSources[index];
    }
}
