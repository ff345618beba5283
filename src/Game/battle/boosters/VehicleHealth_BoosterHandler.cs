using System.Numerics;
using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>The battle-start booster: the vehicle's maximum and health both become the maximum times the booster's factor.</summary>
public sealed class VehicleHealth_BoosterHandler : BoosterHandler
{
    private const float fillDuration = 0.6f;

    internal VehicleHealth_Info _healthSliderAnimation;
    /// <summary>Held back at the battle's start while the offer waits; the answer starts it.</summary>
    internal SoundUnit _battleTheme;

    private Action _onBattleStart;

    protected override void Awake()
    {
        base.Awake();
        _onBattleStart = () => _healthSliderAnimation?.SetBoosted(false);
        Battle.onStart += _onBattleStart;
    }

    protected override void OnBoosterConfirmed() => _battleTheme?.Play();

    protected override void OnBoosterRejected() => _battleTheme?.Play();

    protected override void OnBoosterApplied()
    {
        var vehicle = Vehicle.instance;
        if (vehicle == null || !Battle.isBattle) return;
        var from = vehicle.health;
        var max = Apply(vehicle, Data.promo.vehicleHealthBooster.healthCoef);
        var bar = _healthSliderAnimation;
        if (bar == null) return;
        bar.Hold(true);
        bar.SetBoosted(true);
        Tweens.To(() => from, h => { from = h; bar.Show(h, max); }, max, fillDuration).SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(this)
            .OnComplete(() =>
            {
                bar.Hold(false);
                bar.gameObject.GetComponent<Pulsation_Animation>()?.Play(false, null);
                var t = vehicle.transform;
                Tweens.Sequence().AppendInterval(0.4f)
                    .Append(t.ScaleTo(1.07f, 0.2f).SetEase(Ease.OutQuad))
                    .Append(t.ScaleTo(1f, 0.2f).SetEase(Ease.OutQuad))
                    .SetUpdate(true).SetTarget(this);
            });
    }

    /// <summary>Both the maximum and the health become the maximum times <paramref name="coef"/>; returns the new maximum.</summary>
    public static float Apply(Vehicle vehicle, float coef)
    {
        var max = vehicle.maxHealth * coef;
        vehicle.SetAlive(max, true);
        return max;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Battle.onStart -= _onBattleStart;
        Tweens.Kill(this);
    }
}
