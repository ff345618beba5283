/// <summary>A falling shell: ends when its pivot drops below the floor line.</summary>
public sealed class FloorActivatable_BulletDetector : BulletDetector
{
    public override bool CheckCollision(out Unit collidedUnit)
    {
        collidedUnit = null;
        return bullet.pivot.Y < BulletLimiter.bulletFloorPositionY;
    }
}
