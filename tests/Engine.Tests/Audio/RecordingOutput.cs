using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>A device that writes down what it is asked to play and stop.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public readonly List<AudioVoice> started = new();
    public readonly List<(AudioVoice voice, bool ended)> stopped = new();

    public void Start(AudioVoice voice) => started.Add(voice);

    public void Stop(AudioVoice voice, bool ended) => stopped.Add((voice, ended));
}
