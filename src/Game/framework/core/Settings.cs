using Engine.Audio;
using Engine.Storage;

/// <summary>The player's settings, kept in the preference store as 0/1.</summary>
public sealed class Settings : Kesh.Initializable
{
    private const string SoundKey = "soundEnabled";
    private const string ShakeKey = "shakeCamera";

    public static bool soundEnabled
    {
        get => PlayerPrefs.GetInt(SoundKey, 1) != 0;
        set
        {
            AudioListener.volume = value ? 1f : 0f;
            PlayerPrefs.SetInt(SoundKey, value ? 1 : 0);
            PlayerPrefs.Save();
        }
    }

    public static bool shakeCamera
    {
        get => PlayerPrefs.GetInt(ShakeKey, 1) != 0;
        set
        {
            PlayerPrefs.SetInt(ShakeKey, value ? 1 : 0);
            PlayerPrefs.Save();
        }
    }

    public override void Initialize()
    {
        soundEnabled = soundEnabled;
        InitCompleted();
    }
}
