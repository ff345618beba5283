using Engine;
using Kesh;

/// <summary>
/// Double game speed in battles, for bought time. It comes back on at a battle's start while time is left,
/// goes off at the finish, and its time counts down in real seconds of a running, unpaused battle while it is on.
/// </summary>
public sealed class SpeedMode : Component
{
    public const float speedTimeScale = 2f;
    private const float pausedScale = 1e-3f;

    public static bool active { get; private set; }

    public static event Action onActiveChanged;

    private Action _onBattleStart, _onSecond;
    private Battle.OnEndBattle _onBattleFinish;
    private Repeater.RepeatInfo _oneSecond;

    public static Saves.ItemFloat secondsLeft => Saves.Float[Key_Save.speed_mode.seconds_left];
    public static bool unlimited => Saves.Bool[Key_Save.speed_mode.unlimited].Value;

    /// <summary>Switches the double speed; only a real change touches the time queue, so one request at most is ever held.</summary>
    public static void Active(bool on)
    {
        if (active == on) return;
        active = on;
        if (on) TimeQueue.AddChange(TimeQueue.TimeType.Fast);
        else TimeQueue.RemoveChange(TimeQueue.TimeType.Fast);
        onActiveChanged?.Invoke();
    }

    /// <summary>Bought time replaces what was left; in a battle the speed comes on at once.</summary>
    public static void Grant(float minutes)
    {
        var seconds = MathF.Max(0f, minutes * 60f);
        Saves.Float[Key_Save.speed_mode.max_seconds].Value = seconds;
        secondsLeft.Value = seconds;
        if (Battle.isBattle && seconds > 0f) Active(true);
    }

    protected override void OnEnable()
    {
        _onBattleStart ??= OnBattleStart;
        _onBattleFinish ??= OnBattleFinish;
        _onSecond ??= CountSecond;
        Battle.onStart += _onBattleStart;
        Battle.onFinish += _onBattleFinish;
        if (Repeater.handlers.TryGetValue(Key_Repeat.one_second, out _oneSecond)) _oneSecond.onUpdate += _onSecond;
    }

    protected override void OnDisable()
    {
        Battle.onStart -= _onBattleStart;
        Battle.onFinish -= _onBattleFinish;
        if (_oneSecond != null) _oneSecond.onUpdate -= _onSecond;
        _oneSecond = null;
    }

    /// <summary>One real second has passed.</summary>
    internal void CountSecond()
    {
        if (unlimited || !active || !Battle.isBattle || Time.timeScale < pausedScale) return;
        var left = secondsLeft;
        if (left.Value <= 0f) return;
        left.Value = MathF.Max(0f, left.Value - 1f);
    }

    private void OnBattleStart()
    {
        if (secondsLeft.Value > 0f || unlimited) Active(true);
    }

    private void OnBattleFinish(Battle.FinishType type) => Active(false);

    internal static void ResetStatics()
    {
        active = false;
        onActiveChanged = null;
    }
}
