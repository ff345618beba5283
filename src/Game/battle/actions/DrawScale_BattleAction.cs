/*
 * Awake subscribes to state entries or to spine events, as _mode chooses, and a matching name
 * calls the scaler.
 */
using Engine;

/// <summary>Enlarges its object at an authored state or event (an ability's big moment).</summary>
public sealed class DrawScale_BattleAction : Component
{
    public enum Mode { State = 0, Event = 1 }

    internal SpineFSM _spineFSM;
    internal DrawScaler _drawScaler;
    internal Mode _mode;
    internal string _scaleStateName;
    internal string _scaleEventName;

    protected override void Awake()
    {
        // One subscription is made, so only the name belonging to the chosen mode matters;
        // changing _mode after Awake has no effect.
        if (_mode == Mode.State) _spineFSM.onEnter += OnEnter;
        else _spineFSM.onSpineEvent += OnSpineEvent;
    }

    private void OnEnter(string stateName)
    {
        if (stateName == _scaleStateName) _drawScaler.Scale();
    }

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName == _scaleEventName) _drawScaler.Scale();
    }
}
