using Kesh;
using Kesh.Internal;

namespace Game.Tests.Framework.Tables;

[Collection(TableLogCollection.name)]
public class TableDownloadsTests
{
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
        Assert.False(TableDownloads.AllAccepted(tables));
        modules.Downloaded("id,price\nminigun,4");
        Assert.True(TableDownloads.AllAccepted(tables));
        Assert.False(TableDownloads.AnyFailed(tables));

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

        Assert.True(TableDownloads.AllAccepted(tables));
        Assert.True(TableDownloads.AnyFailed(tables));
        var e = Assert.Throws<InvalidOperationException>(() => TableDownloads.Finish(tables, [heroData]));
        Assert.Equal("Table data error!", e.Message);
        Assert.Equal(9, heroData.value);
        Assert.Equal("Table error: waves: HTTP/1.1 404 Not Found", Assert.Single(log.errors));
    }

    [Fact]
    public void A_new_load_resets_the_flags_and_a_failure_keeps_the_old_cells()
    {
        using var log = new LogCapture();
        var waves = Sheet(Key_Table.waves);
        TableDownloads.Begin([waves]);
        waves.Downloaded("wave\n5");
        waves.DownloadFailed("time-out");
        Assert.True(waves.error);

        var tables = TableDownloads.Begin([waves]);
        Assert.False(waves.dataAccepted);
        Assert.False(waves.error);
        Assert.False(TableDownloads.AllAccepted(tables));

        waves.DownloadFailed("time-out");
        Assert.Equal("5", waves.Get(2, Column.A));
    }

    [Fact]
    public void Two_tables_with_one_key_are_an_error()
    {
        var e = Assert.Throws<ArgumentException>(() => TableDownloads.Begin([Sheet("ads"), Sheet("ads")]));
        Assert.StartsWith("Two tables have the key \"ads\".", e.Message);
    }
}
