/*
 * Reloads data objects from texts held in memory. All texts are parsed first, and only if each one
 * succeeds are the objects called, in list order and down through hubs. Otherwise the result holds
 * an error and no tables, and the objects stay untouched.
 */
using Kesh;

namespace Game.Tests.Framework.Tables;

[Collection(TableLogCollection.name)]
public class TableTextsTests
{
    /// <summary>
    /// Heroes and modules are always valid and mix both kinds of line end; a test breaks the load
    /// through the waves text alone.
    /// </summary>
    private static Dictionary<string, string> Texts(string wavesText) => new()
    {
        [Key_Table.heroes] = "id,price\nsniper,\"1,000\"\r\n",
        [Key_Table.modules] = "id,price\r\nminigun,20\r\n",
        [Key_Table.waves] = wavesText,
    };

    [Fact]
    public void Every_table_parses_and_every_object_reloads_in_order()
    {
        using var log = new LogCapture();
        var calls = new List<string>();
        var heroes = new Sample_Data(Key_Table.heroes, 1, calls);
        var modules = new Sample_Data(Key_Table.modules, 2, calls);
        var waves = new Sample_Data(Key_Table.waves, 3, calls);
        // The nested hub must load its own objects in turn, after heroes, giving the order heroes,
        // modules, waves.
        var hub = new TableHub { _loadables = [modules, waves] };

        var load = TableTexts.Reload(Texts("wave,plus\n5,3"), [heroes, hub]);

        Assert.True(load.success);
        Assert.Null(load.error);
        Assert.Equal([Key_Table.heroes, Key_Table.modules, Key_Table.waves], calls);
        Assert.Equal((1000, 20, 3), (heroes.value, modules.value, waves.value));
        Assert.Equal(Key_Table.waves, load.tables[Key_Table.waves].key);
        Assert.Empty(log.errors);
    }

    [Fact]
    public void One_broken_table_leaves_every_object_unchanged_and_names_the_cell()
    {
        using var log = new LogCapture();
        var calls = new List<string>();
        var heroes = new Sample_Data(Key_Table.heroes, 1, calls);
        var modules = new Sample_Data(Key_Table.modules, 2, calls);
        var waves = new Sample_Data(Key_Table.waves, 3, calls);

        // The quote before 3 stays open to the end of the text, so "6,4" is swallowed too and the
        // error points to row 2, column B.
        var load = TableTexts.Reload(Texts("wave,plus\n5,\"3\n6,4"), [heroes, modules, waves]);

        Assert.False(load.success);
        Assert.Empty(load.tables);
        // Heroes and modules parsed, but no object was called, so parsing finishes before the
        // first LoadData.
        Assert.Empty(calls);
        Assert.Equal((1, 2, 3), (heroes.value, modules.value, waves.value));
        Assert.Equal("Table waves, row 2, column B: the double quote that opens this cell is never closed.", load.error);
        Assert.Equal(load.error, Assert.Single(log.errors));
    }

    [Fact]
    public void Of_several_broken_tables_the_first_by_key_is_named()
    {
        var texts = Texts("\"open");
        // Added last and broken at column B, ads is still named before waves, so the choice
        // follows the key and not the order of insertion.
        texts[Key_Table.ads] = "a,b\"";
        Assert.StartsWith("Table ads, row 1, column B:", TableTexts.Parse(texts).error);
    }
}
