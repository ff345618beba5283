using Engine.Audio;

/// <summary>A sound device that writes down every clip it is asked to play.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public readonly List<AudioVoice> started = new();

    public IEnumerable<string> clipNames => started.Select(v => v.clip.name);

    public void Start(AudioVoice voice) => started.Add(voice);

    public void Stop(AudioVoice voice, bool ended) { }
}
