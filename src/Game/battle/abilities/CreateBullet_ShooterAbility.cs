using System.Numerics;
using Engine;

/// <summary>An aimed shell: lobbed from the hero's gun at the chosen point on the ground.</summary>
public sealed class CreateBullet_ShooterAbility : ShooterAbility
{
    internal ShooterDetector _detector;
    internal Transform _shotPosition;
    internal Template _bulletPrefab;
    /// <summary>Degrees above the horizontal the shell leaves at.</summary>
    internal float _elevationAngle;

    public Vector2 targetPosition { get; private set; }

    public override ApplyStatus Apply() =>
        throw new NotImplementedException(GetType().Name + " on " + gameObject.path + " must be aimed; give it targeting parameters.");

    public override void ApplyAimed(Vector2 target)
    {
        targetPosition = target;
        var direction = Shot_ShooterAction.Rotate(Vector2.UnitX, _elevationAngle);
        Bullet.Create(_bulletPrefab, _shotPosition.position, target, direction, stats.Get(Key_Stat.ability_damage),
            Util_Battle.GetRivalTeam(_detector.team));
        StartRecharging();
    }
}
