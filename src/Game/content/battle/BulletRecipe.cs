using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;

/// <summary>
/// How one kind of bullet is put together: its figure, what ends its flight, how it flies and what its
/// impact does. <see cref="ToTemplate"/> makes the pooled template.
/// </summary>
public sealed class BulletRecipe
{
    public enum Stop { OneTarget = 0, ThroughTargets = 1, Floor = 2 }

    /// <summary>The looping flight animation the machine starts in, and the impact state.</summary>
    public const string flightState = "Fly";
    public const int sortingOrder = 40;

    public string name;
    public Func<SkeletonData> figure;
    public Stop stop = Stop.OneTarget;
    /// <summary>Lobbed under gravity; otherwise straight at <see cref="speed"/>.</summary>
    public bool ballistic;
    public float speed = 20f;
    public bool directHit = true;
    /// <summary>Size of the blast box around the impact; zero for no blast.</summary>
    public Vector2 explosion;
    public bool shakeCamera;
    /// <summary>The stat set giving fragment count and damage, resolved at the impact.</summary>
    public Func<StatData> fragmentsStats;
    public Template fragment;
    /// <summary>Size of the box in which a piercing bolt hurts each unit once; zero for none.</summary>
    public Vector2 pierceArea;
    /// <summary>Size of the freezing box the bullet carries; zero for none.</summary>
    public Vector2 freezeArea;
    public Color freezeColor;
    /// <summary>Built at the impact point each time the impact starts (a burst, a blast); may be null.</summary>
    public Template impactEffect;

    private Template _template;

    public Template ToTemplate() => _template ??= new Template(name, Build);

    private GameObject Build()
    {
        var go = new GameObject(name);
        var skeleton = new SkeletonAnimation { skeletonData = figure(), sortingOrder = sortingOrder };
        var fsm = new SpineFSM();
        fsm._states.Add(new SpineFSM.State { name = flightState, animation = flightState });
        fsm._states.Add(new SpineFSM.State { name = Key_Animation.State.Attack, animation = Key_Animation.State.Attack, loop = false });
        fsm._transitions.Add(new SpineFSM.Transition
        {
            triggerName = Key_Animation.Trigger.ToAttack, type = SpineFSM.Transition.Type.FromAny, toStateName = Key_Animation.State.Attack,
        });
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(Key_Animation.Event.OnAttack, Key_Animation.Event.OnAttack));
        var bullet = new Bullet { _pivot = go.transform };
        var pool = new PoolObject();
        go.Add(pool);
        go.Add(bullet);
        go.Add(skeleton);
        go.Add(fsm);

        BulletDetector detector = stop switch
        {
            Stop.ThroughTargets => new ThroughTargets_BulletDetector(),
            Stop.Floor => new FloorActivatable_BulletDetector(),
            _ => new OneTarget_BulletDetector(),
        };
        detector._spineFSM = fsm;
        detector._bullet = bullet;

        if (ballistic)
        {
            var velocity = new BallisticVelocity();
            go.Add(velocity);
            go.Add(new SetBallisticVelocity_BulletAction { _bullet = bullet, _ballisticVelocity = velocity });
            go.Add(new BallisticMove_BulletAction { _bullet = bullet, _detector = detector, _ballisticVelocity = velocity });
        }
        else
        {
            go.Add(new LinearMove_BulletAction { _bullet = bullet, _speed = speed, _detector = detector });
        }
        if (pierceArea != Vector2.Zero)
            go.Add(new PierceInsideArea_BulletAction { _bullet = bullet, _damageArea = new Area(go.transform, pierceArea) });
        if (freezeArea != Vector2.Zero)
            go.Add(new FreezeInsideArea_BulletAction { _bullet = bullet, _freezeArea = new Area(go.transform, freezeArea), _freezeColor = freezeColor });
        go.Add(detector);

        if (directHit) go.Add(new Damage_BulletAction { _bullet = bullet, _detector = detector });
        if (explosion != Vector2.Zero)
            go.Add(new Explosion_BulletAction { _detector = detector, _bullet = bullet, _damageArea = new Area(go.transform, explosion), _shakeCamera = shakeCamera });
        if (fragment != null && fragmentsStats != null)
            go.Add(new CreateFragments_BulletAction { _statData = fragmentsStats(), _fragment = fragment, _bullet = bullet, _detector = detector });
        if (impactEffect != null) go.Add(new ImpactEffect_BulletAction { _detector = detector, _bullet = bullet, _effect = impactEffect });
        go.Add(new PoolDisable_BulletAction { _bulletDetector = detector, _poolObject = pool });
        return go;
    }
}
