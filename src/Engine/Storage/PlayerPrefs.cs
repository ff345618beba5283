namespace Engine.Storage;

/// <summary>The program's preference store, set by the host at start (a file, or memory in tests).</summary>
public static class PlayerPrefs
{
    private static Preferences _store = Preferences.InMemory();

    public static Preferences store
    {
        get => _store;
        set
        {
            var next = value ?? Preferences.InMemory();
            if (!ReferenceEquals(next, _store)) _store.Close();
            _store = next;
        }
    }

    /// <summary>Back to an empty store in memory, once the current one has finished writing.</summary>
    public static void Reset() => store = Preferences.InMemory();

    public static bool HasKey(string key) => _store.HasKey(key);
    public static string GetString(string key, string fallback = "") => _store.GetString(key, fallback);
    public static int GetInt(string key, int fallback = 0) => _store.GetInt(key, fallback);
    public static void SetString(string key, string value) => _store.SetString(key, value);
    public static void SetInt(string key, int value) => _store.SetInt(key, value);
    public static void DeleteKey(string key) => _store.DeleteKey(key);
    public static bool Save() => _store.Flush();
    /// <summary>Writes without holding up the frame; the callback hears the outcome on a later frame.</summary>
    public static void SaveInBackground(Action<bool> done) => _store.FlushInBackground(done);
}
