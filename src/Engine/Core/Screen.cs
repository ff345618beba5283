namespace Engine;

/// <summary>The size of the picture in pixels, set by the host each frame.</summary>
public static class Screen
{
    public static int width { get; private set; } = DefaultWidth;
    public static int height { get; private set; } = DefaultHeight;
    public static bool fullScreen { get; set; }

    public const int DefaultWidth = 1280, DefaultHeight = 720;

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    internal static void ResetSize() => SetSize(DefaultWidth, DefaultHeight);
}
