using Kesh;

namespace Game.Tests.Framework.Tables;

/// <summary>A data object that reads one number from one table and records every reload it sees.</summary>
public sealed class Sample_Data : LoadableFromTable
{
    private readonly string _tableKey;
    private readonly List<string> _calls;

    public Sample_Data(string tableKey, int value, List<string> calls = null)
    {
        _tableKey = tableKey;
        this.value = value;
        _calls = calls ?? [];
    }

    public int value { get; private set; }

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        _calls.Add(_tableKey);
        value = allTables[_tableKey].GetInt(2, Column.B);
    }
}
