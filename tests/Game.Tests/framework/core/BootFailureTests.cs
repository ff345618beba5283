/*
 * Boots with a heroes table that cannot be read and follows the error to the screen: the loader
 * fails, Startup keeps the message in failure and stays unloaded, and BootFailure_Info puts a
 * heading and that message into two labels.
 */
using Engine;
using Engine.UI;
using Game.Tests.Framework.Tables;
using Kesh;

[Collection("World")]
public class BootFailureTests
{
    [Fact]
    public void A_broken_shipped_table_stops_the_boot_with_its_table_row_and_column_on_the_loading_screen()
    {
        using var scene = new LoaderScene();
        // The quote before 15 is never closed. The header is row 1 and price the second column,
        // hence "row 2, column B" below.
        LoaderScene.Write(Path.Combine(scene.content, "tables"), Key_Table.heroes, "id,price\nsniper,\"15\n");
        // The exception must not end the test: it is read from host.exceptions after the labels
        // are checked.
        scene.host.throwOnException = false;
        var source = new TableSource();
        var loader = new GoogleTables
        {
            _source = source,
            _tables = source.CreateTables([Key_Table.heroes, Key_Table.modules]),
            _loadables = [scene.heroes],
            _contentFolder = scene.content,
        };
        var subtitle = new Text { text = "Loading" };
        var problem = new Text();
        new GameObject("Boot", loader, new Startup { _initializables = [loader] });
        new GameObject("Subtitle", subtitle);
        new GameObject("Problem", problem);
        new GameObject("Info", new BootFailure_Info { _subtitle = subtitle, _problem = problem });

        scene.host.Step(5);

        Assert.False(Startup.loaded);
        Assert.Contains("heroes, row 2, column B", Startup.failure);
        Assert.Equal(BootFailure_Info.heading, subtitle.text);
        Assert.Equal(Startup.failure, problem.text);
        Assert.Contains(scene.host.exceptions, e => e.Contains("heroes"));
    }
}
