/*
 * Swaps the hero's bullet and animation rate for a limited time, then puts both back. Apply saves
 * the normal values and triggers the pose; leaving the pose starts the boost, which Update counts
 * down. Finish, reached by timeout or battle end, restores them and starts the recharge.
 */
using Engine;

/// <summary>
/// A spell of faster fire: after the "Ability" pose the hero fires its special bullet and every animation
/// runs at the <see cref="Key_Stat.shooting_acceleration"/> rate for <see cref="Key_Stat.ability_duration"/> seconds.
/// </summary>
public sealed class AccelerateShooting_ShooterAbility : ShooterAbility
{
    internal Shot_ShooterAction _shotAction;
    internal Template _abilityBullet;
    internal SpineFSM _spineFSM;

    private Template _originBullet;
    private float _originTimeScale = 1f;
    /// <summary>
    /// Stays true from Apply to Finish, so it covers the pose too, before _accelerating is set.
    /// </summary>
    private bool _abilityWasUsed;
    private bool _accelerating;
    private float _timeLeft;
    private Battle.OnEndBattle _onFinish;

    public bool accelerating => _accelerating;

    protected override void Awake() => _spineFSM.onExit += OnStateExit;

    protected override void OnEnable()
    {
        base.OnEnable();
        _onFinish ??= _ => { if (_abilityWasUsed) Finish(); };
        Battle.onFinish += _onFinish;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Battle.onFinish -= _onFinish;
    }

    public override ApplyStatus Apply()
    {
        // A repeat use during the boost must not save again, or the boosted bullet and rate would
        // be restored as normal.
        if (!_abilityWasUsed)
        {
            _originBullet = _shotAction.bullet;
            _originTimeScale = _spineFSM.timeScale;
        }
        _abilityWasUsed = true;
        _spineFSM.SetTrigger(Key_Animation.Trigger.ToAbility);
        return ApplyStatus.Success;
    }

    protected override void Update()
    {
        base.Update();
        if (!_accelerating) return;
        _timeLeft -= Time.deltaTime;
        if (_timeLeft <= 0f) Finish();
    }

    private void OnStateExit(string stateName)
    {
        if (stateName != Key_Animation.State.Ability || !_abilityWasUsed || !Battle.isBattle) return;
        _shotAction.SetBullet(_abilityBullet);
        // Replaces the rate, not multiplies it: a stat of 2 over a saved 1.5 gives 2.
        _spineFSM.timeScale = stats.Get(Key_Stat.shooting_acceleration);
        // A new use restarts the interval.
        _timeLeft = stats.Get(Key_Stat.ability_duration);
        _accelerating = true;
    }

    private void Finish()
    {
        _accelerating = false;
        // With this cleared, a pose cut short by battle end cannot start the boost when it exits.
        _abilityWasUsed = false;
        _shotAction.SetBullet(_originBullet);
        _spineFSM.timeScale = _originTimeScale;
        StartRecharging();
        RaiseFinished();
    }
}
