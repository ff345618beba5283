/// <summary>Crosses every unit; ends only when it leaves the battlefield.</summary>
public sealed class ThroughTargets_BulletDetector : BulletDetector
{
    public override bool CheckCollision(out Unit collidedUnit)
    {
        collidedUnit = null;
        var area = BulletLimiter.bulletArea;
        return area != null && !area.Inside(bullet.pivot);
    }
}
