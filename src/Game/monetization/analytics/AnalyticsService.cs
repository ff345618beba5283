using Kesh.Internal;

namespace Kesh;

/// <summary>A platform's way of recording game events. Parameter values are 32-bit integers or texts.</summary>
public abstract class AnalyticsService : Service
{
    /// <summary>The parameters are lent for the call only (the tracker fills the same dictionary for every
    /// event): an adapter that keeps them past it copies them.</summary>
    public abstract void Track(string key_analytics, Dictionary<string, object> parameters);
}
