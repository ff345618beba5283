using Engine;

/// <summary>Plays a sound on a named event of the unit's animation (a shot leaving a muzzle), optionally only in one state.</summary>
public sealed class SoundOnEvent : Component
{
    internal SpineFSM _spineFSM;
    internal string _eventName;
    internal string _stateName;
    internal SoundCue _sound;

    protected override void Awake() => _spineFSM.onSpineEvent += OnSpineEvent;

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != _eventName || (_stateName != null && stateName != _stateName)) return;
        _sound.Play();
    }
}
