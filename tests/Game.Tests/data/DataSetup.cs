using Kesh;

namespace Game.Tests.Data;

/// <summary>Fresh statics, a save store at its start values, and tables written inline.</summary>
internal static class DataSetup
{
    public static string tablesFolder => Path.Combine(AppContext.BaseDirectory, "content", "tables");

    /// <summary>Registers every save key with start values; the game's balance objects stay unloaded.</summary>
    public static void FreshSaves()
    {
        GameStatics.ResetAll();
        SaveCreator.Create(new StartSaveValues());
    }

    /// <summary>The shipped tables loaded into every data object, and the registry built over them.</summary>
    public static global::Data LoadShipped()
    {
        FreshSaves();
        var load = TableFolder.Reload(tablesFolder, Key_Table.balance_tables, GameData.loadables);
        Assert.True(load.success, load.error);
        var registry = GameData.CreateRegistry();
        registry.Initialize();
        return registry;
    }

    public static Dictionary<string, Table> Tables(params (string key, string csv)[] tables) =>
        tables.ToDictionary(t => t.key, t => Table.FromCsv(t.key, t.csv));
}
