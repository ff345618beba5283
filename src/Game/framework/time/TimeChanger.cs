using Engine;

namespace Kesh;

/// <summary>Requests its kind of time scale while its object is enabled (a window that pauses or slows the game).</summary>
public sealed class TimeChanger : Component
{
    internal TimeQueue.TimeType _timeType;
    private bool _enabled;

    public TimeQueue.TimeType timeType => _timeType;
    /// <summary>Whether this component's request is in the queue.</summary>
    public bool requesting => _enabled;

    protected override void OnEnable()
    {
        if (_enabled) return;
        _enabled = true;
        TimeQueue.AddChange(_timeType);
    }

    protected override void OnDisable()
    {
        if (!_enabled) return;
        _enabled = false;
        TimeQueue.RemoveChange(_timeType);
    }
}
