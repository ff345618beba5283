using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;
using Detect = Key_Animation.Trigger;
using State = Key_Animation.State;

/// <summary>
/// A hero fighting on foot for the player: rises where it is sent, walks at the nearest enemy, strikes it
/// and falls when beaten. Its numbers are the hero's on-foot stats.
/// </summary>
public static class HeroUnitBuilder
{
    private const float attackRange = 1f;
    private static readonly Vector2 body = new(0.8f, 1.3f);

    public static GameObject Build(string heroId)
    {
        var figure = HeroFigures.Melee(heroId);
        var statsId = heroId + StatData.meleeSuffix;
        var root = new GameObject("HeroUnit." + heroId);
        var t = root.transform;
        var skeleton = root.Child("Figure", new SkeletonAnimation { skeletonData = figure, sortingOrder = 22 }).GetComponent<SkeletonAnimation>();
        var fsm = skeleton.gameObject.Add(Machine(figure, heroId));
        var flipper = root.Add(new Flipper());
        var pool = root.Add(new PoolObject());
        var pivot = root.Child("Pivot").At(0f, body.Y / 2f).transform;
        var support = root.Child("Support").transform;

        var unit = new Unit { _team = Team.Player, _pivot = pivot, _support = support, _bulletCollider = new Area(pivot, body) };
        unit._skinColor = skeleton.gameObject.Add(new SkinColor { _skeleton = skeleton });
        var stats = root.Add(new Unit_Stats { _data = Data.GetStats(statsId) });
        var moveSpeed = root.Add(new MoveSpeed_Stat { _id = Id.For(statsId) });
        var attackSpeed = root.Add(new AttackSpeed_Stat { _id = Id.For(statsId) });
        unit._stats.Add(moveSpeed);
        unit._stats.Add(attackSpeed);
        var detectable = new InsideArea_Detectable { _unit = unit };
        unit._detectable = detectable;
        root.Add(unit);
        root.Add(detectable);

        var detector = root.Add(new OneAttack_UnitDetector
        {
            _attackArea = new Area(t, new Vector2(attackRange, 3f), new Vector2(attackRange / 2f, 0.5f)), _unit = unit, _spineFSM = fsm,
        });
        root.Add(new SetHealth_UnitAction { _unit = unit, _stats = stats });
        root.Add(new SetStartLookSide_UnitAction { _flipper = flipper, _side = Flipper.Side.Right });
        root.Add(new ActivateUnit_UnitAction { _support = support, _actionTrigger = ActionTrigger.OnExit(fsm, State.Spawn) });
        root.Add(new HorizontalMoveToDetectedUnit_UnitAction { _unit = unit, _detector = detector, _moveSpeed = moveSpeed, _flipper = flipper });
        root.Add(new LookToAttackedUnit_UnitAction { _unit = unit, _detector = detector, _flipper = flipper });
        root.Add(new MeleeAttack_UnitAction { _detector = detector, _stats = stats });
        root.Add(new RandomizeAttackDistance_UnitAction { _detector = detector });
        root.Add(new DamageSkinColor_UnitAction { _unit = unit });
        var bar = WorldBars.Add(root, "HealthBar", new Vector2(0f, body.Y + 0.5f), new Vector2(0.9f, 0.12f), Palette.Go);
        root.Add(new ShowHealth_UnitAction { _unit = unit, _flipper = flipper, _slider = bar });
        root.Add(new DeathAnimation_UnitAction { _unit = unit, _spineFSM = fsm });
        root.Add(new PoolDisable_UnitAction { _spineFSM = fsm, _poolObject = pool });
        root.Add(new BattleFinishDisable_UnitAction { _poolObject = pool });
        root.Add(new SetMoveAnimationTimeScale_UnitAction { _spineFSM = fsm, _moveSpeed = moveSpeed });
        root.Add(new SetAttackAnimationTimeScale_BattleAction { _spineFSM = fsm, _attackSpeed = attackSpeed, _attackState = State.Attack });
        return root;
    }

    /// <summary>It rises first; the living states answer the detector; death is reached from anywhere and plays to its end.</summary>
    private static SpineFSM Machine(SkeletonData figure, string heroId)
    {
        var fsm = new SpineFSM();
        void AddState(string name, bool loop)
        {
            if (figure.FindAnimation(name) == null)
                throw new InvalidOperationException($"The on-foot figure of hero \"{heroId}\" has no animation \"{name}\".");
            fsm._states.Add(new SpineFSM.State { name = name, animation = name, loop = loop });
        }
        AddState(State.Spawn, false);
        AddState(State.Idle, true);
        AddState(State.Move, true);
        AddState(State.Attack, true);
        AddState(State.Death, false);
        string[] living = [State.Idle, State.Move, State.Attack];
        void To(string trigger, string state)
        {
            foreach (var from in living)
                if (from != state)
                    fsm._transitions.Add(new SpineFSM.Transition { triggerName = trigger, type = SpineFSM.Transition.Type.InterruptPrevious, fromStateName = from, toStateName = state });
        }
        To(Detect.ToIdle, State.Idle);
        To(Detect.ToMove, State.Move);
        To(Detect.ToAttack, State.Attack);
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = Detect.ToDeath, type = SpineFSM.Transition.Type.FromAny, toStateName = State.Death });
        fsm._transitions.Add(new SpineFSM.Transition { type = SpineFSM.Transition.Type.WithoutTrigger, fromStateName = State.Spawn, toStateName = State.Idle });
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(Key_Animation.Event.OnAttack, Key_Animation.Event.OnAttack));
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(Key_Animation.Event.OnAbility, Key_Animation.Event.OnAbility));
        return fsm;
    }
}
