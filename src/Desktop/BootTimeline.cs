using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>
/// When each step of the start-up was done, in milliseconds since the process started: what the log says
/// once the game answers and what the boot benchmarks print. Noting a step only reads the clock; the time
/// since the process started is worked out when the steps are read, off the start's own path.
/// </summary>
internal static class BootTimeline
{
    private static readonly List<(string step, long at)> _marks = new();

    /// <summary>Notes that a step is done now; a step noted again keeps its first time.</summary>
    public static void Mark(string step)
    {
        var at = Stopwatch.GetTimestamp();
        lock (_marks)
        {
            foreach (var (s, _) in _marks)
                if (s == step) return;
            _marks.Add((step, at));
        }
    }

    /// <summary>Milliseconds from the process's start to the step, or null when it was not done.</summary>
    public static double? At(string step)
    {
        lock (_marks)
            foreach (var (s, at) in _marks)
                if (s == step) return SinceStart(at);
        return null;
    }

    /// <summary>Every step in the order they were done, as key=value pairs (main_ms=53 window_ms=312 ...).</summary>
    public static string Line()
    {
        lock (_marks)
            return string.Join(' ', _marks.Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.step}_ms={SinceStart(m.at):0}")));
    }

    // Read once, on the first read of a step (under the lock): the system is asked for it only then.
    private static DateTime? _processStart;

    private static double SinceStart(long at)
    {
        _processStart ??= Process.GetCurrentProcess().StartTime;
        var age = (DateTime.Now - _processStart.Value).TotalMilliseconds;
        return age - Stopwatch.GetElapsedTime(at).TotalMilliseconds;
    }
}
