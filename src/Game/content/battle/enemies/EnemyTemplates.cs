using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;
using State = Key_Animation.State;

/// <summary>
/// The pooled template of every enemy kind: figure and animation machine, unit, stats, detector and the
/// actions its behaviour uses. Built from each kind's settings; the numbers come from the tables.
/// </summary>
public static class EnemyTemplates
{
    public const float healthBarWidth = 1f;
    private const float healthBarGap = 0.35f;

    /// <summary>The kinds in the enemies table's order.</summary>
    public static readonly IReadOnlyList<EnemyKind> kinds =
    [
        new("walker", EnemyKind.Movement.Walk, EnemyKind.Strike.Melee, 0.9f, new Vector2(0.8f, 1.2f)),
        new("runner", EnemyKind.Movement.Walk, EnemyKind.Strike.Melee, 0.8f, new Vector2(0.7f, 1.1f)),
        new("bat", EnemyKind.Movement.Fly, EnemyKind.Strike.Melee, 0.8f, new Vector2(0.9f, 0.6f)),
        new("swarm", EnemyKind.Movement.Walk, EnemyKind.Strike.Melee, 0.6f, new Vector2(0.6f, 0.5f), spawns: true),
        new("brute", EnemyKind.Movement.Walk, EnemyKind.Strike.Area, 1.3f, new Vector2(1.3f, 1.8f)),
        new("gunner", EnemyKind.Movement.Walk, EnemyKind.Strike.Melee, 0.9f, new Vector2(0.8f, 1.3f), ranged: true),
        new("boss", EnemyKind.Movement.Walk, EnemyKind.Strike.Area, 2f, new Vector2(2.2f, 3.2f), spawns: true, heavy: true),
        new("biker", EnemyKind.Movement.Walk, EnemyKind.Strike.Melee, 1f, new Vector2(1.4f, 1.2f)),
        new("lobber", EnemyKind.Movement.Walk, EnemyKind.Strike.Shot, 0f, new Vector2(0.8f, 1.2f)),
        new("tank", EnemyKind.Movement.Walk, EnemyKind.Strike.Area, 1.6f, new Vector2(2.4f, 1.6f), heavy: true),
    ];

    private static readonly Dictionary<string, Template> _templates = new();
    private static readonly Lazy<Sprite> _barSprite = new(WhiteSprite);

    /// <summary>The one template of the kind, so that the pool serves every enemy of it from one set of copies.</summary>
    public static Template For(string id)
    {
        if (_templates.TryGetValue(id, out var template)) return template;
        var kind = Kind(id);
        template = new Template("Enemy." + id, () => Build(kind));
        _templates[id] = template;
        return template;
    }

    public static EnemyKind Kind(string id)
    {
        foreach (var k in kinds)
            if (k.id == id) return k;
        throw new KeyNotFoundException($"Enemy \"{id}\" of the enemies table has no template settings.");
    }

    /// <summary>The skeleton of the kind.</summary>
    public static SkeletonData Figure(string id) => EnemyFigures.For(id);

    internal static void ResetStatics() => _templates.Clear();

    private static GameObject Build(EnemyKind kind)
    {
        var figure = Figure(kind.id);
        var statData = Data.GetStats(kind.id);
        var pivotHeight = PivotHeight(figure, kind);
        var machine = UnitTemplateBuilder.Machine(figure, $"The figure of enemy \"{kind.id}\"", kind.spawns, kind.ranged, Key_Animation.Event.OnAttack);
        Detectable detectable = kind.movement == EnemyKind.Movement.Fly ? new Wide_Detectable() : new InsideArea_Detectable();
        // The figures are drawn facing left; mirrored once here, the unit faces right unflipped like every other.
        var b = new UnitTemplateBuilder(kind.id, figure, machine, 20, mirrored: true, Team.Enemies, pivotHeight, kind.body, kind.id, detectable);
        var (root, skeleton, fsm, flipper, unit, stats) = (b.root, b.skeleton, b.fsm, b.flipper, b.unit, b.stats);
        var (moveSpeed, attackSpeed, support, t) = (b.moveSpeed, b.attackSpeed, b.support, root.transform);

        // A range is centred on a point ahead of the feet: the point follows a flip, and the range's borders
        // (which rival rules read unmirrored) and its inside test then agree on either side.
        var shooting = kind.strike == EnemyKind.Strike.Shot || kind.ranged ? statData.GetCurrent(Key_Stat.shooting_distance) : 0f;
        var reach = kind.strike == EnemyKind.Strike.Shot ? shooting : kind.attackRange;
        var attackArea = new Area(Ahead(root, "AttackRange", reach), new Vector2(reach, 3f), new Vector2(0f, 0.5f));
        UnitDetector detector;
        if (kind.ranged)
        {
            detector = new MeleeAndRangedAttack_UnitDetector
            {
                _meleeAttackArea = attackArea,
                // Its width is the shooting distance, spread on every activation.
                _rangedAttackArea = new Area(Ahead(root, "ShootingRange", shooting), new Vector2(shooting, 6f), new Vector2(0f, 0.5f)),
            };
        }
        else detector = new OneAttack_UnitDetector { _attackArea = attackArea };
        b.Detector(detector);
        b.StartActions(Flipper.Side.Left);
        if (kind.movement == EnemyKind.Movement.Fly)
            root.Add(new MoveToDetectedUnit_UnitAction { _detector = detector, _stats = stats, _flipper = flipper, _movableTransform = t });
        else
            root.Add(new HorizontalMoveToDetectedUnit_UnitAction { _unit = unit, _detector = detector, _moveSpeed = moveSpeed, _flipper = flipper });
        root.Add(new LookToAttackedUnit_UnitAction { _unit = unit, _detector = detector, _flipper = flipper });
        root.Add(new UnitSounds { _unit = unit, _death = GameSounds.enemyDeath });

        if (kind.strike == EnemyKind.Strike.Area)
        {
            var blow = new Area(Ahead(root, "BlowRange", kind.attackRange * 1.2f), new Vector2(kind.attackRange * 1.2f, 3f), new Vector2(0f, 0.5f));
            root.Add(new AreaDamage_UnitAction
            {
                _unit = unit, _stats = stats, _damageArea = blow, _damageStat = AreaDamage_UnitAction.DamageStat.Damage,
                _actionTrigger = ActionTrigger.OnEvent(fsm, Key_Animation.Event.OnAttack),
            });
        }
        else if (kind.strike == EnemyKind.Strike.Melee)
            root.Add(new MeleeAttack_UnitAction { _detector = detector, _stats = stats, _attackState = kind.ranged ? State.Attack : null });
        if (kind.ranged || kind.strike == EnemyKind.Strike.Shot) EnemyWeapons.Arm(root, kind.id, skeleton, fsm, detector, unit, stats, flipper);
        if (kind.heavy) root.Add(new ShakeCamera_BattleAction { _actionTrigger = ActionTrigger.OnEvent(fsm, Key_Animation.Event.OnAttack) });
        if (kind.ranged) root.Add(new SetShootingDistance_UnitAction { _unitDetector = (MeleeAndRangedAttack_UnitDetector)detector, _stats = stats });
        else root.Add(new RandomizeAttackDistance_UnitAction { _detector = (OneAttack_UnitDetector)detector });
        if (kind.spawns)
            root.Add(new ActivateUnit_UnitAction { _support = support, _actionTrigger = ActionTrigger.OnExit(fsm, State.Spawn) });

        // The walk keeps its pace at the kind's own speed and slows with a freeze.
        var baseSpeed = statData.GetCurrent(Key_Stat.move_speed);
        b.EndActions(r => HealthBar(r, kind, pivotHeight), baseSpeed > 0f ? 1f / baseSpeed : 1f);
        if (kind.ranged)
            root.Add(new SetAttackAnimationTimeScale_BattleAction { _spineFSM = fsm, _attackSpeed = attackSpeed, _attackState = State.Attack_2 });
        return root;
    }

    private static Transform Ahead(GameObject root, string name, float reach) => root.Child(name).At(reach / 2f, 0f).transform;

    /// <summary>The height of the figure's "pivot" bone in its setup pose; the middle of the body when it has none.</summary>
    private static float PivotHeight(SkeletonData figure, EnemyKind kind)
    {
        var pose = new Skeleton(figure);
        pose.UpdateWorldTransforms(Matrix3x2.Identity);
        var bone = pose.FindBone("pivot");
        return bone != null ? bone.worldPosition.Y : kind.body.Y / 2f;
    }

    private static SpriteSlider HealthBar(GameObject root, EnemyKind kind, float pivotHeight)
    {
        var y = pivotHeight + kind.body.Y / 2f + healthBarGap;
        var bar = root.Child("HealthBar", new SpriteRenderer
        {
            sprite = _barSprite.Value, size = new Vector2(healthBarWidth + 0.08f, 0.2f), color = Palette.Outline, sortingOrder = 40,
        }).At(0f, y);
        var fill = bar.Child("Fill", new SpriteRenderer
        {
            sprite = _barSprite.Value, size = new Vector2(healthBarWidth, 0.13f), color = Palette.Danger, sortingOrder = 41,
        });
        return bar.Add(new SpriteSlider { _fill = fill.GetComponent<SpriteRenderer>() });
    }

    private static Sprite WhiteSprite()
    {
        var sprite = new Sprite("health_bar", 4, 4);
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++) sprite.SetPixel(x, y, Color.white);
        return sprite;
    }
}
