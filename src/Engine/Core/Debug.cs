namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The one log of the program. The host decides where lines go (console, file, a test's list).</summary>
public static class Debug
{
    /// <summary>Receives every line. Replaced by the host; tests collect from it.</summary>
    public static event Action<LogLevel, string>? onMessage;

    public static void Log(string message) => onMessage?.Invoke(LogLevel.Info, message);
    public static void LogWarning(string message) => onMessage?.Invoke(LogLevel.Warning, message);
    public static void LogError(string message) => onMessage?.Invoke(LogLevel.Error, message);

    public static void LogException(Exception e, string? context = null)
    {
        var text = context == null ? e.ToString() : context + ": " + e;
        onMessage?.Invoke(LogLevel.Exception, text);
    }

    internal static void ResetListeners() => onMessage = null;
}
