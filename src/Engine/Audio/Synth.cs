namespace Engine.Audio;

/// <summary>
/// Small building blocks for making clips in code: band-limited oscillators with glides, detune and
/// vibrato, noise, envelopes, resonant filters, echo and level control, all over float sample buffers.
/// </summary>
public static class Synth
{
    public const int Rate = 44100;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float[] Buffer(float seconds) => new float[Samples(seconds)];

    /// <summary>
    /// Adds a note from <paramref name="start"/> seconds: its pitch glides exponentially from
    /// <paramref name="from"/> to <paramref name="to"/> Hz over the held time. With detune, two copies a few
    /// cents apart thicken it. Anything beyond the buffer's end wraps to its start when <paramref name="wrap"/>.
    /// </summary>
    public static void Tone(float[] buffer, float start, float held, float from, float to, Waveform wave, float amplitude, Envelope envelope,
        float detuneCents = 0f, float vibratoHz = 0f, float vibratoCents = 0f, bool wrap = false)
    {
        if (detuneCents != 0f)
        {
            Tone(buffer, start, held, from * Cents(detuneCents / 2f), to * Cents(detuneCents / 2f), wave, amplitude * 0.5f, envelope, 0f, vibratoHz, vibratoCents, wrap);
            Tone(buffer, start, held, from * Cents(-detuneCents / 2f), to * Cents(-detuneCents / 2f), wave, amplitude * 0.5f, envelope, 0f, vibratoHz, vibratoCents, wrap);
            return;
        }
        var count = Samples(envelope.Tail(held));
        var first = Samples(start);
        var phase = 0.0;
        var ratio = to / from;
        var noise = new Noise((uint)(first * 7919 + 17));
        // Loudness and pitch move slowly: work them out every block of samples and glide between.
        const int block = 16;
        float dt = 0f, level = 0f, slope = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i % block == 0)
            {
                var t = i / (float)Rate;
                var freq = from;
                if (ratio != 1f) freq *= MathF.Pow(ratio, held > 0f ? MathF.Min(t / held, 1f) : 1f);
                if (vibratoCents != 0f) freq *= Cents(vibratoCents * MathF.Sin(2f * MathF.PI * vibratoHz * t) * MathF.Min(t / 0.25f, 1f));
                dt = freq / Rate;
                level = envelope.At(t, held);
                slope = (envelope.At((i + block) / (float)Rate, held) - level) / block;
            }
            var index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap) break;
                index %= buffer.Length;
            }
            buffer[index] += amplitude * level * Oscillate(wave, (float)phase, dt, ref noise);
            level += slope;
            phase += dt;
            if (phase >= 1.0) phase -= 1.0;
        }
    }

    /// <summary>Adds white noise shaped by the envelope.</summary>
    public static void NoiseBurst(float[] buffer, float start, float held, float amplitude, Envelope envelope, uint seed = 1, bool wrap = false)
    {
        var noise = new Noise(seed);
        var count = Samples(envelope.Tail(held));
        var first = Samples(start);
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap) break;
                index %= buffer.Length;
            }
            buffer[index] += amplitude * envelope.At(i / (float)Rate, held) * noise.Next();
        }
    }

    /// <summary>
    /// A resonant two-pole filter whose cutoff glides exponentially across the range, in place. A looped
    /// buffer is filtered as if it had already played once, so its seam stays smooth.
    /// </summary>
    public static void Filter(float[] buffer, FilterKind kind, float cutoffFrom, float cutoffTo, float resonance = 0.707f, int from = 0, int to = -1,
        bool wrap = false)
    {
        if (to < 0) to = buffer.Length;
        var span = Math.Max(1, to - from);
        var k = 1f / MathF.Max(resonance, 0.1f);
        var state = new FilterState();
        if (wrap)
        {
            state.Tune(cutoffTo, k);
            for (var i = Math.Max(from, to - 4096); i < to; i++) state.Process(buffer[i], kind, k);
        }
        for (var i = from; i < to; i++)
        {
            // The coefficients are costly; a cutoff changes slowly enough to refresh them every few samples.
            if (((i - from) & 15) == 0) state.Tune(cutoffFrom * MathF.Pow(cutoffTo / cutoffFrom, (i - from) / (float)span), k);
            buffer[i] = state.Process(buffer[i], kind, k);
        }
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from a sample, wrapping past the end when asked.</summary>
    public static void Mix(float[] target, float[] source, int at, float gain = 1f, bool wrap = false)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var index = at + i;
            if (index >= target.Length)
            {
                if (!wrap) break;
                index %= target.Length;
            }
            target[index] += source[i] * gain;
        }
    }

    /// <summary>A feedback echo, low-passed a little on every repeat; a looped buffer echoes across its seam.</summary>
    public static void Echo(float[] buffer, float delay, float feedback, float mix, bool wrap = false)
    {
        var d = Math.Max(1, Samples(delay));
        var line = new float[d];
        var damp = 0f;
        var passes = wrap ? 2 : 1;
        var dry = (float[])buffer.Clone();
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                var slot = i % d;
                var delayed = line[slot];
                damp += 0.35f * (delayed - damp);
                line[slot] = dry[i] + damp * feedback;
                // The first pass of a looped buffer only fills the line, so the seam hears the end's echo.
                if (pass == passes - 1) buffer[i] = dry[i] + damp * mix;
            }
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        var max = Peak(buffer);
        if (max <= 0f) return;
        var scale = peak / max;
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= scale;
    }

    /// <summary>A gentle saturation that rounds peaks instead of clipping them.</summary>
    public static void Saturate(float[] buffer, float drive)
    {
        var norm = 1f / MathF.Tanh(drive);
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * drive) * norm;
    }

    /// <summary>Short fades at both ends, so a one-shot never starts or stops with a click.</summary>
    public static void FadeEdges(float[] buffer, float fadeIn = 0.002f, float fadeOut = 0.01f)
    {
        var a = Math.Min(Samples(fadeIn), buffer.Length);
        for (var i = 0; i < a; i++) buffer[i] *= i / (float)a;
        var b = Math.Min(Samples(fadeOut), buffer.Length);
        for (var i = 0; i < b; i++) buffer[buffer.Length - 1 - i] *= i / (float)b;
    }

    public static float Peak(float[] buffer)
    {
        var max = 0f;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        return max;
    }

    public static float Rms(float[] buffer)
    {
        if (buffer.Length == 0) return 0f;
        var sum = 0.0;
        foreach (var s in buffer) sum += s * s;
        return (float)Math.Sqrt(sum / buffer.Length);
    }

    /// <summary>The frequency of a MIDI note number (69 is A at 440 Hz).</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static float Cents(float cents) => MathF.Pow(2f, cents / 1200f);

    private static float Oscillate(Waveform wave, float phase, float dt, ref Noise noise)
    {
        switch (wave)
        {
            case Waveform.Sine: return MathF.Sin(2f * MathF.PI * phase);
            case Waveform.Triangle: return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Waveform.Saw: return 2f * phase - 1f - PolyBlep(phase, dt);
            case Waveform.Square:
                var half = phase + 0.5f;
                if (half >= 1f) half -= 1f;
                return (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, dt) - PolyBlep(half, dt);
            default: return noise.Next();
        }
    }

    // Smooths the jump of a saw or square across one sample, which keeps the high notes from aliasing.
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    /// <summary>The state-variable filter's two integrators and coefficients.</summary>
    private struct FilterState
    {
        private float _ic1, _ic2, _a1, _a2, _a3;

        public void Tune(float cutoff, float k)
        {
            var g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 20f, Rate * 0.45f) / Rate);
            _a1 = 1f / (1f + g * (g + k));
            _a2 = g * _a1;
            _a3 = g * _a2;
        }

        public float Process(float v0, FilterKind kind, float k)
        {
            var v3 = v0 - _ic2;
            var v1 = _a1 * _ic1 + _a2 * v3;
            var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
            _ic1 = 2f * v1 - _ic1;
            _ic2 = 2f * v2 - _ic2;
            return kind switch
            {
                FilterKind.LowPass => v2,
                FilterKind.HighPass => v0 - k * v1 - v2,
                _ => v1 * k,
            };
        }
    }

    /// <summary>A tiny deterministic noise source, so clips render the same on any thread.</summary>
    private struct Noise
    {
        private uint _state;

        public Noise(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) * (2f / 16777216f) - 1f;
        }
    }
}
