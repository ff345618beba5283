using Kesh;

/// <summary>
/// What the camp did while the game was closed, told apart by comparing the camp's saved state just before
/// the offline credit with the state just after it.
/// </summary>
public sealed class OfflineSummary
{
    /// <summary>Shorter absences are not worth a window.</summary>
    public const float minimumSeconds = 300f;

    public float seconds { get; private set; }
    /// <summary>Money the fabric put into the storage meanwhile.</summary>
    public float storageFilled { get; private set; }
    public bool storageFull { get; private set; }
    /// <summary>Buildings whose upgrade finished, each with the level it reached, in the camp's building order.</summary>
    public IReadOnlyList<(string id, int level)> finishedBuildings => _finishedBuildings;
    /// <summary>The hero whose training finished, or empty; with the level it reached.</summary>
    public string trainedHero { get; private set; } = string.Empty;
    public int trainedLevel { get; private set; }

    public bool worthTelling => seconds >= minimumSeconds;

    private readonly List<(string id, int level)> _finishedBuildings = [];
    private readonly Dictionary<string, int> _levelsBefore = [];
    private float _storageBefore;
    private string _heroBefore = string.Empty;

    /// <summary>Notes the camp's state before the offline seconds are credited.</summary>
    public static OfflineSummary Before(float seconds)
    {
        var summary = new OfflineSummary { seconds = seconds };
        foreach (var id in Key_Id.allBuildings) summary._levelsBefore[id] = SavedProgress.Level(id);
        summary._storageBefore = Saves.Float[Key_Save.storage_money].Value;
        summary._heroBefore = HeroTraining_TimeHandler.trainingHero;
        return summary;
    }

    /// <summary>Compares with the state after the credit.</summary>
    public OfflineSummary After()
    {
        var stored = Saves.Float[Key_Save.storage_money].Value;
        storageFilled = Math.Max(0f, stored - _storageBefore);
        storageFull = stored >= Data.GetStats(Key_Id.storage).GetCurrent(Key_Stat.storage_capacity);
        foreach (var id in Key_Id.allBuildings)
        {
            var level = SavedProgress.Level(id);
            if (level > _levelsBefore[id]) _finishedBuildings.Add((id, level));
        }
        // A training ends by itself only when its time runs out, which leaves the ground free.
        if (_heroBefore.Length > 0 && HeroTraining_TimeHandler.trainingHero.Length == 0)
        {
            trainedHero = _heroBefore;
            trainedLevel = SavedProgress.Level(_heroBefore);
        }
        return this;
    }
}
