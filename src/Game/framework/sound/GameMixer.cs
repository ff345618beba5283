using Engine.Audio;
using Kesh;

/// <summary>The game's mixer: music and effects under one master, each with its switch and its slider exposed.</summary>
public static class GameMixer
{
    public static AudioMixer Create()
    {
        var mixer = new AudioMixer("GameMixer");
        var master = mixer.AddGroup("Master");
        var music = mixer.AddGroup(Sound.MusicGroup, master);
        var sfx = mixer.AddGroup(Sound.SfxGroup, master);
        mixer.Expose(Sound.MusicVolume, music);
        mixer.Expose(Sound.MusicLevel, music);
        mixer.Expose(Sound.SfxVolume, sfx);
        mixer.Expose(Sound.SfxLevel, sfx);
        return mixer;
    }
}
