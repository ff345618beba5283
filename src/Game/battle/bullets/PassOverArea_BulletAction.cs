using Engine;

/// <summary>
/// Base of the bullet actions that act on each unit of the target side the bullet passes over, once per
/// flight (a pooled bullet forgets the units when it is launched again).
/// </summary>
public abstract class PassOverArea_BulletAction : Component
{
    internal Bullet _bullet;
    private readonly HashSet<Unit> _touched = new();
    private static readonly List<Unit> _inside = new(32);

    // A battle cut short can leave units in the shared list.
    internal static void ResetStatics() => _inside.Clear();

    protected abstract Area area { get; }

    /// <summary>Whether the unit is acted on now; a unit refused is tried again on later steps.</summary>
    protected virtual bool Accepts(Unit unit) => true;

    protected abstract void Touch(Unit unit);

    protected override void OnEnable() => _touched.Clear();

    protected override void FixedUpdate()
    {
        Util_Battle.GetUnitsStruckByArea(area, _bullet.damagableTeam, _inside);
        for (var i = 0; i < _inside.Count; i++)
        {
            var unit = _inside[i];
            if (Accepts(unit) && _touched.Add(unit)) Touch(unit);
        }
        _inside.Clear();
    }
}
