/*
 * Converts float samples one by one through WavFile into a new, equally long array.
 */
using Engine.Audio;

namespace Desktop.Audio;

internal static class Pcm16
{
    public static short[] From(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = WavFile.ToPcm16(samples[i]);
        return pcm;
    }
}
