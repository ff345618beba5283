/// <summary>
/// Tags each damage notice; heals, health resets and expired lifetimes pass None.
/// </summary>
public enum DamageType { None = 0, Bullet = 1, Explosion = 2, MeleeHit = 3 }
