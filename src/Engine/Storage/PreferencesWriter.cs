using System.Buffers;
using System.Diagnostics;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Writes preference documents on a thread of its own, so the frame that asks for a write only hands over a
/// finished snapshot (snapshots are traded back and forth, so handing one over costs no garbage); the writer
/// turns it into text. Two snapshots handed over before the first was written are written once, the later one;
/// every caller hears how the write that held its snapshot went, on the frame thread, through
/// <see cref="Deliver"/>. Each write is durable and atomic: a temporary file flushed to disk and renamed over
/// the old one, after the backup was refreshed the same way.
/// The frame does not wake the writer: the system tends to run a thread woken from the frame on the frame's own
/// core at once, so the frame would pay for the write after all. The writer looks for a snapshot every
/// <see cref="LookEveryMs"/> milliseconds instead, and sleeps until woken only after <see cref="restAfterMs"/> without one.
/// </summary>
internal sealed partial class PreferencesWriter
{
    private readonly string _path, _temp, _backup, _backupTemp, _directory;
    private readonly object _lock = new();
    // The snapshot waiting to be written and the one being written, traded with the frame's rather than made
    // anew; the text being written and the one now in the file.
    private PreferencesSnapshot _pending = new(), _writing = new();
    private bool _hasPending;
    private readonly ArrayBufferWriter<byte> _text = new(4096);
    private Utf8JsonWriter? _json;
    private Buffer _current = new();
    private List<Action<bool>> _pendingCallbacks = new(), _writingCallbacks = new();
    private readonly List<(Action<bool> callback, bool ok)> _done = new();
    private readonly List<(Action<bool> callback, bool ok)> _delivering = new();
    private readonly List<string> _errors = new();
    private bool _busy, _resting;
    private long _handedOverAt;
    private Thread? _thread;

    private const int LookEveryMs = 10;

    /// <summary>How long the writer keeps looking after the last hand-over before it sleeps until woken.</summary>
    public int restAfterMs { get; set; } = 5000;
    private string? _lastError;

    /// <param name="current">The document now in the file (read at load), or null; the backup is refreshed from it.</param>
    public PreferencesWriter(string path, byte[]? current)
    {
        _path = path;
        _temp = path + ".tmp";
        _backup = path + ".bak";
        _backupTemp = _backup + ".tmp";
        _directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (current != null) _current.Set(current);
    }

    /// <summary>Takes the snapshot to write (replacing one not yet begun) and gives back a spare one for the next hand-over.</summary>
    public PreferencesSnapshot Submit(PreferencesSnapshot snapshot, Action<bool>? callback)
    {
        PreferencesSnapshot spare;
        bool wake;
        lock (_lock)
        {
            spare = _pending;
            _pending = snapshot;
            _hasPending = true;
            _handedOverAt = Stopwatch.GetTimestamp();
            if (callback != null) _pendingCallbacks.Add(callback);
            if (_thread == null)
            {
                _thread = new Thread(Loop) { IsBackground = true, Name = "Preferences writer" };
                _thread.Start();
            }
            wake = _resting;
            _resting = false;
        }
        // Signalled outside the lock, so the woken writer never has to wait for the frame to let go of it.
        if (wake) _wake.Set();
        return spare;
    }

    private readonly AutoResetEvent _wake = new(false);

    /// <summary>Blocks until everything handed over has been written (or failed).</summary>
    public void Wait()
    {
        lock (_lock)
        {
            if (!_hasPending && !_busy) return;
            // Whoever waits is held up until the write is done anyway: the writer looks now, not at its next look.
            _wake.Set();
            while (_hasPending || _busy) Monitor.Wait(_lock);
        }
    }

    public bool idle
    {
        get { lock (_lock) return !_hasPending && !_busy; }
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
        var resting = false;
        while (true)
        {
            _wake.WaitOne(resting ? Timeout.Infinite : LookEveryMs);
            lock (_lock)
            {
                if (!_hasPending)
                {
                    if (Stopwatch.GetElapsedTime(_handedOverAt).TotalMilliseconds > restAfterMs) _resting = true;
                    resting = _resting;
                    continue;
                }
                resting = false;
                (_pending, _writing) = (_writing, _pending);
                _hasPending = false;
                (_pendingCallbacks, _writingCallbacks) = (_writingCallbacks, _pendingCallbacks);
                _busy = true;
            }
            var error = Write();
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
    private string? Write()
    {
        try
        {
            _text.ResetWrittenCount();
            if (_json == null) _json = new Utf8JsonWriter(_text, new JsonWriterOptions { Indented = true });
            else _json.Reset(_text);
            _writing.WriteTo(_json);
            var bytes = _text.WrittenSpan;
            if (_current.known && bytes.SequenceEqual(_current.span) && File.Exists(_path)) return null;
            if (!Directory.Exists(_directory)) Directory.CreateDirectory(_directory);
            if (Directory.Exists(_path))
                return "Could not save the preferences: " + _path + " is a folder; move it away so the settings can be saved.";
            // The backup is swapped in by a rename too, so a kill at any moment leaves it whole.
            if (_current.known) WriteAndSwap(_backup, _backupTemp, _current.span);
            WriteAndSwap(_path, _temp, bytes);
            _current.Set(bytes);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "Could not save the preferences to " + _path + ": " + e.Message;
        }
    }

    /// <summary>A failed write leaves no temporary file behind, for the backup as for the file itself.</summary>
    private static void WriteAndSwap(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        try
        {
            // Unbuffered: the document is written in one piece, so a buffer would only be garbage.
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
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
