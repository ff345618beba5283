namespace Kesh;

/// <summary>
/// Events through the publisher's mobile SDK. The events that mark a player's progress (tutorial steps and
/// battles) ask it to send at once, so they are not lost when the game is closed soon after.
/// </summary>
public sealed class Ostrel_AnalyticsService : AnalyticsService
{
    public override bool supported => true;

    public override void Initialize() => InitCompleted();

    public static bool SendsBuffer(string key_analytics) =>
        key_analytics is Key_Analytics.tutorial.name or Key_Analytics.level_start.name or Key_Analytics.level_finish.name;

    /// <summary>Without the SDK (it is not part of this program) the event goes nowhere. The SDK may keep the
    /// parameters until it sends them, so it gets its own copy.</summary>
    public override void Track(string key_analytics, Dictionary<string, object> parameters) =>
        Platform.analyticsSdk?.CustomEvent(key_analytics, new Dictionary<string, object>(parameters), SendsBuffer(key_analytics));
}
