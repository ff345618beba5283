namespace Engine;

/// <summary>The frame clock. Seconds everywhere; scaled time drives the game, unscaled time drives real-time things.</summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Scaled seconds of this frame (the fixed step while inside a fixed update).</summary>
    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static float fixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    /// <summary>Seconds since start, in double so a month of uptime still counts milliseconds exactly.</summary>
    public static double time { get; internal set; }
    public static double unscaledTime { get; internal set; }
    public static double fixedTime { get; internal set; }
    public static int frameCount { get; internal set; }
    public static bool inFixedTimeStep { get; internal set; }

    private static float _timeScale = 1f;
    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>The longest scaled frame the fixed step will catch up on; longer frames are cut to it.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frame rate the program aims for; -1 means as fast as it can.</summary>
    public static int targetFrameRate { get; set; } = -1;

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = 0f;
        time = unscaledTime = fixedTime = 0;
        frameCount = 0;
        fixedDeltaTime = DefaultFixedDeltaTime;
        _timeScale = 1f;
        maximumDeltaTime = 1f / 3f;
        targetFrameRate = -1;
        inFixedTimeStep = false;
    }
}
