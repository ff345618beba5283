using System.Globalization;
using System.Text;
using Kesh.Internal;

namespace Kesh;

/// <summary>Sends named game events with their parameters to the chosen adapter.</summary>
public sealed class Analytics : Manager
{
    public const string logName = "Kesh Analytics";

    public static Analytics instance { get; private set; }

    public static AnalyticsService service => instance?.supportedService as AnalyticsService;

    public override string managerName => logName;

    protected override void OnInitialized()
    {
        instance = this;
        base.OnInitialized();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Events raised before the manager is ready have no adapter to go to and are dropped.</summary>
    public static void Track(string key_analytics, Dictionary<string, object> parameters)
    {
        var adapter = service;
        if (adapter == null) return;
        parameters ??= [];
        adapter.Track(key_analytics, parameters);
        // The text is built only for a log that shows it.
        if (instance._debugLogs) instance.Log(Describe(key_analytics, parameters));
    }

    /// <summary>"Event tracked: " and the key, then one line of name and value per parameter, in order.</summary>
    public static string Describe(string key_analytics, Dictionary<string, object> parameters)
    {
        var text = new StringBuilder("Event tracked: ").Append(key_analytics);
        foreach (var (name, value) in parameters)
            text.Append('\n').Append(name).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture));
        return text.ToString();
    }

    internal static void ResetStatics() => instance = null;
}
