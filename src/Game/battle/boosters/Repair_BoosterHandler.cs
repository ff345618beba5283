using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Kesh;

/// <summary>
/// The low-health booster: heals a share of the maximum (past it if need be), freezes the enemies near the
/// vehicle and holds back the next spawns. The vehicle cannot die while the bar fills.
/// </summary>
public sealed class Repair_BoosterHandler : BoosterHandler
{
    /// <summary>The vehicle's stand-in health while the repair fills: no hit can end it.</summary>
    public const float undyingHealth = 1e10f;
    private const float fillDuration = 0.8f;
    /// <summary>The bar's canvas order while the offer shows: over the pop-up and its dimmer.</summary>
    public const int raisedSliderOrder = 2;

    internal VehicleHealth_Info _healthSliderAnimation;
    internal Pulsation_Animation _sliderPulse;
    internal Canvas _sliderCanvas;
    internal Template _freezeBullet;
    internal float _totalHealth;

    private Vehicle _repaired;

    public float totalHealth => _totalHealth;
    public bool repairing => _repaired != null;

    protected override void OnBoosterShown()
    {
        SetSliderOrder(raisedSliderOrder);
        if (_sliderPulse != null && _sliderPulse.gameObject.activeInHierarchy) _sliderPulse.Play(true, null);
    }

    protected override void OnBoosterConfirmed() => SetSliderOrder(0);

    protected override void OnBoosterRejected()
    {
        SetSliderOrder(0);
        _sliderPulse?.Stop();
    }

    private void SetSliderOrder(int order)
    {
        if (_sliderCanvas != null) _sliderCanvas.sortingOrder = order;
    }

    protected override void OnBoosterApplied()
    {
        _sliderPulse?.Stop();
        var vehicle = Vehicle.instance;
        if (vehicle == null || !Battle.isBattle) return;
        var booster = Data.promo.repairBooster;
        var from = vehicle.health;
        var max = vehicle.maxHealth;
        _totalHealth = from + booster.addHealthPercentage / 100f * max;
        _repaired = vehicle;
        _healthSliderAnimation?.Hold(true);
        vehicle.SetAlive(undyingHealth, false);

        var shown = from;
        Tweens.To(() => shown, h => { shown = h; _healthSliderAnimation?.Show(h, max); }, _totalHealth, fillDuration)
            .SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(this).OnComplete(Finish);

        if (_freezeBullet != null) Bullet.Create(_freezeBullet, vehicle.pivot, vehicle.pivot + Vector2.UnitX, Vector2.UnitX, 0f, Team.Enemies);
        if (EnemySpawner.instance != null) EnemySpawner.PauseWave(booster.spawnPause);
    }

    /// <summary>The fill is done (or the battle ended): the vehicle gets its repaired health.</summary>
    private void Finish()
    {
        var vehicle = _repaired;
        _repaired = null;
        if (vehicle != null && vehicle.health >= undyingHealth) vehicle.SetAlive(_totalHealth, false);
        _healthSliderAnimation?.Hold(false);
    }

    protected override void OnDisable()
    {
        // Closed without an answer (the battle ended): the bar goes back under the windows and stops pulsing.
        SetSliderOrder(0);
        if (_repaired == null && _sliderPulse != null && _sliderPulse.playing) _sliderPulse.Stop();
        // The fill runs on after the pop-up hides; only a battle's end or the scene going cuts it short.
        if (Battle.isBattle || _repaired == null) return;
        Tweens.Kill(this);
        Finish();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.Kill(this);
        Finish();
    }
}
