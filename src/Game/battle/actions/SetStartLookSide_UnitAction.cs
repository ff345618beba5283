using Engine;

/// <summary>Faces the authored side whenever the unit comes out of the pool.</summary>
public sealed class SetStartLookSide_UnitAction : Component
{
    internal Flipper _flipper;
    internal Flipper.Side _side;

    protected override void OnEnable() => _flipper.LookToSide(_side);
}
