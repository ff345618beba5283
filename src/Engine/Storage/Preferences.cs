using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Player preferences: strings and integers kept in one file, written durably and atomically by a background
/// writer (<see cref="PreferencesWriter"/>) with the previous document kept as a backup. A file that cannot be
/// read is set aside, never overwritten, and the backup is read in its place.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, PreferenceText> _strings = new();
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
    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v.ToString() : fallback;
    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        if (_strings.TryGetValue(key, out var text)) text.Set(value ?? "");
        else _strings[key] = new PreferenceText(value ?? "");
    }

    /// <summary>Sets a string from characters; a value set again and again reuses its buffer instead of making strings.</summary>
    public void SetString(string key, ReadOnlySpan<char> value)
    {
        _ints.Remove(key);
        if (_strings.TryGetValue(key, out var text)) text.Set(value);
        else _strings[key] = new PreferenceText(new string(value));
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

    /// <summary>Writes everything to disk and waits for it; false (and a log line) when the write failed.</summary>
    public bool Flush()
    {
        var result = false;
        FlushInBackground(ok => result = ok);
        WaitForWrites();
        return result;
    }

    /// <summary>
    /// Hands a snapshot of everything to the background writer and returns at once; <paramref name="done"/>
    /// hears whether it reached the disk, on the frame thread, from <see cref="DeliverCompleted"/>.
    /// </summary>
    public void FlushInBackground(Action<bool>? done = null)
    {
        if (_path == null)
        {
            done?.Invoke(true);
            return;
        }
        if (_readOnly)
        {
            if (!_readOnlyReported)
                Debug.LogError("The preferences are not saved this session: " + _path + " could not be read and is kept as it is.");
            _readOnlyReported = true;
            done?.Invoke(false);
            return;
        }
        _snapshot.Clear();
        foreach (var (key, value) in _strings) _snapshot.AddString(key, value);
        foreach (var (key, value) in _ints) _snapshot.AddInt(key, value);
        _snapshot = _writer!.Submit(_snapshot, done);
    }

    // Filled on the frame and traded for the writer's spare one at each hand-over.
    private PreferencesSnapshot _snapshot = new();

    /// <summary>Frame thread, once a frame: reports finished background writes to their callers.</summary>
    public void DeliverCompleted() => _writer?.Deliver();

    /// <summary>Blocks until every write handed over is on disk (quitting), then reports them.</summary>
    public void WaitForWrites()
    {
        if (_writer == null) return;
        _writer.Wait();
        _writer.Deliver();
    }

    /// <summary>
    /// Finishes every write handed over and drops their answers undelivered: once the store is replaced, its
    /// callers belong to a world that is gone, and the file must be complete before anyone moves or deletes it.
    /// </summary>
    public void Close() => _writer?.Drop();

    /// <summary>True when no write is waiting or running.</summary>
    public bool writesDone => _writer == null || _writer.idle;

    private PreferencesWriter? _writer;
    internal PreferencesWriter? writer => _writer;

    /// <summary>Set when the file could not be read and the backup was used instead.</summary>
    public bool loadedFromBackup { get; private set; }

    private void Load()
    {
        if (_path == null) return;
        byte[]? current = null;
        try
        {
            if (File.Exists(_path)) current = Read(_path);
            else if (File.Exists(backupPath)) current = TryBackup("the file is missing");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _strings.Clear();
            _ints.Clear();
            SetAside(e.Message);
            if (!_readOnly) current = TryBackup(e.Message);
        }
        _writer = new PreferencesWriter(_path, current);
    }

    private string backupPath => _path + ".bak";

    /// <summary>Reads the file into the store; returns its bytes (the document now on disk).</summary>
    private byte[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // A file saved by a common editor may begin with a byte-order mark.
        var json = bytes.AsSpan();
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        var doc = JsonSerializer.Deserialize(json, PreferencesJson.Default.PreferencesFile) ?? throw new JsonException("empty document");
        foreach (var kv in doc.strings ?? new()) _strings[kv.Key] = new PreferenceText(kv.Value ?? "");
        foreach (var kv in doc.ints ?? new()) _ints[kv.Key] = kv.Value;
        return bytes;
    }

    /// <summary>The backup, when it reads, takes the file's place; otherwise the store stays empty.</summary>
    private byte[]? TryBackup(string why)
    {
        if (!File.Exists(backupPath)) return null;
        try
        {
            var bytes = Read(backupPath);
            loadedFromBackup = true;
            Debug.LogWarning("The preferences were read from the backup " + backupPath + " (" + _path + ": " + why + ").");
            return bytes;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _strings.Clear();
            _ints.Clear();
            Debug.LogWarning("The backup " + backupPath + " could not be read either (" + e.Message + "); the game starts with default settings.");
            return null;
        }
    }

    private void SetAside(string why)
    {
        setAsidePath = FreeSetAsidePath();
        try
        {
            File.Move(_path!, setAsidePath);
            Debug.LogWarning("The preferences file " + _path + " could not be read (" + why + "); it was kept as " +
                             setAsidePath + (File.Exists(backupPath) ? "." : " and the game starts with default settings."));
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The preferences file " + _path + " could not be read (" + why + ") nor set aside (" +
                             moveError.Message + "); the game starts with default settings and will not overwrite it.");
            setAsidePath = null;
            _readOnly = true;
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
