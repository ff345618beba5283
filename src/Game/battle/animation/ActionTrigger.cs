/// <summary>Binds one callback to one authored moment of an animation: a state's enter or exit, or an event.</summary>
public sealed class ActionTrigger
{
    public enum Mode { State = 0, Event = 1 }

    internal SpineFSM _spineFSM;
    internal Mode _mode;
    internal string _stateName;
    internal string _stateAction = "Enter";
    internal string _eventName;

    public SpineFSM spineFSM => _spineFSM;

    public static ActionTrigger OnEvent(SpineFSM fsm, string eventName) => new() { _spineFSM = fsm, _mode = Mode.Event, _eventName = eventName };
    public static ActionTrigger OnEnter(SpineFSM fsm, string stateName) => new() { _spineFSM = fsm, _mode = Mode.State, _stateName = stateName, _stateAction = "Enter" };
    public static ActionTrigger OnExit(SpineFSM fsm, string stateName) => new() { _spineFSM = fsm, _mode = Mode.State, _stateName = stateName, _stateAction = "Exit" };

    /// <summary>Binds the action for the machine's lifetime; there is no unbinding.</summary>
    public void SetAction(Action action)
    {
        if (_spineFSM == null) return;
        if (_mode == Mode.Event)
        {
            _spineFSM.onSpineEvent += (_, e) => { if (e == _eventName) action(); };
            return;
        }
        if (_stateAction == "Enter") _spineFSM.onEnter += s => { if (s == _stateName) action(); };
        else if (_stateAction == "Exit") _spineFSM.onExit += s => { if (s == _stateName) action(); };
    }
}
