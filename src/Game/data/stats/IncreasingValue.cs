using Kesh;

/// <summary>
/// A curve over levels from 1: each level adds <see cref="add"/>, and after every run of
/// <see cref="increaseAddEveryLevel"/> levels the addition itself grows by <see cref="increasingAdd"/>.
/// </summary>
public struct IncreasingValue
{
    public float start;
    public float add;
    public int increaseAddEveryLevel;
    public float increasingAdd;

    public IncreasingValue(float start, float add, int increaseAddEveryLevel, float increasingAdd)
    {
        this.start = start;
        this.add = add;
        this.increaseAddEveryLevel = increaseAddEveryLevel;
        this.increasingAdd = increasingAdd;
    }

    public readonly float GetValue(int level)
    {
        if (level <= 1) return start;
        // A period below 1 (an absent cell reads -1) would never advance: the addition then grows every level.
        var period = Math.Max(1, increaseAddEveryLevel);
        var value = start;
        var step = add;
        var i = 1;
        while (i < level)
        {
            var n = Math.Min(period, level - i);
            value += step * n;
            i += n;
            step += increasingAdd;
        }
        return value;
    }

    /// <summary>Four adjacent cells of one row, from <paramref name="first"/> on, in field order.</summary>
    public static IncreasingValue Read(Table table, int row, Column first) => new(
        table.GetFloat(row, first),
        table.GetFloat(row, first + 1),
        table.GetInt(row, first + 2),
        table.GetFloat(row, first + 3));

    public override readonly string ToString() => $"{start} + {add} (+{increasingAdd} every {increaseAddEveryLevel})";
}
