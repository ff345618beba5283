using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Player preferences: strings and integers kept in one file. <see cref="Flush"/> writes atomically
/// (a temporary file, flushed to disk, then renamed over the old one, which is first copied to a backup) and says
/// whether it worked. A file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, string> _strings = new();
    private readonly Dictionary<string, int> _ints = new();
    private readonly string? _path;

    public string? path => _path;
    /// <summary>Where an unreadable file was moved on load, or null.</summary>
    public string? setAsidePath { get; private set; }

    public Preferences(string? path)
    {
        _path = path;
        Load();
    }

    /// <summary>A store that lives only in memory (tests and headless trials without a data folder).</summary>
    public static Preferences InMemory() => new(null);

    public bool HasKey(string key) => _strings.ContainsKey(key) || _ints.ContainsKey(key);
    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v : fallback;
    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _strings[key] = value ?? "";
    }

    public void SetInt(string key, int value)
    {
        _strings.Remove(key);
        _ints[key] = value;
    }

    public void DeleteKey(string key)
    {
        _strings.Remove(key);
        _ints.Remove(key);
    }

    public void DeleteAll()
    {
        _strings.Clear();
        _ints.Clear();
    }

    /// <summary>Writes everything to disk; false (and a log line) when the write failed.</summary>
    public bool Flush()
    {
        if (_path == null) return true;
        if (_readOnly)
        {
            if (!_readOnlyReported)
                Debug.LogError("The preferences are not saved this session: " + _path + " could not be read and is kept as it is.");
            _readOnlyReported = true;
            return false;
        }
        var temp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            var doc = new PreferencesFile { strings = new(_strings), ints = new(_ints) };
            var bytes = JsonSerializer.SerializeToUtf8Bytes(doc, PreferencesJson.Default.PreferencesFile);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            // The swap is a single rename, so the file is always either the old one or the new one whole.
            if (File.Exists(_path)) File.Copy(_path, _path + ".bak", true);
            File.Move(temp, _path, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Could not save the preferences to " + _path + ": " + e.Message);
            try { if (File.Exists(temp)) File.Delete(temp); } catch (IOException) { }
            return false;
        }
    }

    private void Load()
    {
        if (_path == null || !File.Exists(_path)) return;
        try
        {
            var doc = JsonSerializer.Deserialize(File.ReadAllBytes(_path), PreferencesJson.Default.PreferencesFile)
                      ?? throw new JsonException("empty document");
            foreach (var kv in doc.strings ?? new()) _strings[kv.Key] = kv.Value ?? "";
            foreach (var kv in doc.ints ?? new()) _ints[kv.Key] = kv.Value;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _strings.Clear();
            _ints.Clear();
            setAsidePath = FreeSetAsidePath();
            try
            {
                File.Move(_path, setAsidePath);
                Debug.LogWarning("The preferences file " + _path + " could not be read (" + e.Message + "); it was kept as " +
                                 setAsidePath + " and the game starts with default settings.");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("The preferences file " + _path + " could not be read (" + e.Message + ") nor set aside (" +
                                 moveError.Message + "); the game starts with default settings and will not overwrite it.");
                setAsidePath = null;
                _readOnly = true;
            }
        }
    }

    private string FreeSetAsidePath()
    {
        var stem = _path + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var candidate = stem;
        for (var n = 2; File.Exists(candidate); n++) candidate = stem + "-" + n;
        return candidate;
    }

    private bool _readOnly, _readOnlyReported;
    /// <summary>True when an unreadable file could not be moved aside, so nothing is written over it.</summary>
    public bool readOnly => _readOnly;
}
