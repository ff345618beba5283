using Engine;

/// <summary>Faces the attacked unit and turns the aiming bone to its aim point.</summary>
public sealed class Targeting_UnitAction : Component
{
    internal UnitDetector _detector;
    internal Flipper _flipper;
    internal DirectionBone _directionBone;

    protected override void Update()
    {
        if (!_detector.attackedUnitExists) return;
        var pivot = _detector.attackedUnit.pivot;
        _flipper.LookToSide(pivot.X > _directionBone.pivot.X ? Flipper.Side.Right : Flipper.Side.Left);
        _directionBone.LookTo(pivot);
    }
}
