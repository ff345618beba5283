using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// The health bar over a unit: hidden until the first hit, gone at death, never mirrored. The vehicle, which
/// outlives its battles, also hides it when a battle ends, so the main screen does not show it.
/// </summary>
public sealed class ShowHealth_UnitAction : Component
{
    internal Unit _unit;
    internal Flipper _flipper;
    internal SpriteSlider _slider;
    internal bool _hideWhenBattleEnds;

    private Unit.OnDamage _onDamage;
    private Action _onDeath;
    private Battle.OnEndBattle _onBattleEnd;
    private bool _activated;

    protected override void OnEnable()
    {
        if (!_activated)
        {
            _activated = true;
            if (_flipper != null) _flipper.onFlip += OnFlip;
        }
        _onDamage ??= OnDamage;
        _onDeath ??= OnDeath;
        _unit.onDamage += _onDamage;
        _unit.onDeath += _onDeath;
        if (_hideWhenBattleEnds)
        {
            _onBattleEnd ??= _ => _slider.gameObject.SetActive(false);
            Battle.onFinish += _onBattleEnd;
        }
        _slider.gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        _unit.onDamage -= _onDamage;
        _unit.onDeath -= _onDeath;
        if (_onBattleEnd != null) Battle.onFinish -= _onBattleEnd;
    }

    private void OnDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        _slider.gameObject.SetActive(true);
        _slider.value = health / maxHealth;
    }

    private void OnDeath() => _slider.gameObject.SetActive(false);

    private void OnFlip(Flipper.Side side) =>
        _slider.transform.localScale = new Vector2(side == Flipper.Side.Right ? 1f : -1f, 1f);
}
