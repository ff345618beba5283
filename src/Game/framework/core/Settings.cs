using Engine.Audio;
using Engine.Storage;

/// <summary>The player's settings, kept in the preference store as 0/1.</summary>
public sealed class Settings : Kesh.Initializable
{
    private const string SoundKey = "soundEnabled";
    private const string ShakeKey = "shakeCamera";
    private const string LanguageKey = "language";
    private const string FullScreenKey = "fullScreen";
    /// <summary>Read by the desktop program before its window opens.</summary>
    public const string VSyncKey = "vsync";

    public static bool soundEnabled
    {
        get => PlayerPrefs.GetInt(SoundKey, 1) != 0;
        set
        {
            AudioListener.volume = value ? 1f : 0f;
            Keep(SoundKey, value);
        }
    }

    public static bool shakeCamera
    {
        get => PlayerPrefs.GetInt(ShakeKey, 1) != 0;
        set => Keep(ShakeKey, value);
    }

    /// <summary>
    /// The language the player chose or the first start settled on; null before either. Written in the
    /// background: the first start settles it while booting, which must not wait for the disk (the program
    /// waits for the last write when it quits).
    /// </summary>
    public static Kesh.Language? language
    {
        get => Kesh.LanguageCode.TryParse(PlayerPrefs.GetString(LanguageKey, ""));
        set
        {
            PlayerPrefs.SetString(LanguageKey, value == null ? "" : Kesh.LanguageCode.ToCode(value.Value));
            PlayerPrefs.SaveInBackground(null);
        }
    }

    /// <summary>Whether the window fills the screen; the program applies <see cref="Engine.Screen.fullScreen"/> each frame.</summary>
    public static bool fullScreen
    {
        get => PlayerPrefs.GetInt(FullScreenKey, 0) != 0;
        set
        {
            Engine.Screen.fullScreen = value;
            Keep(FullScreenKey, value);
        }
    }

    /// <summary>Whether frames wait for the display's refresh (on by default); the program applies <see cref="Engine.Screen.vSync"/> each frame.</summary>
    public static bool vSync
    {
        get => PlayerPrefs.GetInt(VSyncKey, 1) != 0;
        set
        {
            Engine.Screen.vSync = value;
            Keep(VSyncKey, value);
        }
    }

    public override void Initialize()
    {
        // A full screen asked for on the command line holds for this run without being kept.
        if (fullScreen) Engine.Screen.fullScreen = true;
        Engine.Screen.vSync = vSync;
        // Only read at start: putting the stored switch back would write the preference file for nothing.
        AudioListener.volume = soundEnabled ? 1f : 0f;
        InitCompleted();
    }

    private static void Keep(string key, bool value)
    {
        PlayerPrefs.SetInt(key, value ? 1 : 0);
        PlayerPrefs.Save();
    }
}
