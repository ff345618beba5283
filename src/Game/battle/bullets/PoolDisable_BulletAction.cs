using Engine;
using Kesh;

/// <summary>Returns the bullet to its pool when its impact animation ends.</summary>
public sealed class PoolDisable_BulletAction : Component
{
    internal BulletDetector _bulletDetector;
    internal PoolObject _poolObject;

    protected override void Awake() => _bulletDetector.spineFSM.onExit += OnExit;

    private void OnExit(string stateName)
    {
        if (stateName == Key_Animation.State.Attack) _poolObject.Disable();
    }
}
