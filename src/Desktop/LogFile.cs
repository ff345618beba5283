/*
 * Each entry gets a time and level, goes to the file under a lock, and is echoed to standard error
 * unless it is plain info and echo is off. GameRunner's exit code is 1 when exceptionCount is
 * above zero.
 */
using Engine;

namespace Desktop;

/// <summary>Writes the log to the data folder (the previous run's log kept beside it) and to the console.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly bool _echoInfo;

    public int exceptionCount { get; private set; }
    public string path { get; }

    public LogFile(string dataDir, bool echoInfo)
    {
        path = Path.Combine(dataDir, "log.txt");
        // Must run before the writer below, which empties log.txt. A failed copy loses only the
        // old log.
        try { if (File.Exists(path)) File.Copy(path, Path.Combine(dataDir, "log.previous.txt"), true); }
        catch (IOException) { }
        // AutoFlush hands over each line at once, so lines before a crash survive.
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        _echoInfo = echoInfo;
    }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Exception) exceptionCount++;
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {text}";
        lock (_writer) _writer.WriteLine(line);
        if (_echoInfo || level != LogLevel.Info) Console.Error.WriteLine(line);
    }

    public void Dispose() => _writer.Dispose();
}
