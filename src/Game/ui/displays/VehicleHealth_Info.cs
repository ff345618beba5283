/*
 * Shows vehicle health as a bar and a whole number, driven by battle events instead of
 * UpdateValue. A battle start binds the current vehicle, its damage events refresh both parts, and
 * a battle finish or Unsubscribe releases it.
 */
using System.Globalization;
using Engine.UI;
using Kesh;

/// <summary>The vehicle's health during a battle: full at the start, then following every blow and repair.</summary>
public sealed class VehicleHealth_Info : Info
{
    internal Image _slider;
    internal Text _valueText;

    private Vehicle _vehicle;

    protected override void Subscribe()
    {
        Battle.onStart += OnBattleStart;
        Battle.onFinish += OnBattleFinish;
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= OnBattleStart;
        Battle.onFinish -= OnBattleFinish;
        StopListening();
    }

    public override void UpdateValue() { }

    private void OnBattleStart()
    {
        // Releases any vehicle still bound, so a start without a finish before it can't leave a
        // second subscription.
        StopListening();
        _vehicle = Vehicle.instance;
        if (_vehicle == null) return;
        _slider.fillAmount = 1f;
        _valueText.text = Whole(_vehicle.health);
        _vehicle.onDamage += OnDamage;
    }

    private void OnBattleFinish(Battle.FinishType finishType) => StopListening();

    private void OnDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        // Health 30 of 120 fills 0.25; a maximum of zero gives an empty bar instead of a division
        // by zero.
        _slider.fillAmount = maxHealth > 0f ? health / maxHealth : 0f;
        _valueText.text = Whole(health);
    }

    private void StopListening()
    {
        if (_vehicle != null) _vehicle.onDamage -= OnDamage;
        _vehicle = null;
    }

    /// <summary>
    /// Negative health reads as 0 and fractions are cut, not rounded: 57.9 gives "57".
    /// </summary>
    private static string Whole(float value) => ((int)MathF.Max(0f, value)).ToString(CultureInfo.InvariantCulture);
}
