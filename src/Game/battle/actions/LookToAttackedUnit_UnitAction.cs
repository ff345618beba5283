/*
 * Entering Attack or Attack_2 raises a flag and leaving lowers it; while it is up, Update turns
 * the flipper by comparing x positions.
 */
using Engine;

/// <summary>Keeps facing the attacked unit for the whole of an attack.</summary>
public sealed class LookToAttackedUnit_UnitAction : Component
{
    internal Unit _unit;
    internal UnitDetector _detector;
    internal Flipper _flipper;
    /// <summary>
    /// True during an attack state. Passing straight from one attack to the other keeps it true
    /// only if exit is raised before enter.
    /// </summary>
    private bool _moving;

    protected override void Awake()
    {
        _detector.spineFSM.onEnter += OnEnter;
        _detector.spineFSM.onExit += OnExit;
    }

    private static bool IsAttack(string stateName) =>
        stateName == Key_Animation.State.Attack || stateName == Key_Animation.State.Attack_2;

    private void OnEnter(string stateName)
    {
        if (IsAttack(stateName)) _moving = true;
    }

    private void OnExit(string stateName)
    {
        if (IsAttack(stateName)) _moving = false;
    }

    protected override void Update()
    {
        if (!_moving || !_unit.alive || !_detector.attackedUnitExists) return;
        _flipper.LookToSide(_unit.position.X < _detector.attackedUnit.position.X ? Flipper.Side.Right : Flipper.Side.Left);
    }
}
