using Engine;

/// <summary>Shows the impact (a spark, a blast) where the bullet ended; the effect runs on its own.</summary>
public sealed class ImpactEffect_BulletAction : Component
{
    internal BulletDetector _detector;
    internal Bullet _bullet;
    internal Template _effect;

    protected override void Awake() => _detector.spineFSM.onEnter += OnEnter;

    private void OnEnter(string stateName)
    {
        if (stateName == Key_Animation.State.Attack) OneShotEffect.Spawn(_effect, _bullet.pivot);
    }
}
