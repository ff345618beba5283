namespace Engine;

/// <summary>The size of the picture in pixels, set by the host each frame.</summary>
public static class Screen
{
    public static int width { get; private set; } = DefaultWidth;
    public static int height { get; private set; } = DefaultHeight;
    /// <summary>Full screen; the game may set it (a settings switch) and the host applies and remembers it.</summary>
    public static bool fullScreen { get; set; }
    /// <summary>Frames wait for the display's refresh; the game may set it and the host applies and remembers it.</summary>
    public static bool vSync { get; set; } = true;

    public const int DefaultWidth = 1280, DefaultHeight = 720;

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    internal static void ResetSize() => SetSize(DefaultWidth, DefaultHeight);
}
