using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Writes preference documents on a thread of its own, so the frame that asks for a write only hands over a
/// finished snapshot. Two snapshots handed over before the first was written are written once, the later one;
/// every caller hears how the write that held its snapshot went, on the frame thread, through
/// <see cref="Deliver"/>. Each write is durable and atomic: a temporary file flushed to disk and renamed over
/// the old one, after the backup was refreshed the same way.
/// </summary>
internal sealed class PreferencesWriter
{
    private readonly string _path;
    private readonly object _lock = new();
    private PreferencesFile? _pending;
    private List<Action<bool>> _pendingCallbacks = new(), _writingCallbacks = new();
    private readonly List<(Action<bool> callback, bool ok)> _done = new();
    private readonly List<(Action<bool> callback, bool ok)> _delivering = new();
    private readonly List<string> _errors = new();
    private bool _busy;
    private Thread? _thread;
    /// <summary>The document now in the file (read at load or written last); the backup is refreshed from it.</summary>
    private byte[]? _current;
    private string? _lastError;

    public PreferencesWriter(string path, byte[]? current)
    {
        _path = path;
        _current = current;
    }

    public void Submit(PreferencesFile snapshot, Action<bool>? callback)
    {
        lock (_lock)
        {
            _pending = snapshot;
            if (callback != null) _pendingCallbacks.Add(callback);
            if (_thread == null)
            {
                _thread = new Thread(Loop) { IsBackground = true, Name = "Preferences writer" };
                _thread.Start();
            }
        }
        // Signalled outside the lock, so the woken writer never has to wait for the frame to let go of it.
        _wake.Set();
    }

    private readonly AutoResetEvent _wake = new(false);

    /// <summary>Blocks until everything handed over has been written (or failed).</summary>
    public void Wait()
    {
        lock (_lock)
            while (_pending != null || _busy) Monitor.Wait(_lock);
    }

    public bool idle
    {
        get { lock (_lock) return _pending == null && !_busy; }
    }

    /// <summary>Lets every write finish, then forgets the answers nobody collected: the store is being let go.</summary>
    public void Drop()
    {
        Wait();
        lock (_lock)
        {
            foreach (var e in _errors) Debug.LogError(e);
            _errors.Clear();
            _done.Clear();
        }
    }

    /// <summary>Frame thread: tells the callers of finished writes how they went and logs new write errors.</summary>
    public void Deliver()
    {
        lock (_lock)
        {
            if (_done.Count == 0 && _errors.Count == 0) return;
            _delivering.AddRange(_done);
            _done.Clear();
            foreach (var e in _errors) Debug.LogError(e);
            _errors.Clear();
        }
        foreach (var (callback, ok) in _delivering) callback(ok);
        _delivering.Clear();
    }

    private void Loop()
    {
        while (true)
        {
            PreferencesFile doc;
            _wake.WaitOne();
            lock (_lock)
            {
                if (_pending == null) continue;
                doc = _pending;
                _pending = null;
                (_pendingCallbacks, _writingCallbacks) = (_writingCallbacks, _pendingCallbacks);
                _busy = true;
            }
            var error = Write(doc);
            lock (_lock)
            {
                foreach (var callback in _writingCallbacks) _done.Add((callback, error == null));
                _writingCallbacks.Clear();
                // The same failure again and again (a folder in the file's place) is said once.
                if (error != null && error != _lastError) _errors.Add(error);
                _lastError = error;
                _busy = false;
                Monitor.PulseAll(_lock);
            }
        }
    }

    /// <summary>Null when the document is on disk; otherwise what went wrong, in one line.</summary>
    private string? Write(PreferencesFile doc)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(doc, PreferencesJson.Default.PreferencesFile);
            if (_current != null && bytes.AsSpan().SequenceEqual(_current) && File.Exists(_path)) return null;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            if (Directory.Exists(_path))
                return "Could not save the preferences: " + _path + " is a folder; move it away so the settings can be saved.";
            // The backup is swapped in by a rename too, so a kill at any moment leaves it whole.
            if (_current != null) WriteAndSwap(_path + ".bak", _current);
            WriteAndSwap(_path, bytes);
            _current = bytes;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "Could not save the preferences to " + _path + ": " + e.Message;
        }
    }

    /// <summary>A failed write leaves no temporary file behind, for the backup as for the file itself.</summary>
    private static void WriteAndSwap(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        try
        {
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            File.Move(temp, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception left) when (left is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}
