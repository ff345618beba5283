using Engine.Audio;

/// <summary>A sound device that writes down every clip it is asked to play.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public readonly List<string> clipNames = new();

    public void Start(AudioVoice voice) => clipNames.Add(voice.clip.name);

    public void Stop(AudioVoice voice, bool ended) { }
}
