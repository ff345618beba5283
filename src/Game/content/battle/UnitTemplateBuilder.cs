using System.Numerics;
using Engine;
using Engine.Skeletal;
using Kesh;
using Detect = Key_Animation.Trigger;
using State = Key_Animation.State;

/// <summary>
/// The parts every pooled fighting unit is made of, enemy or hero on foot: the figure and its animation
/// machine, the unit with its stats and detectable, the detector and the actions that start, show, kill
/// and pace every unit. The templates add what is their own between the steps, in the order they list.
/// </summary>
public sealed class UnitTemplateBuilder
{
    public readonly GameObject root;
    public readonly SkeletonAnimation skeleton;
    public readonly SpineFSM fsm;
    public readonly Flipper flipper;
    public readonly PoolObject pool;
    public readonly Transform pivot;
    public readonly Transform support;
    public readonly Unit unit;
    public readonly Unit_Stats stats;
    public readonly MoveSpeed_Stat moveSpeed;
    public readonly AttackSpeed_Stat attackSpeed;

    /// <param name="machine">The figure's machine, from <see cref="Machine"/>.</param>
    /// <param name="mirrored">The figure is drawn facing left and is turned once here.</param>
    public UnitTemplateBuilder(string name, SkeletonData figure, SpineFSM machine, int sortingOrder, bool mirrored,
        Team team, float pivotHeight, Vector2 body, string statsId, Detectable detectable)
    {
        root = new GameObject(name);
        skeleton = new SkeletonAnimation { skeletonData = figure, sortingOrder = sortingOrder };
        var figureObject = root.Child("Figure", skeleton);
        if (mirrored) figureObject.transform.localScale = new Vector2(-1f, 1f);
        fsm = figureObject.Add(machine);
        flipper = root.Add(new Flipper());
        pool = root.Add(new PoolObject());
        pivot = root.Child("Pivot").At(0f, pivotHeight).transform;
        support = root.Child("Support").transform;

        unit = new Unit { _team = team, _pivot = pivot, _support = support, _bulletCollider = new Area(pivot, body) };
        unit._skinColor = figureObject.Add(new SkinColor { _skeleton = skeleton });
        stats = root.Add(new Unit_Stats { _data = Data.GetStats(statsId) });
        moveSpeed = root.Add(new MoveSpeed_Stat { _id = Id.For(statsId) });
        attackSpeed = root.Add(new AttackSpeed_Stat { _id = Id.For(statsId) });
        unit._stats.Add(moveSpeed);
        unit._stats.Add(attackSpeed);
        detectable._unit = unit;
        unit._detectable = detectable;
        root.Add(unit);
        root.Add(detectable);
    }

    public T Detector<T>(T detector) where T : UnitDetector
    {
        detector._unit = unit;
        detector._spineFSM = fsm;
        return root.Add(detector);
    }

    /// <summary>Health first, so that the health bar's own enable hides it again after the reset.</summary>
    public void StartActions(Flipper.Side side)
    {
        root.Add(new SetHealth_UnitAction { _unit = unit, _stats = stats });
        root.Add(new SetStartLookSide_UnitAction { _flipper = flipper, _side = side });
    }

    /// <summary>The hurt flash, the health bar <paramref name="healthBar"/> builds, death, the return to the pool and the pace of the walk and the blows.</summary>
    public void EndActions(Func<GameObject, SpriteSlider> healthBar, float moveAnimationScale = 1f)
    {
        root.Add(new DamageSkinColor_UnitAction { _unit = unit });
        root.Add(new ShowHealth_UnitAction { _unit = unit, _flipper = flipper, _slider = healthBar(root) });
        root.Add(new DeathAnimation_UnitAction { _unit = unit, _spineFSM = fsm });
        root.Add(new PoolDisable_UnitAction { _spineFSM = fsm, _poolObject = pool });
        root.Add(new BattleFinishDisable_UnitAction { _poolObject = pool });
        root.Add(new SetMoveAnimationTimeScale_UnitAction { _spineFSM = fsm, _moveSpeed = moveSpeed, _animScaleWhileNormalizedSpeed = moveAnimationScale });
        root.Add(new SetAttackAnimationTimeScale_BattleAction { _spineFSM = fsm, _attackSpeed = attackSpeed, _attackState = State.Attack });
    }

    /// <summary>
    /// Living states answer the detector's triggers; death is reached from anywhere and left for nothing, so a
    /// dying unit plays its death to the end. A unit that rises first goes on to idle by itself.
    /// <paramref name="owner"/> names the figure in the error a missing animation raises.
    /// </summary>
    public static SpineFSM Machine(SkeletonData figure, string owner, bool spawn, bool secondAttack, params string[] events)
    {
        var fsm = new SpineFSM();
        void AddState(string name, bool loop)
        {
            if (figure.FindAnimation(name) == null)
                throw new InvalidOperationException($"{owner} has no animation \"{name}\".");
            fsm._states.Add(new SpineFSM.State { name = name, animation = name, loop = loop });
            fsm._stateNames.Add(name);
        }
        if (spawn) AddState(State.Spawn, false);
        AddState(State.Idle, true);
        AddState(State.Move, true);
        AddState(State.Attack, true);
        if (secondAttack) AddState(State.Attack_2, true);
        AddState(State.Death, false);
        var living = new List<string> { State.Idle, State.Move, State.Attack };
        if (secondAttack) living.Add(State.Attack_2);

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
        if (secondAttack) To(Detect.ToAttack_2, State.Attack_2);
        fsm._triggerNames.Add(Detect.ToDeath);
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = Detect.ToDeath, type = SpineFSM.Transition.Type.FromAny, toStateName = State.Death });
        if (spawn)
            fsm._transitions.Add(new SpineFSM.Transition { type = SpineFSM.Transition.Type.WithoutTrigger, fromStateName = State.Spawn, toStateName = State.Idle });
        foreach (var e in events)
            fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(e, e));
        fsm.LinkBackReferences();
        return fsm;
    }
}
