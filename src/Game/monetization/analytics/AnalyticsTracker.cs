using Kesh;

/// <summary>
/// Records the battles (their start, and how each ended on which wave) and every level a camp building
/// reaches.
/// </summary>
public sealed class AnalyticsTracker : Kesh.EventHandler
{
    private static readonly (string id, string name)[] _buildings =
        [(Key_Id.fabric, "Fabric"), (Key_Id.storage, "Storage"), (Key_Id.training, "Training")];

    // Every event's parameters go in this one dictionary: the adapters only read them during the call.
    private static readonly Dictionary<string, object> _parameters = new(2);
    private static bool _parametersLent;
    // The battle's wave boxed once, for its start and finish and for every replay of the same wave.
    private static object _boxedWave;

    private readonly List<(Saves.ItemInt level, Action handler)> _levelHandlers = [];
    private int _battleWave;
    private Action _onStart;
    private Battle.OnEndBattle _onFinish;

    protected override void Subscribe()
    {
        Battle.onStart += _onStart ??= OnBattleStart;
        Battle.onFinish += _onFinish ??= OnBattleFinish;
        foreach (var (id, name) in _buildings)
        {
            var level = Saves.Int[Key_Save.level(id)];
            void Handler() => Track(Key_Analytics.camp_upgrade.name,
                (Key_Analytics.camp_upgrade.building, name), (Key_Analytics.camp_upgrade.level, level.Value));
            level.onChanged += Handler;
            _levelHandlers.Add((level, Handler));
        }
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= _onStart;
        Battle.onFinish -= _onFinish;
        foreach (var (level, handler) in _levelHandlers) level.onChanged -= handler;
        _levelHandlers.Clear();
    }

    private void OnBattleStart()
    {
        _battleWave = Battle.currentWave;
        Track(Key_Analytics.level_start.name, (Key_Analytics.level_start.number, BoxedWave(_battleWave)));
    }

    // The wave is the one the battle was fought on, kept from its start: a victory has already advanced the
    // saved wave when some finish listeners run, and which run first is not this tracker's to decide.
    private void OnBattleFinish(Battle.FinishType type)
    {
        var wave = _battleWave > 0 ? _battleWave : Battle.currentWave;
        var finish = type switch
        {
            Battle.FinishType.Victory => Key_Analytics.level_finish.win,
            Battle.FinishType.Defeat => Key_Analytics.level_finish.lose,
            Battle.FinishType.Cancel => Key_Analytics.level_finish.leave,
            _ => "",
        };
        _battleWave = 0;
        Track(Key_Analytics.level_finish.name, (Key_Analytics.level_finish.number, BoxedWave(wave)), (Key_Analytics.level_finish.finish_type, finish));
    }

    /// <summary>A step of a tutorial was reached; the step is named by its scene object.</summary>
    public static void TutorialStep(string stepName) => Track(Key_Analytics.tutorial.name, (Key_Analytics.tutorial.step, stepName));

    internal static void ResetStatics()
    {
        _parameters.Clear();
        _parametersLent = false;
        _boxedWave = null;
    }

    private static object BoxedWave(int wave)
    {
        if (_boxedWave is not int boxed || boxed != wave) _boxedWave = wave;
        return _boxedWave;
    }

    private static void Track(string key, (string name, object value) first, (string name, object value)? second = null)
    {
        // An adapter that tracks from inside its own call (none does now) gets a dictionary of its own.
        var parameters = _parametersLent ? new Dictionary<string, object>(2) : _parameters;
        var lent = !_parametersLent;
        _parametersLent = true;
        try
        {
            parameters.Clear();
            parameters[first.name] = first.value;
            if (second is { } more) parameters[more.name] = more.value;
            Analytics.Track(key, parameters);
        }
        finally
        {
            if (lent)
            {
                _parametersLent = false;
                parameters.Clear();
            }
        }
    }
}
