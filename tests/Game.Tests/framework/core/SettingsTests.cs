/*
 * Checks that the sound and camera shake settings default to on, are stored as 0 or 1, and drive
 * the listener volume. Tests swap PlayerPrefs.store for an in-memory or file-backed store; opening
 * a new Preferences on the same path stands for the next run. The store and the listener are
 * static, so the constructor starts a fresh game and Dispose resets the store.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Storage;

[Collection("World")]
public class SettingsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so each gets its own directory and
    /// no stored file carries over.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("settings-").FullName;

    public SettingsTests()
    {
        FreshGame.Start();
    }

    public void Dispose()
    {
        // The store is let go before the directory that may hold its file is deleted.
        Engine.Storage.PlayerPrefs.Reset();
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Each call builds a new object over the same path, so values set through an earlier one have
    /// to come from the file.
    /// </summary>
    private Preferences OpenFile() => new(Path.Combine(_dir, "preferences.json"));

    [Fact]
    public void With_nothing_stored_sound_and_shake_are_on()
    {
        PlayerPrefs.store = Preferences.InMemory();
        Assert.True(Settings.soundEnabled);
        Assert.True(Settings.shakeCamera);
    }

    [Fact]
    public void Switching_sound_off_silences_at_once_and_is_kept_as_0_across_runs()
    {
        PlayerPrefs.store = OpenFile();
        Settings.soundEnabled = false;
        Assert.Equal(0f, AudioListener.volume);

        PlayerPrefs.store = OpenFile();
        // The fallback of -1 is neither 0 nor 1, so a key that was never written fails the
        // assertion.
        Assert.Equal(0, PlayerPrefs.GetInt("soundEnabled", -1));
        Assert.False(Settings.soundEnabled);

        Settings.soundEnabled = true;
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(1, OpenFile().GetInt("soundEnabled", -1));
    }

    [Fact]
    public void Camera_shake_is_kept_as_0_or_1()
    {
        PlayerPrefs.store = OpenFile();
        Settings.shakeCamera = false;
        Assert.Equal(0, OpenFile().GetInt("shakeCamera", -1));
        Assert.False(Settings.shakeCamera);
        Settings.shakeCamera = true;
        Assert.Equal(1, OpenFile().GetInt("shakeCamera", -1));
    }

    [Fact]
    public void Booting_applies_a_stored_sound_off_to_the_listener()
    {
        var settings = new Settings();
        var boot = new TestBoot().With("Settings", settings).Load();
        // Written after TestBoot is constructed, since its constructor replaces the store, and
        // before the first step, which initialises Settings. The volume is still 1 here because
        // writing the raw key bypasses the setter.
        PlayerPrefs.SetInt("soundEnabled", 0);
        Assert.Equal(1f, AudioListener.volume);

        boot.host.Step();
        Assert.True(settings.initialized);
        Assert.Equal(0f, AudioListener.volume);
        Assert.Equal(0, PlayerPrefs.GetInt("soundEnabled", -1));
    }
}
