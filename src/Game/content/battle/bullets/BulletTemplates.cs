using System.Numerics;
using Engine;

/// <summary>Every bullet kind of the fight, each one pooled template.</summary>
public static class BulletTemplates
{
    private static readonly Color Frost = new(0.55f, 0.85f, 1f, 0.6f);
    private static readonly Dictionary<string, Template> _clusters = new();
    private static Template _straight, _sniper, _shell, _grenade, _fragment, _explosive, _cannon, _through, _freezing, _enemyShot, _enemyShell;

    /// <summary>A tracer round: the minigun and the heroes' guns.</summary>
    public static Template Straight => _straight ??= new BulletRecipe
    {
        name = "Bullet.straight", figure = BulletFigures.Straight, speed = 22f, impactEffect = BattleEffects.HitSpark,
    }.ToTemplate();

    /// <summary>A fast heavy round.</summary>
    public static Template Sniper => _sniper ??= new BulletRecipe
    {
        name = "Bullet.sniper", figure = BulletFigures.Straight, speed = 40f, impactEffect = BattleEffects.HitSpark,
    }.ToTemplate();

    /// <summary>A lobbed shell that bursts where it lands.</summary>
    public static Template Shell => _shell ??= new BulletRecipe
    {
        name = "Bullet.shell", figure = BulletFigures.Shell, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
        explosion = new Vector2(2.2f, 2.4f), shakeCamera = true, impactEffect = BattleEffects.Explosion,
    }.ToTemplate();

    /// <summary>A hero's grenade: a lobbed shell with a smaller blast and no shake, fired often.</summary>
    public static Template Grenade => _grenade ??= new BulletRecipe
    {
        name = "Bullet.grenade", figure = BulletFigures.Shell, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
        explosion = new Vector2(1.8f, 2.4f), impactEffect = BattleEffects.Explosion,
    }.ToTemplate();

    /// <summary>One of a cluster shell's bombs.</summary>
    public static Template Fragment => _fragment ??= new BulletRecipe
    {
        name = "Bullet.fragment", figure = BulletFigures.Fragment, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
        explosion = new Vector2(1.4f, 2f), impactEffect = BattleEffects.Explosion,
    }.ToTemplate();

    /// <summary>A cluster shell whose fragment count and damage are the hero's ability stats.</summary>
    public static Template Cluster(string heroId)
    {
        if (_clusters.TryGetValue(heroId, out var template)) return template;
        template = new BulletRecipe
        {
            name = "Bullet.cluster." + heroId, figure = BulletFigures.ClusterShell, stop = BulletRecipe.Stop.Floor, ballistic = true,
            directHit = false, explosion = new Vector2(2f, 2.4f), shakeCamera = true, impactEffect = BattleEffects.Explosion,
            fragmentsStats = () => Data.GetStats(heroId), fragment = Fragment,
        }.ToTemplate();
        _clusters[heroId] = template;
        return template;
    }

    /// <summary>A rocket that blows up on the first enemy.</summary>
    public static Template Explosive => _explosive ??= new BulletRecipe
    {
        name = "Bullet.explosive", figure = BulletFigures.Explosive, speed = 18f, directHit = false,
        explosion = new Vector2(2f, 2.4f), impactEffect = BattleEffects.Explosion,
    }.ToTemplate();

    /// <summary>The cannon's round: a wide blast that shakes the camera.</summary>
    public static Template CannonShell => _cannon ??= new BulletRecipe
    {
        name = "Bullet.cannon", figure = BulletFigures.Explosive, speed = 24f, directHit = false,
        explosion = new Vector2(3.2f, 3f), shakeCamera = true, impactEffect = BattleEffects.BigExplosion,
    }.ToTemplate();

    /// <summary>An energy bolt through every enemy in its way.</summary>
    public static Template Through => _through ??= new BulletRecipe
    {
        name = "Bullet.through", figure = BulletFigures.Through, stop = BulletRecipe.Stop.ThroughTargets, speed = 26f, directHit = false,
        pierceArea = new Vector2(0.6f, 0.6f),
    }.ToTemplate();

    /// <summary>An ice shard that freezes every enemy it passes for the repair booster's slowdown.</summary>
    public static Template Freezing => _freezing ??= new BulletRecipe
    {
        name = "Bullet.freezing", figure = BulletFigures.Freezing, stop = BulletRecipe.Stop.ThroughTargets, speed = 14f, directHit = false,
        freezeArea = new Vector2(1.4f, 3f), freezeColor = Frost, impactEffect = BattleEffects.FreezeBurst,
    }.ToTemplate();

    /// <summary>The gunner's round at the vehicle.</summary>
    public static Template EnemyShot => _enemyShot ??= new BulletRecipe
    {
        name = "Bullet.enemy_shot", figure = BulletFigures.Straight, speed = 14f, impactEffect = BattleEffects.HitSpark,
    }.ToTemplate();

    /// <summary>The lobber's bomb: it bursts where it lands, on the vehicle or in front of it.</summary>
    public static Template EnemyShell => _enemyShell ??= new BulletRecipe
    {
        name = "Bullet.enemy_shell", figure = BulletFigures.Shell, stop = BulletRecipe.Stop.Floor, ballistic = true, directHit = false,
        explosion = new Vector2(2f, 3f), impactEffect = BattleEffects.Explosion,
    }.ToTemplate();

    internal static void ResetStatics()
    {
        _clusters.Clear();
        _straight = _sniper = _shell = _grenade = _fragment = _explosive = _cannon = _through = _freezing = _enemyShot = _enemyShell = null;
    }
}
