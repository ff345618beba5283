/*
 * Covers loading tables from a folder with one file per key. Each test writes its files into a
 * temporary folder and calls TableFolder.Reload, which also updates the data objects, or Load,
 * which only returns tables or an error. Any error leaves the objects as they were.
 */
using Kesh;

namespace Game.Tests.Framework.Tables;

[Collection(TableLogCollection.name)]
public sealed class TableFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tables-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    private void Write(string key, string text) => File.WriteAllText(TableFolder.GetPath(_folder, key), text);

    [Fact]
    public void A_folder_of_key_files_reloads_the_objects()
    {
        using var log = new LogCapture();
        Write(Key_Table.heroes, "id,price\nsniper,15\n");
        // File.WriteAllText adds no byte order mark, so the one in the text becomes the start of
        // the file. It must not end up in the first cell, which is checked below to be exactly
        // "id".
        Write(Key_Table.modules, "\uFEFFid,price\r\nminigun,7\r\n");
        // An extra file is ignored: only the requested keys are loaded.
        Write("notes", "not a table the loader asks for");
        var heroes = new Sample_Data(Key_Table.heroes, 0);
        var modules = new Sample_Data(Key_Table.modules, 0);

        var load = TableFolder.Reload(_folder, [Key_Table.heroes, Key_Table.modules], [heroes, modules]);

        Assert.True(load.success, load.error);
        Assert.Equal((15, 7), (heroes.value, modules.value));
        Assert.Equal("id", load.tables[Key_Table.modules].Get(1, Column.A));
        Assert.Equal([Key_Table.heroes, Key_Table.modules], load.tables.Keys.Order());
        Assert.Empty(log.errors);
    }

    [Fact]
    public void A_broken_file_changes_nothing()
    {
        using var log = new LogCapture();
        Write(Key_Table.heroes, "id,price\nsniper,15\n");
        // The cell closes after 7 and the x follows it, which the parser refuses.
        Write(Key_Table.modules, "id,price\nminigun,\"7\"x\n");
        var heroes = new Sample_Data(Key_Table.heroes, 1);
        var modules = new Sample_Data(Key_Table.modules, 2);

        var load = TableFolder.Reload(_folder, [Key_Table.heroes, Key_Table.modules], [heroes, modules]);

        Assert.Equal("Table modules, row 2, column B: text after the closing double quote of the cell.", load.error);
        // The heroes file is sound and would give 15, yet its object keeps 1 because modules
        // failed.
        Assert.Equal((1, 2), (heroes.value, modules.value));
        Assert.Equal(load.error, Assert.Single(log.errors));
    }

    [Fact]
    public void A_missing_file_names_the_table_and_its_path()
    {
        using var log = new LogCapture();
        Write(Key_Table.heroes, "id,price\nsniper,15\n");
        var heroes = new Sample_Data(Key_Table.heroes, 1);

        // No file was written for rewards, so heroes loads but must not be applied.
        var load = TableFolder.Reload(_folder, [Key_Table.heroes, Key_Table.rewards], [heroes]);

        var path = Path.Combine(_folder, "rewards.csv");
        Assert.Equal($"Table rewards: the file {path} does not exist.", load.error);
        Assert.Equal(1, heroes.value);
        Assert.Single(log.errors);
    }

    [Fact]
    public void A_key_listed_twice_is_an_error()
    {
        // This text has no data row, yet the error reported is the repeated key.
        Write(Key_Table.heroes, "a");
        Assert.Equal("Table heroes is listed twice.",
            TableFolder.Load(_folder, [Key_Table.heroes, Key_Table.heroes]).error);
    }
}
