namespace Engine.Audio;

/// <summary>Where voices are played; none (silent) unless the program installs a device.</summary>
public static class AudioOutput
{
    public static IAudioOutput? current { get; set; }

    internal static void Start(AudioVoice voice) => current?.Start(voice);

    internal static void Stop(AudioVoice voice, bool ended) => current?.Stop(voice, ended);
}
