using System.Numerics;
using Engine;

/// <summary>Base of the bullet flights: the bullet moves on the fixed step until its impact starts.</summary>
public abstract class BulletMove : Component
{
    internal Bullet _bullet;
    internal BulletDetector _detector;
    private bool _moving;

    /// <summary>How far the bullet goes in one fixed step (it may turn the bullet first).</summary>
    protected abstract Vector2 Step(float deltaTime);

    // Bound once for the object's life rather than on every activation: only the impact's entry matters,
    // which a pooled bullet sees only while it flies, and rebinding would allocate on every launch.
    protected override void Awake() => _detector.spineFSM.onEnter += OnEnter;

    protected override void OnEnable() => _moving = true;

    private void OnEnter(string stateName)
    {
        if (stateName == Key_Animation.State.Attack) _moving = false;
    }

    protected override void FixedUpdate()
    {
        if (!_moving) return;
        _bullet.transform.position += Step(Time.fixedDeltaTime);
    }
}
