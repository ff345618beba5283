namespace Engine.Audio;

/// <summary>A bus of the mixer: its fader in decibels is the sum of the exposed parameters routed to it.</summary>
public sealed class AudioMixerGroup
{
    internal readonly List<string> _parameters = new();

    public AudioMixer audioMixer { get; }
    public string name { get; }
    public AudioMixerGroup? parent { get; }
    /// <summary>The names from the top group down, joined by "/" (for example "Master/SFX").</summary>
    public string path => parent == null ? name : parent.path + "/" + name;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    /// <summary>This group's own fader, in decibels.</summary>
    public float volumeDb
    {
        get
        {
            var db = 0f;
            foreach (var p in _parameters) db += audioMixer.Read(p);
            return db;
        }
    }

    /// <summary>The linear gain through this group and every group above it.</summary>
    public float gain => AudioMixer.DbToGain(volumeDb) * (parent?.gain ?? 1f);

    public override string ToString() => path;
}
