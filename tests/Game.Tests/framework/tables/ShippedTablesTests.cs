/*
 * Checks the table files stored with the game: each key must have a file that parses, and a booted
 * game must hold exactly those tables.
 */
using Kesh;

namespace Game.Tests.Framework.Tables;

[Collection("World")]
public sealed class ShippedTablesTests
{
    private static readonly string[] _allKeys = [.. Key_Table.balance_tables, .. Key_Table.localization_tables];

    [Fact]
    public void Every_table_key_has_a_stored_file_that_parses()
    {
        var load = TableFolder.Load(TableSource.FolderLayout(ContentFolder.path), _allKeys);

        Assert.True(load.success, load.error);
        // The header counts as row 1, so one row alone means no data.
        Assert.All(load.tables.Values, table => Assert.True(table.rows > 1, table.key + " has no data rows"));
    }

    [Fact]
    public void The_booted_game_starts_on_the_stored_tables()
    {
        var game = new GameFixture().Booted();

        var loader = GoogleTables.instance;
        Assert.NotNull(loader);
        Assert.True(loader.initialized);
        Assert.Equal(_allKeys.Order(), loader.tables.Keys.Order());
        // Here order matters too: balance tables first, then localization; the line above compares
        // sorted keys only.
        Assert.Equal(_allKeys, loader.GetTableNames());
        Assert.DoesNotContain(game.host.log, line => line.text.StartsWith("Table", StringComparison.Ordinal)
            && line.level != Engine.LogLevel.Info);
    }
}
