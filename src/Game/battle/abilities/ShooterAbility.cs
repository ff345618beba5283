using System.Numerics;
using Engine;

/// <summary>
/// A hero shooter's special ability. Ready at every battle start; using it sets its cooldown, which counts
/// down only once the ability's effect is over (each kind sets <see cref="recharging"/> then). Aimed kinds
/// carry <see cref="TargetingParams"/> on the same object and are fired at a point on the ground.
/// </summary>
public abstract class ShooterAbility : Component
{
    public enum ApplyStatus { Success = 0, NotAvailable = 1 }

    public delegate void OnRechargeTimeChanged(float currentTime, float maxTime);

    private const float tolerance = 1e-4f;

    // In slot order, so that the first ready ability is the leftmost hero's.
    private static readonly List<ShooterAbility> _enabled = new();

    public event OnRechargeTimeChanged onRechargeTimeChanged;
    public event Action onStarted;
    /// <summary>A lasting ability ended.</summary>
    public event Action onFinished;
    /// <summary>The countdown reached zero (not raised by the forced reset at battle start).</summary>
    public event Action onReady;

    /// <summary>Any ability was started (sounds listen here).</summary>
    public static event Action<ShooterAbility> onAnyStarted;
    /// <summary>Any ability's countdown reached zero.</summary>
    public static event Action<ShooterAbility> onAnyReady;

    internal Stats _stats;
    internal float _currentRechargeTime = 1f;
    internal float _maxRechargeTime = 1f;
    internal TargetingParams _targetingParams;
    public bool recharging;

    private Action _onBattleStart;
    private AbilityTargeting.OnTargetSelected _onTargetSelected;
    private int _slotNumber = -1;

    /// <summary>Enabled abilities ordered by their vehicle slot.</summary>
    public static IReadOnlyList<ShooterAbility> enabledAbilities => _enabled;

    public Stats stats => _stats;
    public bool ready => MathF.Abs(_currentRechargeTime) <= tolerance;
    public bool targetable => _targetingParams != null;
    public float currentRechargeTime => _currentRechargeTime;
    public float maxRechargeTime => _maxRechargeTime;
    /// <summary>The vehicle slot the hero stands on, or −1 off the vehicle.</summary>
    public int slotNumber => _slotNumber;

    protected override void OnEnable()
    {
        recharging = false;
        _targetingParams = GetComponent<TargetingParams>();
        _onBattleStart ??= OnBattleStart;
        Battle.onStart += _onBattleStart;
        var slot = gameObject.GetComponentInParent<VehicleHeroSlot>();
        _slotNumber = slot == null ? -1 : slot.number;
        Register(this);
    }

    protected override void OnDisable()
    {
        Battle.onStart -= _onBattleStart;
        _enabled.Remove(this);
    }

    protected override void Update()
    {
        if (!recharging) return;
        _currentRechargeTime -= Time.deltaTime;
        var done = _currentRechargeTime < 0f;
        if (done)
        {
            _currentRechargeTime = 0f;
            recharging = false;
        }
        onRechargeTimeChanged?.Invoke(_currentRechargeTime, _maxRechargeTime);
        if (!done) return;
        onReady?.Invoke();
        onAnyReady?.Invoke(this);
    }

    /// <summary>Uses the ability: aims first when it is aimed (by rule under autoplay, by the player otherwise).</summary>
    public void Begin(bool useAutoplay)
    {
        if (targetable)
        {
            _onTargetSelected ??= OnTargetSelected;
            AbilityTargeting.Enable(_targetingParams.Params, useAutoplay, _onTargetSelected);
            return;
        }
        if (Apply() == ApplyStatus.NotAvailable) return;
        StartCooldown();
    }

    /// <summary>Sets the remaining and the maximum time (the tutorial shortens the first recharge).</summary>
    public void SetRechargeTime(float time)
    {
        _currentRechargeTime = _maxRechargeTime = time;
        onRechargeTimeChanged?.Invoke(time, time);
    }

    /// <summary>Begins the first ready ability in slot order; returns it, or null when none is ready.</summary>
    public static ShooterAbility BeginFirstReady(bool useAutoplay)
    {
        foreach (var ability in _enabled)
        {
            if (!ability.ready) continue;
            ability.Begin(useAutoplay);
            return ability;
        }
        return null;
    }

    /// <summary>The enabled ability of the hero on a vehicle slot, or null.</summary>
    public static ShooterAbility OnSlot(int slotNumber)
    {
        foreach (var ability in _enabled)
            if (ability._slotNumber == slotNumber) return ability;
        return null;
    }

    public abstract ApplyStatus Apply();

    public virtual void ApplyAimed(Vector2 target) =>
        throw new NotImplementedException(GetType().Name + " on " + gameObject.path + " cannot be aimed; remove its targeting parameters.");

    /// <summary>The effect is over: the countdown runs from now.</summary>
    protected void StartRecharging() => recharging = true;

    protected void RaiseFinished() => onFinished?.Invoke();

    private void OnTargetSelected(bool canceled, Vector2 targetPosition)
    {
        if (canceled) return;
        ApplyAimed(targetPosition);
        StartCooldown();
    }

    private void StartCooldown()
    {
        var c = _stats.Get(Key_Stat.ability_cooldown);
        _currentRechargeTime = _maxRechargeTime = c;
        onRechargeTimeChanged?.Invoke(c, c);
        onStarted?.Invoke();
        onAnyStarted?.Invoke(this);
    }

    private void OnBattleStart()
    {
        _currentRechargeTime = 0f;
        recharging = false;
        onRechargeTimeChanged?.Invoke(0f, _maxRechargeTime);
    }

    private static void Register(ShooterAbility ability)
    {
        var i = 0;
        while (i < _enabled.Count && _enabled[i]._slotNumber <= ability._slotNumber) i++;
        _enabled.Insert(i, ability);
    }

    internal static void ResetStatics()
    {
        _enabled.Clear();
        onAnyStarted = null;
        onAnyReady = null;
    }
}
