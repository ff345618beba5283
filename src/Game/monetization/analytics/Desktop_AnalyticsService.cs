using System.Text;
using System.Text.Json;
using Engine;

namespace Kesh;

/// <summary>
/// The desktop's analytics stay on the player's computer: each event is appended as one JSON object a line
/// to a file in the data folder, and nothing is sent anywhere. A file that cannot be written costs the
/// events, never the game: the first failure is logged and the rest are dropped quietly.
/// </summary>
public sealed class Desktop_AnalyticsService : AnalyticsService
{
    public const string fileName = "analytics.jsonl";

    private bool _failureLogged;

    public override bool supported => true;

    /// <summary>The file the events go to, or null when the host named no data folder.</summary>
    public static string path => Platform.dataFolder == null ? null : Path.Combine(Platform.dataFolder, fileName);

    public override void Initialize() => InitCompleted();

    public override void Track(string key_analytics, Dictionary<string, object> parameters)
    {
        var file = path;
        if (file == null) return;
        try
        {
            File.AppendAllText(file, ToJsonLine(key_analytics, parameters, RealTime.clock()), Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            if (_failureLogged) return;
            _failureLogged = true;
            Debug.LogWarning(Internal.Core.Prefix(Analytics.logName) + "the events cannot be written to " + file + " (" + e.Message +
                             "); they are not recorded for the rest of this run.");
        }
    }

    /// <summary>The event's name and local time first, then its parameters; integers stay numbers.</summary>
    public static string ToJsonLine(string key_analytics, Dictionary<string, object> parameters, DateTime time)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("event", key_analytics);
            json.WriteString("time", time.ToString("yyyy-MM-ddTHH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
            foreach (var (name, value) in parameters)
            {
                if (value is int number) json.WriteNumber(name, number);
                else json.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}
