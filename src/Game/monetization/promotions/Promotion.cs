using Engine;
using Kesh;

/// <summary>
/// One product's timed promotion: it first runs when the player reaches its wave, then rests for its
/// cooldown and runs again, until its repeats are used up. Its clock is the saved seconds left: above zero
/// a run is going; at or below zero the cooldown has lasted that many seconds; −1 before the first run.
/// </summary>
public sealed class Promotion : Component
{
    /// <summary>The saved seconds left before any run has started.</summary>
    public const float neverStarted = -1f;

    internal Promotion_Data _data;

    private static readonly Dictionary<string, Promotion> _allPromotions = new();

    private Saves.ItemFloat _secondsLeftItem;
    private Saves.ItemInt _repeatsItem;
    private Saves.ItemInt _waveItem;
    private bool _waitingForLoad;

    /// <summary>Every promotion of the scene by its product key; one built again replaces the earlier one.</summary>
    public static IReadOnlyDictionary<string, Promotion> allPromotions => _allPromotions;

    public event Action onStateChanged;

    public Promotion_Data data => _data;
    public string key => _data.crossoutProductKey;

    public float secondsLeft => secondsLeftItem.Value;
    public int repeatsLeft => repeatsItem.Value;

    /// <summary>The player has reached its wave and it has runs left (endless when the repeats are negative).</summary>
    public bool unlocked => SavedProgress.currentWave >= _data.startFromWave && repeatsLeft != 0;

    /// <summary>A run is going: the product sells under its promotion twin.</summary>
    public bool available => unlocked && secondsLeft > 0f;

    private Saves.ItemFloat secondsLeftItem => _secondsLeftItem ??= Saves.Float[Key_Save.promotion_seconds_left(key)];
    private Saves.ItemInt repeatsItem => _repeatsItem ??= Saves.Int[Key_Save.promotion_repeats(key)];

    protected override void Awake()
    {
        _allPromotions[key] = this;
        if (Startup.loaded) Listen();
        else
        {
            _waitingForLoad = true;
            Startup.onLoaded += OnLoaded;
        }
    }

    protected override void OnDestroy()
    {
        if (_waitingForLoad) Startup.onLoaded -= OnLoaded;
        _waitingForLoad = false;
        if (_waveItem != null) _waveItem.onChanged -= OnWaveChanged;
        if (_secondsLeftItem != null) _secondsLeftItem.onChanged -= RaiseStateChanged;
        _waveItem = null;
        // Listeners of a destroyed promotion would keep the old scene's displays alive.
        onStateChanged = null;
        if (_allPromotions.TryGetValue(key, out var registered) && registered == this) _allPromotions.Remove(key);
    }

    private void OnLoaded()
    {
        _waitingForLoad = false;
        Startup.onLoaded -= OnLoaded;
        Listen();
    }

    private void Listen()
    {
        _waveItem = Saves.Int[Key_Save.current_wave];
        _waveItem.onChanged += OnWaveChanged;
        secondsLeftItem.onChanged += RaiseStateChanged;
    }

    /// <summary>The first run starts when the player reaches the wave.</summary>
    private void OnWaveChanged()
    {
        if (SavedProgress.currentWave < _data.startFromWave) return;
        if (MathF.Abs(secondsLeft - neverStarted) > 0.001f) return;
        secondsLeftItem.Value = _data.durationSeconds;
    }

    private void RaiseStateChanged() => onStateChanged?.Invoke();

    /// <summary>
    /// Runs and cooldowns follow one another through all the time that passed, so an absence of days lands
    /// where the clock would have been had the game stayed open.
    /// </summary>
    public void OnRealTimePassed(float secondsPassed)
    {
        if (!unlocked || secondsPassed <= 0f) return;
        var duration = _data.durationSeconds;
        var cooldown = _data.cooldownSeconds;
        if (duration + cooldown <= 0f) return;
        var p = secondsLeft;
        var repeats = repeatsLeft;
        var remaining = (double)secondsPassed;
        while (remaining > 0 && repeats != 0)
        {
            if (p > 0f)
            {
                if (remaining < p)
                {
                    p -= (float)remaining;
                    remaining = 0;
                    break;
                }
                // The run has ended: the cooldown counts from zero.
                remaining -= p;
                p = 0f;
                repeats--;
                continue;
            }
            if (repeats < 0)
            {
                // Endless: whole cycles of cooldown and run change nothing but the count of runs.
                var cycles = Math.Floor(remaining / (duration + cooldown));
                remaining -= cycles * (duration + cooldown);
                repeats = (int)Math.Max(repeats - cycles, int.MinValue / 2);
            }
            var untilRun = cooldown + p;
            if (remaining <= untilRun)
            {
                p -= (float)remaining;
                remaining = 0;
                break;
            }
            remaining -= untilRun;
            p = duration;
        }
        if (repeats != repeatsLeft) repeatsItem.Value = repeats;
        secondsLeftItem.Value = p;
    }

    internal static void ResetStatics() => _allPromotions.Clear();
}
