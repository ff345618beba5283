using Kesh;

/// <summary>
/// Records the battles (their start, and how each ended on which wave) and every level a camp building
/// reaches.
/// </summary>
public sealed class AnalyticsTracker : Kesh.EventHandler
{
    private static readonly (string id, string name)[] _buildings =
        [(Key_Id.fabric, "Fabric"), (Key_Id.storage, "Storage"), (Key_Id.training, "Training")];

    private readonly List<(Saves.ItemInt level, Action handler)> _levelHandlers = [];
    private int _battleWave;

    protected override void Subscribe()
    {
        Battle.onStart += OnBattleStart;
        Battle.onFinish += OnBattleFinish;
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
        Battle.onStart -= OnBattleStart;
        Battle.onFinish -= OnBattleFinish;
        foreach (var (level, handler) in _levelHandlers) level.onChanged -= handler;
        _levelHandlers.Clear();
    }

    private void OnBattleStart()
    {
        _battleWave = Battle.currentWave;
        Track(Key_Analytics.level_start.name, (Key_Analytics.level_start.number, _battleWave));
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
        Track(Key_Analytics.level_finish.name, (Key_Analytics.level_finish.number, wave), (Key_Analytics.level_finish.finish_type, finish));
    }

    /// <summary>A step of a tutorial was reached; the step is named by its scene object.</summary>
    public static void TutorialStep(string stepName) => Track(Key_Analytics.tutorial.name, (Key_Analytics.tutorial.step, stepName));

    private static void Track(string key, params (string name, object value)[] parameters)
    {
        var dictionary = new Dictionary<string, object>(parameters.Length);
        foreach (var (name, value) in parameters) dictionary[name] = value;
        Analytics.Track(key, dictionary);
    }
}
