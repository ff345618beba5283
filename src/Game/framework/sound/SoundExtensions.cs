using Engine.Audio;

namespace Kesh;

public static class SoundExtensions
{
    /// <summary><see cref="Sound.Play"/> written on the unit.</summary>
    public static AudioSource Play(this SoundUnit soundUnit) => Sound.Play(soundUnit);
}
