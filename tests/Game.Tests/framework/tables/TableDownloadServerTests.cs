/*
 * Runs the whole download path over real HTTP on the loopback address. The constructor installs
 * the desktop client, serves the heroes sheet and boots the loader on the stored values 15 and 7;
 * each test then decides how the modules sheet answers and calls Reload. Frames must be played
 * until the answers are in, so the tests wait with PlayUntil.
 */
using Desktop.Services;
using Kesh;

namespace Game.Tests.Framework.Tables;

/// <summary>Reloads through the desktop network client against a spreadsheet service on this machine.</summary>
[Collection("World")]
public sealed class TableDownloadServerTests : IDisposable
{
    private readonly LoaderScene _scene = new();
    private readonly LocalSheetServer _server = new();

    public TableDownloadServerTests()
    {
        // The short timeout keeps the slow case quick, and plain HTTP has to be allowed because
        // the local server has no TLS.
        Platform.http = new DesktopHttpClient(new DesktopHttpClient.Options
        {
            timeout = TimeSpan.FromMilliseconds(300), allowLocalHttp = true,
        });
        // Only heroes is served from the start; until a test registers "m1", the server answers
        // 404 for it.
        _server.Csv("h1", "id,price\nsniper,30");
        _scene.Boot(new TableSource
        {
            _host = _server.host,
            _documentId = LocalSheetServer.documentId,
            _sheetIds = { [Key_Table.heroes] = "h1", [Key_Table.modules] = "m1" },
        });
    }

    public void Dispose()
    {
        // Stopping the server first cancels a slow answer still waiting, before the scene disposes
        // the client and deletes its folder.
        _server.Dispose();
        _scene.Dispose();
    }

    [Fact]
    public void Every_sheet_arriving_reloads_the_objects_and_reports_ready_again()
    {
        _server.Csv("m1", "id,price\r\nminigun,\"1,000\"\r\n");

        _scene.Reload();

        Assert.True(_scene.PlayUntil(() => _scene.callbacks.Count > 0), "the load never finished");
        Assert.Equal((30, 1000), _scene.values);
        Assert.Equal([true], _scene.callbacks);
        // One initialisation comes from Boot, the second from the reload.
        Assert.Equal(2, _scene.initializedCount);
        Assert.Same(_scene.loader._tables[0], _scene.loader.tables[Key_Table.heroes]);
        // Skips the first message, logged before the downloads, and sorts the rest because the two
        // answers can arrive in either order.
        Assert.Equal(["Kesh-Table: Success: heroes", "Kesh-Table: Success: modules"], _scene.log.messages.Skip(1).Order());
        Assert.Empty(_scene.log.errors);
    }

    [Theory]
    [InlineData("500", "the server answered 500 Internal Server Error")]
    [InlineData("garbage", "row 2, column B: the double quote that opens this cell is never closed")]
    [InlineData("slow", "no answer within 0.3 s")]
    public void One_failed_sheet_leaves_every_data_object_unchanged(string answer, string reason)
    {
        switch (answer)
        {
            case "500": _server.Status("m1", 500); break;
            // The quote before 8 is never closed and swallows the line break and "shield,4", so
            // the error names the cell where it opened.
            case "garbage": _server.Csv("m1", "id,price\nminigun,\"8\nshield,4"); break;
            case "slow": _server.Slow("m1", TimeSpan.FromSeconds(3), "id,price\nminigun,8"); break;
        }
        // The failure surfaces as an exception while frames are played; the host must collect it
        // for the test to read.
        _scene.host.throwOnException = false;

        _scene.Reload();

        Assert.True(_scene.PlayUntil(() => _scene.host.exceptions.Count > 0), "the load never failed");
        Assert.Contains("Table data error!", Assert.Single(_scene.host.exceptions));
        Assert.Equal("Table error: modules: " + reason, Assert.Single(_scene.log.errors));
        Assert.Contains("Kesh-Table: Success: heroes", _scene.log.messages);
        // Heroes arrived, yet neither object moved: the load is all or nothing.
        Assert.Equal((15, 7), _scene.values);
        // A failed load does not call back at all, not even with false.
        Assert.Empty(_scene.callbacks);
        Assert.Equal(1, _scene.initializedCount);
    }

    [Fact]
    public void A_sheet_the_server_does_not_have_fails_the_load()
    {
        _scene.host.throwOnException = false;

        _scene.Reload();

        Assert.True(_scene.PlayUntil(() => _scene.host.exceptions.Count > 0), "the load never failed");
        Assert.Equal("Table error: modules: the server answered 404 Not Found", Assert.Single(_scene.log.errors));
        Assert.Equal((15, 7), _scene.values);
    }
}
