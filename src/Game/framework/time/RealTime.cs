using Engine;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// The game's wall-clock time: once booting is done it credits the time that passed since the game last ran,
/// then one second per tick of the one-second repeater. Every credit is announced, never negative.
/// </summary>
public sealed class RealTime : Component
{
    public const string logName = "Kesh RealTime";

    public delegate void OnTimePassed(float seconds);

    public static event OnTimePassed onTimePassed;

    /// <summary>Around the one credit of the time the game was closed: before it reaches any handler, and after all.</summary>
    public static event OnTimePassed onOfflinePassing, onOfflinePassed;

    /// <summary>The local time now. Settable so the offline gap can be played without waiting.</summary>
    public static Func<DateTime> clock = static () => DateTime.Now;

    // The time last stored and its second: the store is written again only when the second has moved on (or
    // someone else wrote the text). It is held as a time, so storing it every second makes no string.
    private static DateTime? _lastTime;
    private static long _lastSecond = long.MinValue;

    private Repeater.RepeatInfo _oneSecond;
    private bool _waitingForLoad;

    // Start rather than Awake: by then every handler built with the scene has subscribed, so none misses the offline credit.
    protected override void Start()
    {
        if (Startup.loaded)
        {
            Begin();
            return;
        }
        _waitingForLoad = true;
        Startup.onLoaded += OnLoaded;
    }

    private void OnLoaded()
    {
        StopWaiting();
        if (!destroyed) Begin();
    }

    private void Begin()
    {
        CreditOffline();
        _oneSecond = Repeater.handlers[Key_Repeat.one_second];
        _oneSecond.onUpdate += OnSecond;
    }

    private void CreditOffline()
    {
        var stored = Saves.String[Key_Save.last_time];
        if (!SaveDateTime.TryParse(stored.Value, out var last))
        {
            // Nothing is credited for a gap that cannot be known; rewriting the text keeps this from repeating.
            Debug.LogWarning(Core.Prefix(logName) + "the saved time of the last run \"" + stored.Value + "\" (save key \"" +
                             Key_Save.last_time + "\") cannot be read; no offline time is credited and it is written anew.");
            stored.Value = SaveDateTime.ToText(clock());
            return;
        }
        var gap = (clock() - last).TotalSeconds;
        var cap = Saves.instance?.startValues.maxOfflineSeconds ?? StartSaveValues.defaultMaxOfflineDays * 86400.0;
        if (gap > cap)
        {
            Debug.Log(Core.Prefix(logName) + string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"the game last ran {gap / 86400.0:0.#} days ago; {cap / 86400.0:0.#} days of offline time are credited."));
            gap = cap;
        }
        var seconds = Math.Max((float)gap, 0f);
        Events.Raise(onOfflinePassing, seconds, static (l, s) => l(s));
        PassTime(seconds);
        Events.Raise(onOfflinePassed, seconds, static (l, s) => l(s));
    }

    // Exactly one second whatever really passed, so camp timers and the saved time never disagree.
    private void OnSecond() => PassTime(1f);

    /// <summary>Stores the time now as the last time the game ran, then credits the seconds (a negative gap credits 0).</summary>
    private static void PassTime(float seconds)
    {
        var stored = Saves.String[Key_Save.last_time];
        var now = clock();
        var second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second != _lastSecond || stored.heldTime != _lastTime)
        {
            _lastTime = now;
            _lastSecond = second;
            stored.SetTime(now);
        }
        Events.Raise(onTimePassed, Math.Max(seconds, 0f), static (l, s) => l(s));
    }

    protected override void OnDestroy()
    {
        StopWaiting();
        if (_oneSecond != null) _oneSecond.onUpdate -= OnSecond;
        _oneSecond = null;
    }

    private void StopWaiting()
    {
        if (!_waitingForLoad) return;
        _waitingForLoad = false;
        Startup.onLoaded -= OnLoaded;
    }

    internal static void ResetStatics()
    {
        onTimePassed = null;
        onOfflinePassing = null;
        onOfflinePassed = null;
        clock = static () => DateTime.Now;
        _lastTime = null;
        _lastSecond = long.MinValue;
    }
}
