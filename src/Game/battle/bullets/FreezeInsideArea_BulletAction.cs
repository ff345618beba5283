using Engine;
using Kesh;

/// <summary>
/// Freezes each unit of the target side it passes over, once per flight: slower walking and attacking and a
/// tint, for the repair booster's slowdown time.
/// </summary>
public sealed class FreezeInsideArea_BulletAction : PassOverArea_BulletAction
{
    /// <summary>The freeze has no per-tick work; the tick only has to be long.</summary>
    private const float tickDuration = 1000f;

    internal Area _freezeArea;
    internal Color _freezeColor;

    protected override Area area => _freezeArea;

    protected override void Touch(Unit unit)
    {
        var booster = Data.ready ? Data.promo?.repairBooster : null;
        var duration = booster?.slowdownDuration ?? 0f;
        var coef = booster?.enemySpeedCoef ?? 1f;
        var color = _freezeColor;
        GameSounds.freeze.Play();
        TemporaryEffect.Create(unit.gameObject, duration,
            () => Apply(unit, coef, color, color.a),
            () => Apply(unit, 1f, Color.white, 0f),
            null, tickDuration);
    }

    private static void Apply(Unit unit, float coef, Color color, float strength)
    {
        if (unit.GetStat(StatType.AttackSpeed, out var attack)) attack.coef = coef;
        if (unit.GetStat(StatType.MoveSpeed, out var move)) move.coef = coef;
        unit.skinColor?.SetFill(SkinColor.ColorType.SaveFrozen, color, strength);
    }
}
