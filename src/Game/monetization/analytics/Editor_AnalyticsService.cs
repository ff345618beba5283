using Kesh.Internal;

namespace Kesh;

/// <summary>Test builds: every event is written to the log instead of being recorded.</summary>
public sealed class Editor_AnalyticsService : AnalyticsService
{
    internal bool _useInBuild;

    public override bool supported => _useInBuild || Environment.editor;

    public override void Initialize() => InitCompleted();

    public override void Track(string key_analytics, Dictionary<string, object> parameters) =>
        Core.LogEditor(Analytics.Describe(key_analytics, parameters));
}
