/*
 * Decides whether an enemy kind appears on a wave and with what numbers. LoadData finds the kind's
 * row, reads its wave range and interval, and parses one multi-line schedule cell, chosen by
 * _isGroupEnemy, which must therefore be set beforehand. IsSpawningOnWave answers from the range
 * alone, while the two quantity getters look up the schedule through EntryIndex without checking
 * the range. Callers should ask IsSpawningOnWave first. Malformed schedule lines are logged and
 * skipped, so a bad line does not stop the rest from loading.
 */
using System.Globalization;
using Engine;
using Kesh;
using Kesh.Internal;

/// <summary>
/// On which waves one enemy kind comes and how many: single enemies by a quantity schedule, or a group
/// whose units arrive in parts as the wave's single enemies fall.
/// </summary>
public sealed class EnemyOnWave_Data : LoadableFromTable
{
    public struct SmallEnemyParams
    {
        public int wave;
        public int quantity;

        public SmallEnemyParams(int wave, int quantity)
        {
            this.wave = wave;
            this.quantity = quantity;
        }
    }

    /// <summary>
    /// One schedule line of a group: from this wave until the next entry's wave, the group arrives
    /// in these parts.
    /// </summary>
    public struct GroupEnemyParams
    {
        public int wave;
        public List<SpawnPart> spawnParts;

        public GroupEnemyParams(int wave, List<SpawnPart> spawnParts)
        {
            this.wave = wave;
            this.spawnParts = spawnParts;
        }
    }

    public struct SpawnPart
    {
        /// <summary>Units spawned together.</summary>
        public int quantity;
        /// <summary>The part comes once at most this percentage of the wave's single enemies is alive.</summary>
        public int smallEnemiesPercentageTrigger;

        public SpawnPart(int quantity, int smallEnemiesPercentageTrigger)
        {
            this.quantity = quantity;
            this.smallEnemiesPercentageTrigger = smallEnemiesPercentageTrigger;
        }
    }

    internal Id _id;
    /// <summary>The stats of the kind's template; the wave's total health is valued with them.</summary>
    internal Stats _unitStats;
    internal Template _prefab;
    /// <summary>
    /// Selects which schedule LoadData fills; the other list is left as it was, and a getter that
    /// reads an empty list throws.
    /// </summary>
    internal bool _isGroupEnemy;
    internal int _startOnWave;
    /// <summary>
    /// Exclusive: the kind no longer comes on this wave itself.
    /// </summary>
    internal int _endOnWave;
    internal int _waveInterval;
    internal List<SmallEnemyParams> _smallEnemyParams = [];
    internal List<GroupEnemyParams> _groupEnemyParams = [];

    public string id => _id.value;
    public Stats unitStats => _unitStats;
    public Template prefab => _prefab;
    public bool isGroupEnemy => _isGroupEnemy;
    public int startOnWave => _startOnWave;
    public int endOnWave => _endOnWave;
    public int waveInterval => _waveInterval;
    public IReadOnlyList<SmallEnemyParams> smallEnemyParams => _smallEnemyParams;
    public IReadOnlyList<GroupEnemyParams> groupEnemyParams => _groupEnemyParams;

    /// <summary>
    /// With start 3, interval 4 and end 11 the kind comes on waves 3 and 7; wave 11 fits the
    /// interval but is already outside the range.
    /// </summary>
    public bool IsSpawningOnWave(int wave)
    {
        if (wave < _startOnWave || wave >= _endOnWave) return false;
        // The lower bound of 1 avoids a division by zero when the interval was never loaded or
        // set.
        return (wave - _startOnWave) % Math.Max(1, _waveInterval) == 0;
    }

    public int GetSmallEnemyQuantityOnWave(int wave) => _smallEnemyParams[EntryIndex(_smallEnemyParams, p => p.wave, wave)].quantity;

    /// <summary>The stored list itself, shared with this data.</summary>
    public List<SpawnPart> GetSpawnPartsOnWave(int wave) => _groupEnemyParams[EntryIndex(_groupEnemyParams, p => p.wave, wave)].spawnParts;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.enemies];
        var row = StatData.FindRow(table, id, 2);
        // Row 0 means the id was not found, and every field keeps the value it had.
        if (row == 0) return;
        _startOnWave = table.GetInt(row, Column.C);
        _waveInterval = table.GetInt(row, Column.D);
        _endOnWave = table.GetInt(row, Column.E);
        if (_waveInterval < 1)
        {
            // Stepping by less than one wave would never pass the start: every wave of the range is meant.
            TableLog.Error($"Table {table.key}, row {row}, column {Column.D}: enemy {id} has the wave interval {table.Get(row, Column.D)}; 1 is used.");
            _waveInterval = 1;
        }
        if (_isGroupEnemy) _groupEnemyParams = ParseGroupSchedule(table, row);
        else _smallEnemyParams = ParseSmallSchedule(table, row);
    }

    /// <summary>The first entry whose wave range holds the wave; the last entry when none does.</summary>
    private int EntryIndex<T>(List<T> entries, Func<T, int> waveOf, int wave)
    {
        // Without this check the method would return index -1 for an empty list, and the caller
        // would fail with a message that names neither enemy nor wave.
        if (entries.Count == 0)
            throw new InvalidOperationException($"Enemy {id} takes part in wave {wave} but has no schedule.");
        // With entries at waves 3, 8 and 12, wave 9 gives index 1. Wave 20 gives index 2, and so
        // does wave 2, since no range holds it. The entries need ascending waves for the ranges to
        // make sense.
        for (var i = 0; i < entries.Count - 1; i++)
            if (waveOf(entries[i]) <= wave && wave < waveOf(entries[i + 1])) return i;
        return entries.Count - 1;
    }

    /// <summary>
    /// A line "5,10" means ten enemies from wave 5 on; fields after the second are ignored.
    /// </summary>
    private List<SmallEnemyParams> ParseSmallSchedule(Table table, int row)
    {
        var entries = new List<SmallEnemyParams>();
        var lines = Lines(table.Get(row, Column.J));
        for (var i = 0; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            if (fields.Length >= 2 && TryInt(fields[0], out var wave) && TryInt(fields[1], out var quantity))
                entries.Add(new SmallEnemyParams(wave, quantity));
            else LogBadLine(table, row, Column.J, i, lines[i], "the wave, a comma and the quantity");
        }
        return entries;
    }

    /// <summary>
    /// A line "10,3;50%,2;20%" becomes wave 10 with two parts: 3 units at 50 percent and 2 units at
    /// 20 percent.
    /// </summary>
    private List<GroupEnemyParams> ParseGroupSchedule(Table table, int row)
    {
        var entries = new List<GroupEnemyParams>();
        var lines = Lines(table.Get(row, Column.K));
        for (var i = 0; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            var parts = new List<SpawnPart>();
            var wave = 0;
            var valid = fields.Length >= 2 && TryInt(fields[0], out wave);
            for (var f = 1; valid && f < fields.Length; f++)
            {
                var halves = fields[f].Split(';');
                // One part without a semicolon rejects the whole line, including the parts already
                // read, so a group never loads with some of its units missing.
                if (halves.Length < 2) valid = false;
                else parts.Add(new SpawnPart(FirstDigits(halves[0]), FirstDigits(halves[1])));
            }
            if (valid) entries.Add(new GroupEnemyParams(wave, parts));
            else LogBadLine(table, row, Column.K, i, lines[i], "the wave, then parts of quantity;percentage, all separated by commas");
        }
        return entries;
    }

    /// <summary>
    /// An empty cell still yields one empty line, which is then logged as bad and leaves the
    /// schedule empty.
    /// </summary>
    private static string[] Lines(string cell) => cell.Split('\n');

    /// <summary>
    /// Trimming also removes the carriage return that a Windows line break leaves behind after the
    /// split.
    /// </summary>
    private static bool TryInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>The first run of decimal digits ("50%" reads 50); 0 when there is none.</summary>
    private static int FirstDigits(string text)
    {
        var value = 0;
        var found = false;
        foreach (var c in text)
        {
            // Anything before the first digit is passed over, a minus sign included, so "-5" reads
            // 5.
            if (c is >= '0' and <= '9')
            {
                value = value * 10 + (c - '0');
                found = true;
            }
            else if (found) break;
        }
        return value;
    }

    private void LogBadLine(Table table, int row, Column column, int line, string text, string expected) =>
        TableLog.Error($"Table {table.key}, row {row}, column {column}, line {line + 1}: enemy {id} has the schedule line \"{text.Trim()}\", which is not {expected}; the line is skipped.");
}
