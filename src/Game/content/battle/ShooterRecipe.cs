using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;
using State = Key_Animation.State;
using Trigger = Key_Animation.Trigger;
using Type = SpineFSM.Transition.Type;

/// <summary>
/// How a hero shooter or a module is put together on the vehicle: its figure with the gun arm "aim" and the
/// muzzles shots leave from, its stat set, its charge, its bullet and volley. <see cref="Build"/> makes the object.
/// </summary>
public sealed class ShooterRecipe
{
    /// <summary>No charge: the shooter fires as long as it has a target.</summary>
    public enum Charge { None = 0, Gradual = 1, Moment = 2 }

    public const string aimBone = "aim";
    public const string muzzleBone = "muzzle";
    public const int sortingOrder = 20;

    public string name;
    public Func<SkeletonData> figure;
    /// <summary>The stat set the shooter reads; resolved when the object is built.</summary>
    public Func<StatData> stats;
    public Charge charge;
    /// <summary>Null for a shooter that does not fire (the shield).</summary>
    public Template bullet;
    public string[] muzzles = [muzzleBone];
    public int bulletsQuantity = 1;
    public float deviation;
    public bool floorTargeting;
    /// <summary>Degrees the arm is raised above its aim line; a floor-targeting weapon with it lobs its shells onto the aim point.</summary>
    public float elevationAngle;
    /// <summary>Adds its health stat to the vehicle's at every battle start.</summary>
    public bool addsVehicleHealth;
    /// <summary>Shown at the muzzle on each volley; may be null.</summary>
    public Template muzzleFlash;
    /// <summary>Heard on each volley; may be null.</summary>
    public SoundCue shotSound;
    /// <summary>Where the heat bar floats over the shooter: clear of its figure at every aim it fires at.</summary>
    public Vector2 heatBarPosition = new(0f, 1.3f);
    /// <summary>Where the heat bar goes instead when another weapon is mounted above this one and turns across the usual place.</summary>
    public Vector2 heatBarAside;
    public static readonly Vector2 heatBarSize = new(0.9f, 0.12f);
    public const string heatBarName = "HeatBar";

    private SkeletonData _figureData;

    /// <summary>Built once and shared by every copy of the recipe.</summary>
    private SkeletonData figureData => _figureData ??= figure();

    public Template ToTemplate() => new(name, Build);

    public GameObject Build()
    {
        var go = new GameObject(name);
        var skeleton = go.Add(new SkeletonAnimation { skeletonData = figureData, sortingOrder = sortingOrder });
        var fsm = new SpineFSM();
        Machine(fsm);
        go.Add(fsm);
        var flipper = go.Add(new Flipper());
        var statsComponent = go.Add(new Shooter_Stats { _data = stats() });
        if (addsVehicleHealth) go.Add(new AddVehicleHealth_ShooterAction { _stats = statsComponent });
        if (bullet == null) return go;

        var bone = go.Add(new DirectionBone { _flipper = flipper, _skeleton = skeleton, _boneName = aimBone });
        var detector = go.Add(new SearchNearestUnit_ShooterDetector { _spineFSM = fsm, _team = Team.Player, _directionBone = bone });
        var aimStates = new SpineStateList { _spineFSM = fsm, _statesQuantity = 1, _stateName1 = State.Attack };
        if (charge == Charge.Gradual)
        {
            aimStates._statesQuantity = 2;
            aimStates._stateName2 = State.Overheat;
        }
        else if (charge == Charge.Moment)
        {
            // A single heavy shot leaves right as the attack starts: the barrel follows its target through the
            // reload and at rest, so it is already laid when it fires.
            aimStates._statesQuantity = 4;
            aimStates._stateName2 = State.Idle;
            aimStates._stateName3 = State.IdleOverheat;
            aimStates._stateName4 = State.Recharge;
        }
        var targeting = go.Add(new Targeting_ShooterAction
        {
            _detector = detector, _directionBone = bone, _flipper = flipper, _floorTargeting = floorTargeting,
            _elevationAngle = elevationAngle, _triggerStates = aimStates,
        });

        var shot = new Shot_ShooterAction
        {
            _bullet = bullet, _detector = detector, _directionBone = bone, _stats = statsComponent,
            _bulletsQuantity = bulletsQuantity, _deviation = deviation, _groundTargeting = floorTargeting ? targeting : null,
        };
        foreach (var muzzle in muzzles)
        {
            var point = go.Child(muzzle, new BonePoint { _skeleton = skeleton, _boneName = muzzle });
            shot._shotPositions.Add(point.transform);
        }
        go.Add(shot);
        if (muzzleFlash != null)
        {
            var flash = muzzleFlash;
            shot.onShot += p => OneShotEffect.Spawn(flash, p);
        }
        if (shotSound != null)
        {
            var sound = shotSound;
            shot.onShot += _ => sound.Play();
        }
        go.Add(new SetIdleState_ShooterAction { _spineFSM = fsm });
        if (charge != Charge.None) AddCharge(go, fsm, statsComponent);
        return go;
    }

    private void AddCharge(GameObject go, SpineFSM fsm, Shooter_Stats statsComponent)
    {
        var shootCharge = go.Add(new ShootCharge());
        go.Add(new SetFullCharge_ShooterAction
        {
            _stats = statsComponent, _spineFSM = fsm, _charge = shootCharge,
            _chargeType = charge == Charge.Gradual ? SetFullCharge_ShooterAction.ChargeType.Gradual : SetFullCharge_ShooterAction.ChargeType.Moment,
        });
        go.Add(new ChargeSpending_ShooterAction { _spineFSM = fsm, _charge = shootCharge });
        go.Add(new ChargeRestoring_ShooterAction { _spineFSM = fsm, _charge = shootCharge });
        if (charge == Charge.Moment) go.Add(new SpendAllCharge_ShooterAction { _spineFSM = fsm, _charge = shootCharge });
        var bar = WorldBars.Add(go, heatBarName, heatBarPosition, heatBarSize, Palette.Danger);
        go.Add(new ShowCharge_ShooterAction { _charge = shootCharge, _slider = bar });
    }

    /// <summary>
    /// The transition table: fire from rest; a gradual weapon overheats out of firing, a moment weapon after
    /// every shot; both cool down in "Idle Overheat" and play the recharge from there only.
    /// </summary>
    private void Machine(SpineFSM fsm)
    {
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation(Key_Animation.Event.OnAttack, Key_Animation.Event.OnAttack));
        fsm._states.Add(new SpineFSM.State { name = State.Idle, animation = State.Idle });
        if (bullet == null) return;
        fsm._states.Add(new SpineFSM.State { name = State.Attack, animation = State.Attack, loop = charge != Charge.Moment });
        fsm._transitions.Add(T(Trigger.ToAttack, Type.InterruptPrevious, State.Idle, State.Attack));
        if (charge == Charge.None)
        {
            fsm._transitions.Add(T(Trigger.ToIdle, Type.AfterEndPrevious, State.Attack, State.Idle));
            return;
        }
        fsm._states.Add(new SpineFSM.State { name = State.IdleOverheat, animation = State.IdleOverheat });
        fsm._states.Add(new SpineFSM.State { name = State.Recharge, animation = State.Recharge, loop = false });
        if (charge == Charge.Gradual)
        {
            fsm._states.Add(new SpineFSM.State { name = State.Overheat, animation = State.Overheat, loop = false });
            fsm._transitions.Add(T(Trigger.ToIdle, Type.AfterEndPrevious, State.Attack, State.Idle));
            fsm._transitions.Add(T(Trigger.ToOverheat, Type.InterruptPrevious, State.Attack, State.Overheat));
            fsm._transitions.Add(T(null, Type.WithoutTrigger, State.Overheat, State.IdleOverheat));
        }
        else
        {
            fsm._transitions.Add(T(null, Type.WithoutTrigger, State.Attack, State.IdleOverheat));
        }
        fsm._transitions.Add(T(Trigger.ToRecharge, Type.InterruptPrevious, State.IdleOverheat, State.Recharge));
        fsm._transitions.Add(T(null, Type.WithoutTrigger, State.Recharge, State.Idle));
    }

    private static SpineFSM.Transition T(string trigger, Type type, string from, string to) =>
        new() { triggerName = trigger, type = type, fromStateName = from, toStateName = to };
}
