namespace Engine.Audio;

/// <summary>
/// A note's loudness over time: a linear attack, an exponential fall towards the sustain level, and an
/// exponential release once the note is let go.
/// </summary>
public readonly struct Envelope
{
    public readonly float attack, decay, sustain, release;

    public Envelope(float attack, float decay, float sustain = 0f, float release = 0.05f)
    {
        this.attack = MathF.Max(attack, 0.0005f);
        this.decay = MathF.Max(decay, 0.0005f);
        this.sustain = Math.Clamp(sustain, 0f, 1f);
        this.release = MathF.Max(release, 0.0005f);
    }

    /// <summary>A hit: a click-free attack then a fall to silence.</summary>
    public static Envelope Hit(float decay, float attack = 0.002f) => new(attack, decay, 0f, decay);

    /// <summary>How long a note held for <paramref name="held"/> seconds keeps sounding (until about -60 dB).</summary>
    public float Tail(float held) => MathF.Max(held, attack) + release * 7f;

    public float At(float t, float held)
    {
        if (t < 0f) return 0f;
        // A note always lasts through its attack, so even a struck note (held for no time) sounds.
        held = MathF.Max(held, attack);
        var heldTime = MathF.Min(t, held);
        var level = heldTime < attack ? heldTime / attack : sustain + (1f - sustain) * MathF.Exp(-(heldTime - attack) / decay);
        return t <= held ? level : level * MathF.Exp(-(t - held) / release);
    }
}
