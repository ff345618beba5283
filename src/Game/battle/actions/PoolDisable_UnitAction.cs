using Engine;
using Kesh;

/// <summary>Returns the unit to its pool when its death animation (or the authored state) ends.</summary>
public sealed class PoolDisable_UnitAction : Component
{
    internal SpineFSM _spineFSM;
    internal PoolObject _poolObject;
    internal string _disableStateName = Key_Animation.State.Death;

    protected override void Awake() => _spineFSM.onExit += OnExit;

    private void OnExit(string stateName)
    {
        if (stateName == Key_Animation.State.Death || stateName == _disableStateName) _poolObject.Disable();
    }
}
