using System.Numerics;
using Engine;
using Kesh;

/// <summary>The health bar over a unit: hidden until the first hit, gone at death, never mirrored.</summary>
public sealed class ShowHealth_UnitAction : Component
{
    internal Unit _unit;
    internal Flipper _flipper;
    internal SpriteSlider _slider;

    private Unit.OnDamage _onDamage;
    private Action _onDeath;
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
        _slider.gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        _unit.onDamage -= _onDamage;
        _unit.onDeath -= _onDeath;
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
