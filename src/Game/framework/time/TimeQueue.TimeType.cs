namespace Kesh;

public static partial class TimeQueue
{
    /// <summary>The kinds of time-scale request; their priority is the order of <see cref="priorityTimeScales"/>.</summary>
    public enum TimeType
    {
        Fast = 0,
        PauseSlow = 1,
        Pause = 2,
        /// <summary>Also pauses every sound (an advertisement or a dialog of the portal is open).</summary>
        StopAll = 3,
        GameSlow = 4,
    }
}
