using Engine;

/// <summary>
/// A shooter's charge: firing spends it, resting restores it. The overheat and recharge animations are
/// requested early enough to end just as the charge is empty or full.
/// </summary>
public sealed class ShootCharge : Component
{
    public delegate void OnChargeChanged(float charge);

    public event OnChargeChanged onChargeChanged;

    private float _currentCharge = 1f;
    private bool _needRestore;
    private float _playSpendAnimationPoint;
    private float _playRestoreAnimationPoint;
    private float _spendSpeed;
    private float _restoreSpeed;

    public bool needRestore => _needRestore;
    public float playSpendAnimationPoint => _playSpendAnimationPoint;
    public float playRestoreAnimationPoint => _playRestoreAnimationPoint;

    /// <summary>1 = full, 0 = empty; it may dip a little below 0 before the overheat is noticed.</summary>
    public float currentCharge
    {
        get => _currentCharge;
        set
        {
            _currentCharge = value;
            Engine.Events.Raise(onChargeChanged, value, static (l, v) => l(v));
        }
    }

    public void InitializeGradual(float spendTime, float spendAnimationDuration, float restoreTime, float restoreAnimationDuration)
    {
        _playSpendAnimationPoint = spendAnimationDuration / spendTime;
        _playRestoreAnimationPoint = 1f - restoreAnimationDuration / restoreTime;
        _spendSpeed = 1f / spendTime;
        _restoreSpeed = 1f / restoreTime;
        currentCharge = 1f;
    }

    public void InitializeMoment(float restoreTime, float restoreAnimationDuration)
    {
        _playRestoreAnimationPoint = 1f - restoreAnimationDuration / restoreTime;
        _restoreSpeed = 1f / restoreTime;
        currentCharge = 1f;
    }

    /// <summary>One frame of firing.</summary>
    public void Spending(out bool playSpendAnimation)
    {
        if (!_needRestore) currentCharge = _currentCharge - _spendSpeed * Time.deltaTime;
        if (_currentCharge < 0f) _needRestore = true;
        playSpendAnimation = _currentCharge < _playSpendAnimationPoint;
    }

    /// <summary>One frame of rest.</summary>
    public void Restoring(out bool playRestoreAnimation)
    {
        var restored = _currentCharge + _restoreSpeed * Time.deltaTime;
        if (restored > 1f)
        {
            _needRestore = false;
            // Full and resting: the bar shows it already.
            if (_currentCharge != 1f) currentCharge = 1f;
        }
        else currentCharge = restored;
        playRestoreAnimation = _currentCharge > _playRestoreAnimationPoint;
    }

    /// <summary>Empties the charge at once: a heavy shot overheats the weapon.</summary>
    public void SpendAll()
    {
        _needRestore = true;
        currentCharge = 0f;
    }
}
