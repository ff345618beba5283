using Engine;

/// <summary>Spreads the attack ranges of a crowd so that its units do not stand in one line.</summary>
public sealed class RandomizeAttackDistance_UnitAction : Component
{
    internal OneAttack_UnitDetector _detector;
    private float _originAttackDistance;
    private bool _activated;

    protected override void Awake() => _originAttackDistance = _detector.attackArea.size.X;

    protected override void OnEnable()
    {
        if (_activated) return;
        _activated = true;
        _detector.attackArea.SetSizeX(Util_Battle.RandomDeviate(_originAttackDistance));
    }
}
