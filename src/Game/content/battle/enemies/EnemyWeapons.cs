using System.Numerics;
using Engine;
using Engine.Skeletal;
using State = Key_Animation.State;

/// <summary>
/// The ranged attacks of the enemies that shoot: the gunner aims its rifle and fires at the vehicle from its
/// second attack ("Attack_2"); the lobber's only attack throws a bomb in a high arc. Shots leave from the
/// figure's "muzzle" bone.
/// </summary>
public static class EnemyWeapons
{
    public const string gunner = "gunner";
    public const string lobber = "lobber";
    private const string aimBone = "aim";
    private const string muzzleBone = "muzzle";
    private const float lobAngle = 60f;
    private const float lobSpread = 1.2f;

    public static void Arm(GameObject root, string enemyId, SkeletonAnimation skeleton, SpineFSM fsm, UnitDetector detector, Unit unit, Stats stats, Flipper flipper)
    {
        var muzzle = Muzzle(root, skeleton, unit);
        var sound = enemyId == gunner ? GameSounds.enemyRifle : enemyId == lobber ? GameSounds.enemyThrow : null;
        if (sound != null) root.Add(new SoundOnEvent { _spineFSM = fsm, _eventName = Key_Animation.Event.OnAttack, _stateName = State.Attack_2, _sound = sound });
        if (enemyId == gunner)
        {
            var bone = root.Add(new DirectionBone { _flipper = flipper, _skeleton = skeleton, _boneName = aimBone });
            root.Add(new Targeting_UnitAction { _detector = detector, _flipper = flipper, _directionBone = bone });
            root.Add(new Shot_UnitAction
            {
                _detector = detector, _directionBone = bone, _stats = stats, _bullet = BulletTemplates.EnemyShot,
                _shotPositions = { muzzle }, _deviation = 4f, _attackState = State.Attack_2,
            });
        }
        else if (enemyId == lobber)
        {
            root.Add(new BallisticShot_UnitAction
            {
                _unit = unit, _detector = detector, _stats = stats, _bullet = BulletTemplates.EnemyShell, _shotPosition = muzzle,
                _angle = lobAngle, _spread = lobSpread, _trigger = ActionTrigger.OnEvent(fsm, Key_Animation.Event.OnAttack),
            });
        }
    }

    /// <summary>The point shots leave from: on the muzzle bone when the figure has one, else just in front of the aim point.</summary>
    private static Transform Muzzle(GameObject root, SkeletonAnimation skeleton, Unit unit)
    {
        if (skeleton.skeletonData.FindBone(muzzleBone) != null)
            return root.Child("Muzzle", new BonePoint { _skeleton = skeleton, _boneName = muzzleBone }).transform;
        var pivot = unit._pivot.localPosition;
        return root.Child("Muzzle").At(0.4f, pivot.Y + 0.2f).transform;
    }
}
