/*
 * The first enable configures the agent; Update then hands it the target's position each frame in
 * Move and stops it otherwise.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;

/// <summary>Walks to the detected unit through the navigation agent while the machine is in "Move".</summary>
public sealed class NavigationMoveToDetectedUnit_UnitAction : Component
{
    internal UnitDetector _detector;
    internal Stats _stats;
    internal Flipper _flipper;
    internal NavAgent _agent;
    /// <summary>
    /// Set once and not reset, so the agent's speed stays at the stat's value from the first
    /// enable.
    /// </summary>
    private bool _activated;

    protected override void OnEnable()
    {
        if (_activated) return;
        _activated = true;
        _agent.speed = _stats.Get(Key_Stat.move_speed);
        // The agent moves the object without turning it; facing is left to the flipper.
        _agent.updateRotation = false;
        _agent.updateUpAxis = false;
    }

    protected override void Update()
    {
        if (_detector.spineFSM.currentState?.name != Key_Animation.State.Move || !_detector.detectedUnitExists)
        {
            // Without this the agent would walk on to its last destination.
            _agent.isStopped = true;
            return;
        }
        var target = _detector.detectedUnit.position;
        _agent.isStopped = false;
        _agent.destination = new Vector2(target.X, target.Y);
        _flipper.LookToSide(_agent.transform.position.X < target.X ? Flipper.Side.Right : Flipper.Side.Left);
    }
}
