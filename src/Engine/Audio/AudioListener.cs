namespace Engine.Audio;

/// <summary>The master volume (0..1) and the global pause of everything audible.</summary>
public static class AudioListener
{
    private static float _volume = 1f;

    public static float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Halts every source where it is; they go on from there when the pause is lifted.</summary>
    public static bool pause { get; set; }

    internal static void Reset()
    {
        _volume = 1f;
        pause = false;
    }
}
