namespace Engine.Audio;

/// <summary>
/// A mono clip of float samples in -1..1. Its length is known up front; the samples are rendered on first
/// use (or ahead of time on another thread), once, so silent runs never pay for them.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]> _render;
    private readonly Lazy<float[]> _data;

    public string name { get; }
    /// <summary>Samples per second.</summary>
    public int frequency { get; }
    public int samples { get; }
    public float length => samples / (float)frequency;
    public bool loaded => _data.IsValueCreated;

    public AudioClip(string name, int frequency, int samples, Func<float[]> render)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "Clip \"" + name + "\": the sample rate must be positive.");
        if (samples < 0) throw new ArgumentOutOfRangeException(nameof(samples), "Clip \"" + name + "\": the length must not be negative.");
        this.name = name;
        this.frequency = frequency;
        this.samples = samples;
        _render = render ?? throw new ArgumentNullException(nameof(render));
        _data = new Lazy<float[]>(Render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public AudioClip(string name, int frequency, float[] data) : this(name, frequency, data.Length, () => data) { }

    /// <summary>The clip's samples, rendered on the first call; shared, so callers must not change them.</summary>
    public float[] GetData() => _data.Value;

    /// <summary>Renders a fresh copy of the samples (measuring, exporting).</summary>
    public float[] Render()
    {
        var data = _render();
        if (data == null || data.Length != samples)
            throw new InvalidOperationException($"Clip \"{name}\" rendered {data?.Length ?? 0} samples where {samples} were declared.");
        return data;
    }

    public override string ToString() => name;
}
