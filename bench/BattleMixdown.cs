using Engine;
using Engine.Audio;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>
/// Plays the first battle headless while a recording device notes every voice, then mixes them as the
/// device would: a way to hear, and to measure, how a whole fight sounds together.
/// </summary>
internal sealed class BattleMixdown : IAudioOutput
{
    private readonly List<(int id, AudioClip clip, float gain, float pitch, bool loop, float start)> _voices = new();
    private readonly Dictionary<int, float> _ends = new();

    // Voices are reused after they stop, so what the mix needs is noted as they start.
    public void Start(AudioVoice voice) => _voices.Add((voice.id, voice.clip, voice.gain, voice.pitch, voice.loop, (float)Time.unscaledTime));

    public void Stop(AudioVoice voice, bool ended) => _ends[voice.id] = (float)Time.unscaledTime;

    /// <returns>The mixed samples, the share of samples past full scale and the number of voices.</returns>
    public static (float[] mix, float clippedShare, int voices) Record(float seconds)
    {
        var host = new HeadlessHost(1) { throwOnException = true };
        GameSession.Start(Preferences.InMemory(), null, noTutorial: true);
        var recorder = new BattleMixdown();
        AudioOutput.current = recorder;
        host.RunUntil(() => Startup.loaded && Scenes.activeScene == GameScene.Index, 10000);
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        host.RunSeconds(seconds);
        AudioOutput.current = null;
        var mix = recorder.Mix(seconds);
        var clipped = mix.Count(s => MathF.Abs(s) > 1f);
        return (mix, clipped / (float)mix.Length, recorder._voices.Count);
    }

    private float[] Mix(float seconds)
    {
        var mix = new float[Synth.Samples(seconds)];
        foreach (var (id, clip, gain, pitch, loop, start) in _voices)
        {
            var data = clip.GetData();
            var end = _ends.TryGetValue(id, out var e) ? e : seconds;
            var first = Synth.Samples(start);
            var last = Math.Min(mix.Length, Synth.Samples(end) + 1);
            // Resampled by the pitch, as the device plays it.
            for (var i = first; i < last; i++)
            {
                var at = (i - first) * pitch;
                var index = (int)at % Math.Max(1, data.Length);
                if (!loop && (int)at >= data.Length) break;
                mix[i] += data[index] * gain;
            }
        }
        return mix;
    }
}
