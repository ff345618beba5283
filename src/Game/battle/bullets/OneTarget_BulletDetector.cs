using System.Runtime.InteropServices;

/// <summary>Stops at the first unit of the bullet's target side whose hit box holds its pivot, or at the battlefield's edge.</summary>
public sealed class OneTarget_BulletDetector : BulletDetector
{
    public override bool CheckCollision(out Unit collidedUnit)
    {
        collidedUnit = null;
        var pivot = bullet.pivot;
        var area = BulletLimiter.bulletArea;
        if (area != null && !area.Inside(pivot)) return true;
        var team = bullet.damagableTeam;
        var units = CollectionsMarshal.AsSpan(Battle.aliveUnits);
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            if (u.team != team) continue;
            var box = u.bulletCollider;
            if (box == null || !box.Inside(pivot)) continue;
            collidedUnit = u;
            return true;
        }
        return false;
    }
}
