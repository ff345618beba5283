using System.Globalization;
using Engine.UI;
using Kesh;

/// <summary>
/// The wave's remaining health: full when the wave is generated, lowered by every blow to an enemy. The
/// number never goes below zero, though the bar's ratio may when a blow overkills the wave.
/// </summary>
public sealed class EnemyHealth_Info : Info
{
    internal Image _slider;
    internal Text _valueText;

    public float currentCommonHealth { get; private set; }
    public float maxCommonHealth { get; private set; }

    protected override void Subscribe()
    {
        EnemySpawner.onWaveGenerated += OnWaveGenerated;
        EnemySpawner.onUnitDamage += OnUnitDamage;
    }

    protected override void Unsubscribe()
    {
        EnemySpawner.onWaveGenerated -= OnWaveGenerated;
        EnemySpawner.onUnitDamage -= OnUnitDamage;
    }

    // The totals live until the next wave; enabling alone changes nothing.
    public override void UpdateValue() { }

    private void OnWaveGenerated(float commonHealth)
    {
        currentCommonHealth = maxCommonHealth = commonHealth;
        _slider.fillAmount = 1f;
        Show();
    }

    private void OnUnitDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        currentCommonHealth -= appliedDamage;
        _slider.fillAmount = maxCommonHealth > 0f ? currentCommonHealth / maxCommonHealth : 0f;
        if (currentCommonHealth < 0f) currentCommonHealth = 0f;
        Show();
    }

    // Written in place: the number changes at every blow, many times a frame in a busy fight.
    private void Show()
    {
        Span<char> chars = stackalloc char[16];
        ((int)currentCommonHealth).TryFormat(chars, out var written, default, CultureInfo.InvariantCulture);
        _valueText.SetText(chars[..written]);
    }
}
