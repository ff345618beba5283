using Kesh;

/// <summary>A value per level from a list, growing by a fixed step past the list's end.</summary>
public struct ListValue
{
    public float addForLevelExcess;
    public List<float> levelValues;

    public ListValue(float addForLevelExcess, List<float> levelValues)
    {
        this.addForLevelExcess = addForLevelExcess;
        this.levelValues = levelValues;
    }

    public readonly float Get(int level)
    {
        if (level <= 0) return 0;
        var count = levelValues?.Count ?? 0;
        if (count == 0)
            throw new InvalidOperationException($"A list value asked for level {level} has no level values.");
        if (level <= count) return levelValues[level - 1];
        return levelValues[count - 1] + addForLevelExcess * (level - count);
    }

    /// <summary>The level values down one column from <paramref name="firstRow"/>, then the excess step below them.</summary>
    public static ListValue ReadColumn(Table table, Column column, int firstRow, int count)
    {
        var values = new List<float>(count);
        for (var row = firstRow; row < firstRow + count; row++) values.Add(table.GetFloat(row, column));
        return new ListValue(table.GetFloat(firstRow + count, column), values);
    }
}
