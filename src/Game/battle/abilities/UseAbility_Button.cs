using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The button of one hero's ability: its pie fills as the ability recharges, it can be pressed exactly when
/// the ability is ready, and a press begins the ability. Ignored while autoplay uses the abilities.
/// </summary>
public sealed class UseAbility_Button : ButtonHandler
{
    internal ShooterAbility _ability;
    /// <summary>The recharge pie (a radial fill).</summary>
    internal Image _fill;
    internal Image _icon;
    internal Color _readyColor = Color.white;
    internal Color _waitColor = new(0.55f, 0.58f, 0.66f, 1f);

    /// <summary>Set while autoplay fires the abilities: the player's presses then do nothing.</summary>
    public static bool ignoreClicks { get; set; }

    private ShooterAbility.OnRechargeTimeChanged _onChanged;

    public ShooterAbility ability => _ability;

    /// <summary>Shows another hero's ability (or none).</summary>
    public void Bind(ShooterAbility ability)
    {
        if (_ability == ability) return;
        _onChanged ??= OnRechargeTimeChanged;
        if (_ability != null) _ability.onRechargeTimeChanged -= _onChanged;
        _ability = ability;
        if (_ability == null) return;
        _ability.onRechargeTimeChanged += _onChanged;
        OnRechargeTimeChanged(_ability.currentRechargeTime, _ability.maxRechargeTime);
    }

    protected override void OnDestroy() => Bind(null);

    /// <summary>The press of the button or of its key.</summary>
    public void Use()
    {
        if (ignoreClicks || !Battle.isBattle || _ability == null || !_ability.ready || AbilityTargeting.aiming) return;
        _ability.Begin(false);
    }

    protected override void OnClick() => Use();

    private void OnRechargeTimeChanged(float currentTime, float maxTime)
    {
        var fill = maxTime <= 0f ? 1f : 1f - currentTime / maxTime;
        if (_fill != null) _fill.fillAmount = Math.Clamp(fill, 0f, 1f);
        var ready = _ability.ready;
        button.interactable = ready;
        if (_icon != null) _icon.color = ready ? _readyColor : _waitColor;
    }

    internal static void ResetStatics() => ignoreClicks = false;
}
