using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;
using Detect = Key_Animation.Trigger;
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
    private static Sprite _barSprite;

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
        var root = new GameObject(kind.id);
        var t = root.transform;

        // The figures are drawn facing left; mirrored once here, the unit faces right unflipped like every other.
        var body = root.Child("Figure");
        body.transform.localScale = new Vector2(-1f, 1f);
        var skeleton = body.Add(new SkeletonAnimation { skeletonData = figure, sortingOrder = 20 });
        var fsm = body.Add(Machine(figure, kind));
        var flipper = root.Add(new Flipper());
        var pool = root.Add(new PoolObject());
        var pivot = root.Child("Pivot").At(0f, pivotHeight).transform;
        var support = root.Child("Support").transform;

        var unit = new Unit
        {
            _team = Team.Enemies,
            _pivot = pivot,
            _support = support,
            _bulletCollider = new Area(pivot, kind.body),
        };
        var skin = body.Add(new SkinColor { _skeleton = skeleton });
        unit._skinColor = skin;
        var stats = root.Add(new Unit_Stats { _data = statData });
        var moveSpeed = root.Add(new MoveSpeed_Stat { _id = Id.For(kind.id) });
        var attackSpeed = root.Add(new AttackSpeed_Stat { _id = Id.For(kind.id) });
        unit._stats.Add(moveSpeed);
        unit._stats.Add(attackSpeed);
        Detectable detectable = kind.movement == EnemyKind.Movement.Fly ? new Wide_Detectable() : new InsideArea_Detectable();
        detectable._unit = unit;
        unit._detectable = detectable;
        root.Add(unit);
        root.Add(detectable);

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
        detector._unit = unit;
        detector._spineFSM = fsm;
        root.Add(detector);

        // Health before the bar, so that the bar's own enable hides it again after the reset.
        root.Add(new SetHealth_UnitAction { _unit = unit, _stats = stats });
        root.Add(new SetStartLookSide_UnitAction { _flipper = flipper, _side = Flipper.Side.Left });
        if (kind.movement == EnemyKind.Movement.Fly)
            root.Add(new MoveToDetectedUnit_UnitAction { _detector = detector, _stats = stats, _flipper = flipper, _movableTransform = t });
        else
            root.Add(new HorizontalMoveToDetectedUnit_UnitAction { _unit = unit, _detector = detector, _moveSpeed = moveSpeed, _flipper = flipper });
        root.Add(new LookToAttackedUnit_UnitAction { _unit = unit, _detector = detector, _flipper = flipper });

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
        if (kind.heavy) root.Add(new ShakeCamera_BattleAction { _actionTrigger = ActionTrigger.OnEvent(fsm, Key_Animation.Event.OnAttack) });
        if (kind.ranged) root.Add(new SetShootingDistance_UnitAction { _unitDetector = (MeleeAndRangedAttack_UnitDetector)detector, _stats = stats });
        else root.Add(new RandomizeAttackDistance_UnitAction { _detector = (OneAttack_UnitDetector)detector });
        if (kind.spawns)
            root.Add(new ActivateUnit_UnitAction { _support = support, _actionTrigger = ActionTrigger.OnExit(fsm, State.Spawn) });

        root.Add(new DamageSkinColor_UnitAction { _unit = unit });
        root.Add(new ShowHealth_UnitAction { _unit = unit, _flipper = flipper, _slider = HealthBar(root, kind, pivotHeight) });
        root.Add(new DeathAnimation_UnitAction { _unit = unit, _spineFSM = fsm });
        root.Add(new PoolDisable_UnitAction { _spineFSM = fsm, _poolObject = pool });
        root.Add(new BattleFinishDisable_UnitAction { _poolObject = pool });

        // The walk keeps its pace at the kind's own speed and slows with a freeze.
        var baseSpeed = statData.GetCurrent(Key_Stat.move_speed);
        root.Add(new SetMoveAnimationTimeScale_UnitAction
        {
            _spineFSM = fsm, _moveSpeed = moveSpeed, _animScaleWhileNormalizedSpeed = baseSpeed > 0f ? 1f / baseSpeed : 1f,
        });
        root.Add(new SetAttackAnimationTimeScale_BattleAction { _spineFSM = fsm, _attackSpeed = attackSpeed, _attackState = State.Attack });
        if (kind.ranged)
            root.Add(new SetAttackAnimationTimeScale_BattleAction { _spineFSM = fsm, _attackSpeed = attackSpeed, _attackState = State.Attack_2 });
        return root;
    }

    /// <summary>
    /// Living states answer the detector's triggers; death is reached from anywhere and left for nothing, so a
    /// dying unit plays its death to the end.
    /// </summary>
    private static SpineFSM Machine(SkeletonData figure, EnemyKind kind)
    {
        var fsm = new SpineFSM();
        var living = new List<string>();
        void AddState(string name, bool loop)
        {
            if (figure.FindAnimation(name) == null)
                throw new InvalidOperationException($"The figure of enemy \"{kind.id}\" has no animation \"{name}\".");
            fsm._states.Add(new SpineFSM.State { name = name, animation = name, loop = loop });
            fsm._stateNames.Add(name);
        }
        if (kind.spawns) AddState(State.Spawn, false);
        AddState(State.Idle, true);
        AddState(State.Move, true);
        AddState(State.Attack, true);
        if (kind.ranged) AddState(State.Attack_2, true);
        AddState(State.Death, false);
        living.AddRange([State.Idle, State.Move, State.Attack]);
        if (kind.ranged) living.Add(State.Attack_2);

        void To(string trigger, string state)
        {
            fsm._triggerNames.Add(trigger);
            foreach (var from in living)
                if (from != state)
                    fsm._transitions.Add(new SpineFSM.Transition { triggerName = trigger, type = SpineFSM.Transition.Type.InterruptPrevious, fromStateName = from, toStateName = state });
        }
        To(Detect.ToIdle, State.Idle);
        To(Detect.ToMove, State.Move);
        To(Detect.ToAttack, State.Attack);
        if (kind.ranged) To(Detect.ToAttack_2, State.Attack_2);
        fsm._triggerNames.Add(Detect.ToDeath);
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = Detect.ToDeath, type = SpineFSM.Transition.Type.FromAny, toStateName = State.Death });
        if (kind.spawns)
            fsm._transitions.Add(new SpineFSM.Transition { type = SpineFSM.Transition.Type.WithoutTrigger, fromStateName = State.Spawn, toStateName = State.Idle });
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(Key_Animation.Event.OnAttack, Key_Animation.Event.OnAttack));
        fsm.LinkBackReferences();
        return fsm;
    }

    private static Transform Ahead(GameObject root, string name, float reach) => root.Child(name).At(reach / 2f, 0f).transform;

    /// <summary>The height of the figure's "pivot" bone in its setup pose; the middle of the body when it has none.</summary>
    private static float PivotHeight(SkeletonData figure, EnemyKind kind)
    {
        var pose = new Skeleton(figure);
        pose.UpdateWorldTransforms(Matrix3x2.Identity);
        var bone = pose.FindBone("pivot");
        return bone != null ? bone.WorldPosition.Y : kind.body.Y / 2f;
    }

    private static SpriteSlider HealthBar(GameObject root, EnemyKind kind, float pivotHeight)
    {
        _barSprite ??= WhiteSprite();
        var y = pivotHeight + kind.body.Y / 2f + healthBarGap;
        var bar = root.Child("HealthBar", new SpriteRenderer
        {
            sprite = _barSprite, size = new Vector2(healthBarWidth + 0.08f, 0.2f), color = Palette.Outline, sortingOrder = 40,
        }).At(0f, y);
        var fill = bar.Child("Fill", new SpriteRenderer
        {
            sprite = _barSprite, size = new Vector2(healthBarWidth, 0.13f), color = Palette.Danger, sortingOrder = 41,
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
