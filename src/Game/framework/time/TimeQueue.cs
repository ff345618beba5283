using Engine;
using Engine.Audio;

namespace Kesh;

/// <summary>
/// Arbitrates the game's time scale between concurrent requests: the highest-priority kind requested wins.
/// Requests are counted, one per requester, so each must be withdrawn by its own removal.
/// </summary>
public static partial class TimeQueue
{
    /// <summary>Kinds by priority, highest first, with the time scale each sets.</summary>
    public static readonly IReadOnlyList<(TimeType type, float timeScale)> priorityTimeScales =
    [
        (TimeType.StopAll, 0f),
        (TimeType.Pause, 0f),
        (TimeType.PauseSlow, 0.3f),
        (TimeType.GameSlow, 0.5f),
        (TimeType.Fast, 2f),
    ];

    private static readonly List<TimeType> _timeChanges = new();

    /// <summary>Active requests in order of arrival.</summary>
    public static IReadOnlyList<TimeType> timeChanges => _timeChanges;

    public static void AddChange(TimeType type)
    {
        _timeChanges.Add(type);
        Evaluate();
    }

    /// <summary>Withdraws one request of the kind; a kind never requested changes nothing.</summary>
    public static void RemoveChange(TimeType type)
    {
        _timeChanges.Remove(type);
        Evaluate();
    }

    private static void Evaluate()
    {
        AudioListener.pause = false;
        // Indexed: a foreach over the read-only list would box its enumerator at every pause and resume.
        for (var i = 0; i < priorityTimeScales.Count; i++)
        {
            var (type, timeScale) = priorityTimeScales[i];
            if (!_timeChanges.Contains(type)) continue;
            Time.timeScale = timeScale;
            if (type == TimeType.StopAll) AudioListener.pause = true;
            return;
        }
        Time.timeScale = 1f;
    }

    internal static void ResetStatics() => _timeChanges.Clear();
}
