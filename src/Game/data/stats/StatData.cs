using Kesh;

/// <summary>
/// The stats of one entity by level: what stat K of this id is at level L. Filled from the tables; the id
/// and the leveling are authored.
/// </summary>
public abstract class StatData : LoadableFromTable
{
    public enum LevelingType
    {
        /// <summary>The player's saved upgrade level of the id.</summary>
        Level = 0,
        /// <summary>The wave being fought.</summary>
        Wave = 1,
    }

    /// <summary>Follows a hero id to name the stat set of its on-foot form; levels are kept under the hero's id.</summary>
    public const string meleeSuffix = "_melee";
    public const string wrongKeyMessage = "Wrong stat key: ";

    internal Id _id;
    internal LevelingType _levelingType;

    public string id => _id.value;
    public LevelingType levelingType => _levelingType;

    public abstract float GetOnLevel(Key_Stat key_stat, int level);

    /// <summary>At the saved level of the id, or at the saved current wave for wave-levelled sets.</summary>
    public float GetCurrent(Key_Stat key_stat) => GetOnLevel(key_stat, currentLevel);

    public int currentLevel => _levelingType == LevelingType.Wave
        ? SavedProgress.currentWave
        : SavedProgress.Level(levelId);

    // The id whose saved level counts, made once per id: units read their stats every time they leave the pool.
    private string _levelIdOf, _levelId;

    private string levelId
    {
        get
        {
            var id = this.id;
            if (!ReferenceEquals(id, _levelIdOf)) (_levelIdOf, _levelId) = (id, id.Replace(meleeSuffix, string.Empty));
            return _levelId;
        }
    }

    /// <summary>Always throws; typed as a stat so that an answer table can end with it.</summary>
    public float WrongKeyException(Key_Stat key_stat) =>
        throw new ArgumentException(wrongKeyMessage + key_stat + ", id: " + _id);

    /// <summary>The first row from <paramref name="firstRow"/> down whose column A is the id exactly; 0 when none is.</summary>
    public static int FindRow(Table table, string id, int firstRow)
    {
        for (var row = firstRow; row <= table.rows; row++)
            if (table.Get(row, Column.A) == id) return row;
        return 0;
    }
}
