/*
 * Builds the fight's one-shot effects as pool templates, each made on its first read and then kept
 * in a static field. A property hands Make a figure factory, a scale, an optional debris factory
 * and an optional sound; Make wraps them in a Template whose callback runs Build for a new copy.
 * OneShotEffect.Spawn then takes a copy from the pool, restarts its animation, bursts and sound,
 * and the copy disables itself when its lifetime has run out. ResetStatics forgets the templates,
 * so the next read builds new ones.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;

/// <summary>The pooled one-shot effects of a fight: muzzle flashes, hit sparks, blasts and frost.</summary>
public static class BattleEffects
{
    public const int sortingOrder = 45;

    private static Template _muzzleFlash, _hitSpark, _explosion, _bigExplosion, _freezeBurst;

    public static Template MuzzleFlash => _muzzleFlash ??= Make("MuzzleFlash", EffectFigures.MuzzleFlash, 1f, null, null);
    public static Template HitSpark => _hitSpark ??= Make("HitSpark", EffectFigures.HitSpark, 0.8f, null, GameSounds.bulletHit);
    public static Template Explosion => _explosion ??= Make("Explosion", EffectFigures.Explosion, 1f, Debris(10, 4f), GameSounds.explosion);
    /// <summary>A cannon's blast: the same fire, larger, with more debris.</summary>
    public static Template BigExplosion => _bigExplosion ??= Make("BigExplosion", EffectFigures.Explosion, 1.6f, Debris(18, 6f), GameSounds.bigExplosion);
    public static Template FreezeBurst => _freezeBurst ??= Make("FreezeBurst", EffectFigures.FreezeBurst, 1.2f, null, null);

    internal static void ResetStatics() => _muzzleFlash = _hitSpark = _explosion = _bigExplosion = _freezeBurst = null;

    /// <summary>
    /// Returns a factory rather than a burst, so that Build can give every copy its own component.
    /// Speeds span 40 to 100 percent of the argument: Debris(10, 4f) throws its pieces at 1.6 to 4.
    /// </summary>
    private static Func<ParticleBurst> Debris(int count, float speed) => () => new ParticleBurst
    {
        count = count, speedMin = speed * 0.4f, speedMax = speed, angleMin = 20f, angleMax = 160f, gravity = new Vector2(0f, -14f),
        lifetimeMin = 0.35f, lifetimeMax = 0.7f, startSize = 0.16f, endSize = 0.04f,
        startColor = Palette.Machine.Flame, endColor = Palette.Machine.SmokeDark.WithAlpha(0f), spinMin = -360f, spinMax = 360f,
        shape = new Shape { kind = ShapeKind.Rectangle, size = Vector2.One }, sortingOrder = sortingOrder + 1,
    };

    private static Template Make(string name, Func<SkeletonData> figure, float scale, Func<ParticleBurst> burst, SoundCue sound)
    {
        // One figure for every copy the pool makes.
        SkeletonData data = null;
        return new Template(name, () => Build(name, data ??= figure(), scale, burst, sound));
    }

    private static GameObject Build(string name, SkeletonData data, float scale, Func<ParticleBurst> burst, SoundCue sound)
    {
        var go = new GameObject(name);
        go.transform.localScale = new Vector2(scale, scale);
        var skeleton = go.Add(new SkeletonAnimation { skeletonData = data, sortingOrder = sortingOrder });
        var effect = new OneShotEffect
        {
            _skeleton = skeleton, _animation = EffectFigures.Play, _lifetime = data.GetAnimation(EffectFigures.Play).duration,
            _poolObject = go.Add(new PoolObject()), _sound = sound,
        };
        if (burst != null)
        {
            var b = go.Add(burst());
            effect._bursts.Add(b);
            // The copy must outlast its debris as well as its animation: with pieces living up to
            // 0.7 seconds, a 0.5 second animation still gives a lifetime of 0.7.
            effect._lifetime = MathF.Max(effect._lifetime, b.lifetimeMax);
        }
        go.Add(effect);
        return go;
    }
}
