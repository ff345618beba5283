using System.Diagnostics;
using System.Globalization;
using Engine.Audio;

namespace Bench;

/// <summary>
/// Renders every effect clip and music loop once, as start-up does, and reports how long that took.
/// With --wav DIR it also writes each clip as a wave file with its peak, loudness and length, and a
/// mixdown of the first thirty seconds of a battle with its peak and the share of samples past full scale.
/// </summary>
internal static class SoundBenchmark
{
    public static int Run(string[] args)
    {
        var wavDir = args.Length >= 2 && args[0] == "--wav" ? args[1] : null;
        var clips = GameClips.effects.Concat(GameMusic.themes).ToList();
        var watch = Stopwatch.StartNew();
        var rendered = new List<float[]>();
        var each = new List<double>();
        foreach (var clip in clips)
        {
            var start = watch.Elapsed.TotalMilliseconds;
            rendered.Add(clip.Render());
            each.Add(watch.Elapsed.TotalMilliseconds - start);
        }
        var ms = watch.Elapsed.TotalMilliseconds;
        if (wavDir != null)
        {
            Directory.CreateDirectory(wavDir);
            for (var i = 0; i < clips.Count; i++)
            {
                var data = rendered[i];
                File.WriteAllBytes(Path.Combine(wavDir, clips[i].name + ".wav"), WavFile.Encode(data, clips[i].frequency));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{clips[i].name,-22} seconds={clips[i].length:0.000} peak={Synth.Peak(data):0.000} rms={Synth.Rms(data):0.000} ends={data[0]:0.000}/{data[^1]:0.000} ms={each[i]:0}"));
            }
        }
        if (wavDir != null)
        {
            var (mix, clipped, voices) = BattleMixdown.Record(30f);
            File.WriteAllBytes(Path.Combine(wavDir, "battle_mixdown.wav"), WavFile.Encode(mix, Synth.Rate));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"battle_mixdown voices={voices} peak={Synth.Peak(mix):0.000} rms={Synth.Rms(mix):0.000} clipped_share={clipped:0.0000}"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"clips={GameClips.effects.Count} music={GameMusic.themes.Count} synth_ms={ms:0}"));
        return 0;
    }
}
