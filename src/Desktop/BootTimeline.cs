using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>
/// When each step of the start-up was done, in milliseconds since the process started: what the log says
/// once the game answers and what the boot benchmarks print.
/// </summary>
internal static class BootTimeline
{
    private static readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private static readonly List<(string step, double ms)> _marks = new();

    public static double SinceStart() => (DateTime.Now - _processStart).TotalMilliseconds;

    /// <summary>Notes that a step is done now; a step noted again keeps its first time.</summary>
    public static double Mark(string step)
    {
        var ms = SinceStart();
        lock (_marks)
        {
            foreach (var (s, at) in _marks)
                if (s == step) return at;
            _marks.Add((step, ms));
        }
        return ms;
    }

    public static double? At(string step)
    {
        lock (_marks)
            foreach (var (s, at) in _marks)
                if (s == step) return at;
        return null;
    }

    /// <summary>Every step in the order they were done, as key=value pairs (main_ms=53 window_ms=312 ...).</summary>
    public static string Line()
    {
        lock (_marks)
            return string.Join(' ', _marks.Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.step}_ms={m.ms:0}")));
    }

    internal static void Clear()
    {
        lock (_marks) _marks.Clear();
    }
}
