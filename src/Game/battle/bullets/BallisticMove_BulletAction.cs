using System.Numerics;
using Engine;

/// <summary>Flight along the shell's velocity, turning the bullet along its arc, until the impact starts.</summary>
public sealed class BallisticMove_BulletAction : Component
{
    internal Bullet _bullet;
    internal BulletDetector _detector;
    internal BallisticVelocity _ballisticVelocity;
    private bool _moving;
    private SpineFSM.OnSpineState _onEnter;

    protected override void OnEnable()
    {
        _onEnter ??= OnEnter;
        _detector.spineFSM.onEnter += _onEnter;
        _moving = true;
    }

    protected override void OnDisable() => _detector.spineFSM.onEnter -= _onEnter;

    private void OnEnter(string stateName)
    {
        if (stateName == Key_Animation.State.Attack) _moving = false;
    }

    protected override void FixedUpdate()
    {
        if (!_moving) return;
        var v = _ballisticVelocity.velocity;
        if (v.LengthSquared() > 0f) _bullet.direction = Vector2.Normalize(v);
        var t = _bullet.transform;
        t.position += v * Time.fixedDeltaTime;
    }
}
