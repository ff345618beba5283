using System.Globalization;

namespace Kesh;

/// <summary>
/// Date-times kept in the save store as text, to whole seconds. Written in the invariant general pattern so
/// a change of the system's region never breaks them; read in it first, then in the current culture, in
/// which documents of earlier versions were written.
/// </summary>
public static class SaveDateTime
{
    private static readonly CultureInfo _invariant = CultureInfo.InvariantCulture;

    /// <summary>The pattern, always with the invariant culture.</summary>
    public const string format = "G";

    public static string ToText(DateTime time) => time.ToString(format, _invariant);

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, format, _invariant, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, _invariant, DateTimeStyles.None, out time);

    /// <summary>
    /// Has a worker load the local time zone and the date patterns, which the first reading of the clock and
    /// of a saved time would otherwise load on the booting thread (some 10 ms). The runtime keeps them; no
    /// game state is touched.
    /// </summary>
    public static void PrepareInBackground() => Task.Run(static () =>
    {
        _ = CultureInfo.CurrentCulture.DateTimeFormat;
        _ = TryParse(ToText(DateTime.Now), out _);
    });

    public static DateTime Parse(string text) =>
        TryParse(text, out var time)
            ? time
            : throw new FormatException(Internal.Core.Prefix(Saves.logName) + "the saved date and time \"" + text + "\" cannot be read.");
}
