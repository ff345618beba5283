/*
 * Each frame in Move shifts the transform along x only and publishes the same signed speed in
 * velocityX; without Move or a target, velocityX returns to 0.
 */
using System.Numerics;
using Engine;

/// <summary>Walks along the ground towards the detected unit while the machine is in "Move".</summary>
public sealed class HorizontalMoveToDetectedUnit_UnitAction : Component
{
    internal Unit _unit;
    internal UnitDetector _detector;
    internal Stat _moveSpeed;
    internal Flipper _flipper;

    protected override void Update()
    {
        if (_detector.spineFSM.currentState?.name != Key_Animation.State.Move || !_detector.detectedUnitExists)
        {
            _unit.velocityX = 0f;
            return;
        }
        // A target to the left at speed 2 and a 0.02 frame gives a shift of -0.04 and velocityX
        // -2.
        var direction = _detector.detectedUnit.pivot.X < _unit.pivot.X ? -1f : 1f;
        var speed = _moveSpeed.value;
        var t = _unit.transform;
        t.position += new Vector2(direction * speed * Time.deltaTime, 0f);
        _unit.velocityX = direction * speed;
        _flipper.LookToSide(_unit.velocityX > 0f ? Flipper.Side.Right : Flipper.Side.Left);
    }
}
