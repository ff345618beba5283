using System.Numerics;
using System.Runtime.InteropServices;
using Engine;

/// <summary>
/// The shared searches over the battle's alive units: linear scans that allocate nothing. They read the list as a
/// span (none of them changes it), as a list's indexer is a call from precompiled code.
/// </summary>
public static class Util_Battle
{
    private const float FarAway = 10000f;

    /// <summary>Every unit of the team standing inside the area; no view or detection rule applies.</summary>
    public static List<Unit> GetUnitsInsideArea(Area area, Team team)
    {
        var result = new List<Unit>(10);
        GetUnitsInsideArea(area, team, result);
        return result;
    }

    /// <summary>As above, into a list the caller keeps, so that strikes during a battle allocate nothing.</summary>
    public static void GetUnitsInsideArea(Area area, Team team, List<Unit> into)
    {
        var units = CollectionsMarshal.AsSpan(Battle.aliveUnits);
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            if (u.team == team && area.Inside(u.position)) into.Add(u);
        }
    }

    /// <summary>
    /// Every unit of the team whose body the area touches, into a list the caller keeps. A body reaches from
    /// the footing point up to the top of the hit box, so a blast at a giant's chest or under a flyer strikes
    /// it; a unit whose footing point is lifted out of reach (still rising) has no body. A unit without a hit
    /// box is struck when its footing point is inside.
    /// </summary>
    public static void GetUnitsStruckByArea(Area area, Team team, List<Unit> into)
    {
        var units = CollectionsMarshal.AsSpan(Battle.aliveUnits);
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            if (u.team == team && IsStruck(area, u)) into.Add(u);
        }
    }

    private static bool IsStruck(Area area, Unit unit)
    {
        var foot = unit.position;
        var box = unit.bulletCollider;
        if (box == null) return area.Inside(foot);
        var c = box.center;
        var half = box.size / 2f;
        var top = c.Y + half.Y;
        if (foot.Y > top) return false;
        var min = new Vector2(MathF.Min(c.X - half.X, foot.X), foot.Y);
        var max = new Vector2(MathF.Max(c.X + half.X, foot.X), top);
        return area.Overlaps(min, max);
    }

    public static Unit FindNearestUnit(Area area, Team team)
    {
        Unit best = null;
        var bestDistance = FarAway;
        var right = WorldView.battleRightX;
        var from = area.relativePosition;
        var units = CollectionsMarshal.AsSpan(Battle.aliveUnits);
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            var p = u.position;
            if (p.X > right || u.team != team || !u.detectable.IsDetected(area)) continue;
            var d = Vector2.Distance(from, p);
            if (d < bestDistance) { bestDistance = d; best = u; }
        }
        return best;
    }

    public static Unit FindNearestUnit(Vector2 fromPosition, Team team, bool isShootingLineLimited)
    {
        Unit best = null;
        var bestDistance = FarAway;
        var right = WorldView.battleRightX;
        var line = BulletLimiter.shooterDetectLineX;
        var units = CollectionsMarshal.AsSpan(Battle.aliveUnits);
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            var p = u.position;
            if (!WithinReach(p, right, line, isShootingLineLimited) || u.team != team || !u.detectable.IsDetected(fromPosition)) continue;
            var d = Vector2.Distance(fromPosition, p);
            if (d < bestDistance) { bestDistance = d; best = u; }
        }
        return best;
    }

    /// <summary>
    /// Whether any unit of the team stands where the line-limited nearest search could find one, from wherever it
    /// looks: inside the battle's edge and the shooters' detection line.
    /// </summary>
    public static bool AnyWithinShootingLine(Team team)
    {
        var right = WorldView.battleRightX;
        var line = BulletLimiter.shooterDetectLineX;
        var units = CollectionsMarshal.AsSpan(Battle.aliveUnits);
        for (var i = 0; i < units.Length; i++)
        {
            var u = units[i];
            var p = u.position;
            if (WithinReach(p, right, line, true) && u.team == team) return true;
        }
        return false;
    }

    /// <summary>Inside the battle's edge and, when the search is line-limited, the shooters' detection line.</summary>
    private static bool WithinReach(Vector2 p, float right, float line, bool lineLimited) =>
        !(p.X > right) && !(lineLimited && p.X > line);

    public static Team GetRivalTeam(Team team) => team switch
    {
        Team.Player => Team.Enemies,
        Team.Enemies => Team.Player,
        _ => throw new InvalidOperationException("Wrong team!"),
    };

    /// <summary>A value within ±20 % of itself, uniformly.</summary>
    public static float RandomDeviate(float value) => value + Rng.Range(-value, value) * 0.2f;

    /// <summary>Where to aim so a bullet at the average speed meets a target moving sideways.</summary>
    public static Vector2 GetPredictedShootingPosition(Vector2 shootingPosition, Unit targetUnit)
    {
        var pivot = targetUnit.pivot;
        var d = Vector2.Distance(shootingPosition, pivot);
        return new Vector2(pivot.X + d / Bullet.averageSpeed * targetUnit.velocityX, pivot.Y);
    }

    public static Vector2 GetFloorPosition(Vector2 position) => new(position.X, BulletLimiter.bulletFloorPositionY);
}
