using Engine;
using Kesh.Internal;

namespace Kesh;

/// <summary>When the player was last asked to rate the game, as kept in the save store.</summary>
public static class RateUsClock
{
    /// <summary>
    /// A text that cannot be read counts as never asked and is written back as such, so it is reported
    /// once and the check that reads it (inside a screen change) never fails on it.
    /// </summary>
    public static DateTime Read()
    {
        var stored = Saves.String[Key_Save.rate_us_last_time];
        if (SaveDateTime.TryParse(stored.Value, out var time)) return time;
        Debug.LogWarning(Core.Prefix(Review.logName) + "the saved time of the last rating request \"" + stored.Value + "\" (save key \"" +
                         Key_Save.rate_us_last_time + "\") cannot be read; it counts as never asked and is written anew.");
        stored.Value = SaveDateTime.ToText(DateTime.MinValue);
        return DateTime.MinValue;
    }

    public static void Write(DateTime time) => Saves.String[Key_Save.rate_us_last_time].Value = SaveDateTime.ToText(time);
}
