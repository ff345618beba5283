/*
 * Compares the screen size with the last one seen on each Update and raises a static event when
 * either side differs, with Awake recording the starting size.
 */
using Engine;

namespace Kesh;

/// <summary>Watches the screen size and tells when it changes.</summary>
public sealed class ScreenStatus : Component
{
    private int _width, _height;

    public static event Action onResolutionChanged;

    /// <summary>
    /// The cast keeps the fraction: 1920 by 1080 gives about 1.78, where integer division would
    /// give 1.
    /// </summary>
    public static float horizontalRatio => Screen.width / (float)Screen.height;
    public static float verticalRatio => Screen.height / (float)Screen.width;

    protected override void Awake()
    {
        _width = Screen.width;
        _height = Screen.height;
    }

    protected override void Update()
    {
        if (Screen.width == _width && Screen.height == _height) return;
        _width = Screen.width;
        _height = Screen.height;
        Engine.Events.Raise(onResolutionChanged);
    }

    internal static void ResetStatics() => onResolutionChanged = null;
}
