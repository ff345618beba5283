using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The vehicle's health in the battle screen: a bar and "health / maximum". A booster may hold it to play its
/// own fill; meanwhile the vehicle's stand-in health (a huge number that keeps it alive) is never shown.
/// </summary>
public sealed class VehicleHealth_Info : Component
{
    internal Image _fill;
    internal Text _text;
    internal Color _normalColor = Color.white;
    /// <summary>The fill's colour while the health booster's raised maximum lasts.</summary>
    internal Color _boostedColor = Color.white;

    private Vehicle _vehicle;
    private Unit.OnDamage _onDamage;
    private bool _held;
    // The numbers to show, written as text once a frame after the frame's hits, and only when shown anew: a
    // battle's start sets the health several times, and a truck under fire is hit many times a frame.
    private long _health, _maxHealth;
    private bool _numbersShown;

    public bool held => _held;

    public string shownText
    {
        get
        {
            WriteText();
            return _text?.text;
        }
    }

    protected override void Update()
    {
        if (_vehicle == Vehicle.instance) return;
        _onDamage ??= OnDamage;
        if (_vehicle != null) _vehicle.onDamage -= _onDamage;
        _vehicle = Vehicle.instance;
        if (_vehicle == null) return;
        _vehicle.onDamage += _onDamage;
        if (!_held) Show(_vehicle.health, _vehicle.maxHealth);
    }

    protected override void LateUpdate() => WriteText();

    protected override void OnDestroy()
    {
        if (_vehicle != null && _onDamage != null) _vehicle.onDamage -= _onDamage;
    }

    /// <summary>While held the display only changes through <see cref="Show"/>; releasing shows the vehicle's own health.</summary>
    public void Hold(bool hold)
    {
        _held = hold;
        if (!hold && Vehicle.instance != null) Show(Vehicle.instance.health, Vehicle.instance.maxHealth);
    }

    /// <summary>The boosted look lasts the battle; the next battle's start asks for the normal one.</summary>
    public void SetBoosted(bool boosted)
    {
        if (_fill != null) _fill.color = boosted ? _boostedColor : _normalColor;
    }

    public void Show(float health, float maxHealth)
    {
        var share = maxHealth > 0f ? health / maxHealth : 0f;
        if (_fill != null) _fill.fillAmount = Math.Clamp(share, 0f, 1f);
        _health = (long)MathF.Ceiling(MathF.Max(0f, health));
        _maxHealth = (long)MathF.Ceiling(maxHealth);
        _numbersShown = true;
    }

    private void WriteText()
    {
        if (_text == null || !_numbersShown) return;
        _numbersShown = false;
        // Formatted number by number: an interpolated write boxes them until the code is optimised.
        Span<char> chars = stackalloc char[48];
        _health.TryFormat(chars, out var length, default, System.Globalization.CultureInfo.InvariantCulture);
        " / ".CopyTo(chars[length..]);
        length += 3;
        _maxHealth.TryFormat(chars[length..], out var written, default, System.Globalization.CultureInfo.InvariantCulture);
        _text.SetText(chars[..(length + written)]);
    }

    private void OnDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        if (!_held) Show(health, maxHealth);
    }
}
