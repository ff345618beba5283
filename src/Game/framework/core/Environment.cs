namespace Kesh;

/// <summary>The build's platform and the editor-mode and test-version flags.</summary>
public sealed class Environment : Initializable
{
    public enum Platform { Android = 0, WebGL = 1, Desctop = 2, iOS = 3 }

    internal bool _testVersion;

    /// <summary>This program is the desktop build.</summary>
    public static Platform platform => Platform.Desctop;

    /// <summary>True only inside the authoring environment, which this program never is.</summary>
    public static bool editor => false;

    public static bool test { get; private set; }

    public override void Initialize()
    {
        test = _testVersion;
        Engine.Time.targetFrameRate = 60;
        InitCompleted();
    }

    internal static void ResetStatics() => test = false;
}
