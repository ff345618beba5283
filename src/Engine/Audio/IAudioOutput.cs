namespace Engine.Audio;

/// <summary>A device that plays voices as the engine starts and stops them; a voice is reused after its stop.</summary>
public interface IAudioOutput
{
    void Start(AudioVoice voice);

    /// <param name="ended">True when the clip ran out by itself rather than being stopped.</param>
    void Stop(AudioVoice voice, bool ended);
}
