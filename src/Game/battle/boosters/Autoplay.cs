using Engine;
using Kesh;

/// <summary>
/// Fires the heroes' abilities for the player: every 0.8 s of game time the first ready one in slot order is
/// begun and aimed by rule. One autoplay lasts one battle; meanwhile the ability buttons ignore presses.
/// </summary>
public sealed class Autoplay : Component
{
    public const float useTimeInterval = 0.8f;

    private static bool _active;

    public static event Action onActiveChanged;

    internal float _timeToUse;

    private Action _onBattleStart, _onActiveChanged;
    private Battle.OnEndBattle _onBattleFinish;

    public static bool active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            UseAbility_Button.ignoreClicks = value;
            // A player's aim in progress would fight the rule's aim.
            if (value) AbilityTargeting.Disable();
            onActiveChanged?.Invoke();
        }
    }

    public static bool unlimited => Saves.Bool[Key_Save.unlimited_autoplay].Value;

    protected override void Awake()
    {
        _onBattleStart = OnBattleStart;
        _onBattleFinish = OnBattleFinish;
        _onActiveChanged = OnActiveChanged;
        Battle.onStart += _onBattleStart;
        Battle.onFinish += _onBattleFinish;
        onActiveChanged += _onActiveChanged;
    }

    protected override void OnDestroy()
    {
        Battle.onStart -= _onBattleStart;
        Battle.onFinish -= _onBattleFinish;
        onActiveChanged -= _onActiveChanged;
    }

    protected override void Update()
    {
        if (!_active || !Battle.isBattle) return;
        _timeToUse -= Time.deltaTime;
        if (_timeToUse >= 0f) return;
        ShooterAbility.BeginFirstReady(true);
        _timeToUse = useTimeInterval;
    }

    /// <summary>Spends one autoplay (none with the unlimited one) and switches it on; false when none is left.</summary>
    public static bool Use()
    {
        if (_active) return true;
        if (!unlimited)
        {
            var owned = Saves.Int[Key_Save.autoplay_quantity];
            if (owned.Value <= 0) return false;
            owned.Value -= 1;
        }
        active = true;
        return true;
    }

    // The first try comes on the first frame after switching on.
    private void OnActiveChanged() => _timeToUse = 0f;

    private void OnBattleStart() => _timeToUse = 0f;

    private void OnBattleFinish(Battle.FinishType type) => active = false;

    internal static void ResetStatics()
    {
        _active = false;
        onActiveChanged = null;
    }
}
