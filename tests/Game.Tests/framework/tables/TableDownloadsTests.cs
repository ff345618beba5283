/*
 * Tests the download bookkeeping without a network: Begin starts a load, Downloaded or
 * DownloadFailed plays each table's answer, and Finish either hands the tables to the data objects
 * or throws. AllAccepted and AnyFailed are read between these steps. New cells count only once
 * Finish succeeds, so one bad table holds back all the others.
 */
using Kesh;
using Kesh.Internal;

namespace Game.Tests.Framework.Tables;

[Collection(TableLogCollection.name)]
public class TableDownloadsTests
{
    /// <summary>
    /// The ids only fill the address fields; no request is sent, as the tests deliver the answers
    /// themselves.
    /// </summary>
    private static Table Sheet(string key) => new() { _key = key, _webId = "doc", _gid = "0" };

    [Fact]
    public void The_load_waits_for_every_table_then_reloads_the_objects()
    {
        using var log = new LogCapture();
        var heroes = Sheet(Key_Table.heroes);
        var modules = Sheet(Key_Table.modules);
        var tables = TableDownloads.Begin([heroes, modules]);
        var calls = new List<string>();
        var heroData = new Sample_Data(Key_Table.heroes, 0, calls);
        var moduleData = new Sample_Data(Key_Table.modules, 0, calls);

        heroes.Downloaded("id,price\r\nsniper,\"1,000\"\r\n");
        // One answer of two is in, so the load must still wait.
        Assert.False(TableDownloads.AllAccepted(tables));
        modules.Downloaded("id,price\nminigun,4");
        Assert.True(TableDownloads.AllAccepted(tables));
        Assert.False(TableDownloads.AnyFailed(tables));

        // The objects are passed in the opposite order to the tables, which shows that reloading
        // follows the object list.
        TableDownloads.Finish(tables, [moduleData, heroData]);
        Assert.Equal([Key_Table.modules, Key_Table.heroes], calls);
        Assert.Equal((1000, 4), (heroData.value, moduleData.value));
        Assert.Equal(["Kesh-Table: Success: heroes", "Kesh-Table: Success: modules"], log.messages);
    }

    [Fact]
    public void One_failed_download_raises_the_data_error_and_reloads_nothing()
    {
        using var log = new LogCapture();
        var heroes = Sheet(Key_Table.heroes);
        var waves = Sheet(Key_Table.waves);
        var tables = TableDownloads.Begin([heroes, waves]);
        var heroData = new Sample_Data(Key_Table.heroes, 9);

        heroes.Downloaded("id,price\nsniper,3");
        waves.DownloadFailed("HTTP/1.1 404 Not Found");

        // Accepted means answered, well or badly: a failed download also ends the waiting. Success
        // therefore needs AnyFailed to be false as well.
        Assert.True(TableDownloads.AllAccepted(tables));
        Assert.True(TableDownloads.AnyFailed(tables));
        var e = Assert.Throws<InvalidOperationException>(() => TableDownloads.Finish(tables, [heroData]));
        Assert.Equal("Table data error!", e.Message);
        // 9 is the starting value and stands in no sheet, so it shows that LoadData was not run.
        Assert.Equal(9, heroData.value);
        Assert.Equal("Table error: waves: HTTP/1.1 404 Not Found", Assert.Single(log.errors));
    }

    [Fact]
    public void A_new_load_resets_the_flags_and_a_failed_load_keeps_the_old_cells_of_every_table()
    {
        using var log = new LogCapture();
        var waves = Sheet(Key_Table.waves);
        var heroes = Sheet(Key_Table.heroes);
        var tables = TableDownloads.Begin([waves, heroes]);
        waves.Downloaded("wave\n5");
        heroes.Downloaded("id,price\nsniper,3");
        // The object list is empty because this test looks only at the cells the tables keep.
        TableDownloads.Finish(tables, []);

        tables = TableDownloads.Begin([waves, heroes]);
        // Without this reset the second load would look complete before any answer had come.
        Assert.False(waves.dataAccepted);
        Assert.False(waves.error);
        Assert.False(TableDownloads.AllAccepted(tables));

        // The waves arrive whole, the heroes do not: the waves' new cells are not taken either.
        waves.Downloaded("wave\n7");
        heroes.DownloadFailed("time-out");
        Assert.Throws<InvalidOperationException>(() => TableDownloads.Finish(tables, []));
        // The 7 arrived intact but was held back, so the table still gives the 5 from the first
        // load.
        Assert.Equal("5", waves.Get(2, Column.A));
        Assert.Equal("3", heroes.Get(2, Column.B));
    }

    /// <summary>
    /// A row of empty cells, as in ",", does not count as a data row.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("id,price\n", "no rows")]
    [InlineData("id,price\n,\n", "no rows")]
    [InlineData("<!DOCTYPE html><html><body>Sign in</body></html>", "web page")]
    public void A_sheet_that_is_no_table_fails_the_load_and_changes_nothing(string text, string reason)
    {
        using var log = new LogCapture();
        var heroes = Sheet(Key_Table.heroes);
        var tables = TableDownloads.Begin([heroes]);
        var heroData = new Sample_Data(Key_Table.heroes, 9);
        heroes.Downloaded(text);

        Assert.Throws<InvalidOperationException>(() => TableDownloads.Finish(tables, [heroData]));
        Assert.Equal(9, heroData.value);
        Assert.Contains(log.errors, e => e.Contains("heroes") && e.Contains(reason));
    }

    [Fact]
    public void Two_tables_with_one_key_are_an_error()
    {
        // Begin itself throws, before any download. Only the start of the message is compared, as
        // ArgumentException can append the parameter name.
        var e = Assert.Throws<ArgumentException>(() => TableDownloads.Begin([Sheet("ads"), Sheet("ads")]));
        Assert.StartsWith("Two tables have the key \"ads\".", e.Message);
    }
}
