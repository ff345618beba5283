using Engine;

/// <summary>Straight flight along the bullet's direction until the impact starts.</summary>
public sealed class LinearMove_BulletAction : Component
{
    internal Bullet _bullet;
    internal float _speed;
    internal BulletDetector _detector;
    private bool _moving;

    protected override void Awake() => _detector.spineFSM.onEnter += OnEnter;

    protected override void OnEnable() => _moving = true;

    private void OnEnter(string stateName)
    {
        if (stateName == Key_Animation.State.Attack) _moving = false;
    }

    protected override void FixedUpdate()
    {
        if (!_moving) return;
        var t = _bullet.transform;
        t.position += _bullet.direction * (_speed * Time.fixedDeltaTime);
    }
}
