namespace Engine.Audio;

/// <summary>
/// Groups that sources are routed to, and named volume parameters in decibels exposed to code. A fader at
/// <see cref="SilenceDb"/> or below is silent.
/// </summary>
public sealed class AudioMixer
{
    public const float SilenceDb = -80f;

    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, float> _parameters = new();

    public string name { get; }
    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    public AudioMixer(string name) => this.name = name;

    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null)
    {
        if (parent != null && parent.audioMixer != this) throw new ArgumentException("Mixer \"" + name + "\": the parent group " + parent + " belongs to another mixer.");
        var group = new AudioMixerGroup(this, groupName, parent);
        _groups.Add(group);
        return group;
    }

    /// <summary>Exposes a volume parameter (starting at 0 dB) that attenuates the group.</summary>
    public void Expose(string parameter, AudioMixerGroup group)
    {
        if (_parameters.ContainsKey(parameter)) throw new ArgumentException("Mixer \"" + name + "\" already exposes \"" + parameter + "\".");
        _parameters[parameter] = 0f;
        group._parameters.Add(parameter);
    }

    /// <returns>False when the mixer exposes no such parameter.</returns>
    public bool SetFloat(string parameter, float value)
    {
        if (!_parameters.ContainsKey(parameter)) return false;
        _parameters[parameter] = value;
        return true;
    }

    public bool GetFloat(string parameter, out float value) => _parameters.TryGetValue(parameter, out value);

    /// <summary>Every group whose path contains <paramref name="subPath"/>, in the order they were added.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        _groups.Where(g => g.path.Contains(subPath, StringComparison.Ordinal)).ToArray();

    internal float Read(string parameter) => _parameters.TryGetValue(parameter, out var v) ? v : 0f;

    public static float DbToGain(float db) => db <= SilenceDb ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>The decibels of a linear level; silence for zero or less.</summary>
    public static float GainToDb(float gain) => gain <= 0f ? SilenceDb : MathF.Max(SilenceDb, 20f * MathF.Log10(gain));
}
