using Engine;

/// <summary>The ranged attack reaches the kind's shooting distance, spread a little per unit.</summary>
public sealed class SetShootingDistance_UnitAction : Component
{
    internal MeleeAndRangedAttack_UnitDetector _unitDetector;
    internal Stats _stats;

    protected override void OnEnable() =>
        _unitDetector.rangedAttackArea.SetSizeX(Util_Battle.RandomDeviate(_stats.Get(Key_Stat.shooting_distance)));
}
