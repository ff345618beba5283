using Kesh.Internal;

namespace Kesh;

/// <summary>A platform's way of recording game events. Parameter values are 32-bit integers or texts.</summary>
public abstract class AnalyticsService : Service
{
    public abstract void Track(string key_analytics, Dictionary<string, object> parameters);
}
