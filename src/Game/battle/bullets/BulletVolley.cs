using System.Numerics;
using Engine;

/// <summary>
/// One volley of a unit or a shooter: bullets from the current shot position along the aim, each turned by
/// its own random deviation, at the rivals of the shooter's team; the next volley takes the next position.
/// </summary>
public static class BulletVolley
{
    /// <returns>The position the volley left from.</returns>
    public static Vector2 Fire(Template bullet, List<Transform> shotPositions, ref int shotPositionIndex, Vector2 target, Team team,
        DirectionBone aim, Stats stats, int quantity, float deviation)
    {
        var position = shotPositions[shotPositionIndex].position;
        var damage = stats.Get(Key_Stat.damage);
        var rivals = Util_Battle.GetRivalTeam(team);
        var direction = aim.aimDirection;
        for (var i = 0; i < quantity; i++)
            Bullet.Create(bullet, position, target, Shot_ShooterAction.Rotate(direction, Rng.Range(-deviation / 2f, deviation / 2f)), damage, rivals);
        shotPositionIndex = (shotPositionIndex + 1) % shotPositions.Count;
        return position;
    }
}
