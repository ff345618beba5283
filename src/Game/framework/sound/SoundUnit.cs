using System.Numerics;
using Engine;
using Engine.Audio;

namespace Kesh;

/// <summary>
/// What to play and how: the channel, looping or one-shot, and a clip, volume and pitch that may each be
/// drawn at random (from the cosmetic stream, so sounds never change how a fight goes).
/// </summary>
public sealed class SoundUnit
{
    public enum PlayType { Simple = 0, Loop = 1, OneShot = 2 }

    internal Sound.Channel _channel;
    internal PlayType _playType;
    internal AudioClip _audioClip;
    internal List<AudioClip> _randomAudioClips = new();
    internal float _volume = 1f;
    internal Vector2 _randomVolume;
    internal float _pitch = 1f;
    internal Vector2 _randomPitch;
    internal bool _useRandomAudioClip;
    internal bool _useRandomVolume;
    internal bool _useRandomPitch;

    public Sound.Channel channel => _channel;
    public PlayType playType => _playType;

    /// <summary>A random one of the list when asked for (the fixed clip when the list is empty), else the fixed clip.</summary>
    public AudioClip audioClip =>
        _useRandomAudioClip && _randomAudioClips.Count > 0 ? _randomAudioClips[Rng.CosmeticRange(0, _randomAudioClips.Count)] : _audioClip;

    public float volume => _useRandomVolume ? Between(_randomVolume) : _volume;

    public float pitch => _useRandomPitch ? Between(_randomPitch) : _pitch;

    private static float Between(Vector2 range) => Rng.CosmeticRange(MathF.Min(range.X, range.Y), MathF.Max(range.X, range.Y));
}
