using Engine;

namespace Kesh;

/// <summary>The base of the components that consume real time: the offline credit and then every second.</summary>
public abstract class TimeHandler : Component
{
    /// <summary>Called for every credit of real time, seconds never negative.</summary>
    public abstract void OnRealTimePassed(float seconds);

    // Sealed so that no subclass can forget the subscription; subclasses prepare in OnEnable or Start.
    protected sealed override void Awake() => RealTime.onTimePassed += OnRealTimePassed;

    protected sealed override void OnDestroy() => RealTime.onTimePassed -= OnRealTimePassed;
}
