/*
 * Each frame in Move steps the movable transform along the straight line to the target, on both
 * axes, and faces the way it goes.
 */
using System.Numerics;
using Engine;

/// <summary>Flies straight at the detected unit while the machine is in "Move".</summary>
public sealed class MoveToDetectedUnit_UnitAction : Component
{
    internal UnitDetector _detector;
    internal Stats _stats;
    internal Flipper _flipper;
    internal Transform _movableTransform;

    protected override void Update()
    {
        if (_detector.spineFSM.currentState?.name != Key_Animation.State.Move || !_detector.detectedUnitExists) return;
        var target = _detector.detectedUnit.position;
        var from = _movableTransform.position;
        var to = target - from;
        var distance = to.Length();
        var step = _stats.Get(Key_Stat.move_speed) * Time.deltaTime;
        // The last step lands on the target instead of passing it: 0.05 against a distance of
        // 0.03. Distance 0 is skipped to avoid dividing by it.
        if (distance > 0f) _movableTransform.position = step >= distance ? target : from + to / distance * step;
        _flipper.LookToSide(to.X > 0f ? Flipper.Side.Right : Flipper.Side.Left);
    }
}
