using Engine;

/// <summary>Decides when a bullet's flight ends; the impact then plays in the machine's "Attack" state.</summary>
public abstract class BulletDetector : Detector
{
    internal Bullet _bullet;
    private Unit _collidedUnit;
    private bool _collided;

    public Bullet bullet => _bullet;
    public Unit collidedUnit => _collidedUnit;
    public bool collided => _collided;

    /// <summary>The unit hit is still there to be damaged: active and alive.</summary>
    public bool collidedUnitExists => _collidedUnit != null && _collidedUnit.gameObject.activeInHierarchy && _collidedUnit.alive;

    protected override void OnEnable()
    {
        _bullet ??= GetComponent<Bullet>();
        _collided = false;
        _collidedUnit = null;
    }

    protected override void FixedUpdate()
    {
        if (_collided) return;
        if (!CheckCollision(out var unit)) return;
        _collidedUnit = unit;
        _collided = true;
        SetTrigger(Key_Animation.Trigger.ToAttack);
    }

    public abstract bool CheckCollision(out Unit collidedUnit);
}
