/*
 * Follows GoogleTables from boot through reloads, with LoaderScene supplying the stored files, the
 * data objects, the log and the callbacks. Boot fills the data objects from the stored tables; a
 * reload then takes a designer's folder or an online document, if one is set. The rule checked
 * throughout is all or nothing: either every table is replaced and ready is reported again, or the
 * old values stay, one error is logged and the callback gets false.
 */
using Kesh;

namespace Game.Tests.Framework.Tables;

[Collection("World")]
public sealed class GoogleTablesTests : IDisposable
{
    private readonly LoaderScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Writes both tables into one folder, ready to be used as the source of a reload, and returns
    /// its path.
    /// </summary>
    private string Designer(string heroes, string modules)
    {
        var folder = Path.Combine(_scene.root, "designer");
        LoaderScene.Write(folder, Key_Table.heroes, heroes);
        LoaderScene.Write(folder, Key_Table.modules, modules);
        return folder;
    }

    [Fact]
    public void Boot_fills_every_data_object_from_the_stored_files_before_it_reports_ready()
    {
        var loader = _scene.Boot(new TableSource());

        Assert.True(loader.initialized);
        Assert.Equal(1, _scene.initializedCount);
        // The pair is the hero price and the module price; 15 and 7 come from the stored files, so
        // any other number shows where a later value was read from.
        Assert.Equal((15, 7), _scene.values);
        Assert.Same(loader, GoogleTables.instance);
        Assert.Equal([Key_Table.heroes, Key_Table.modules], loader.tables.Keys.Order());
        Assert.Empty(_scene.log.errors);
    }

    [Fact]
    public void Tables_read_ahead_serve_the_boot_only_while_the_folder_is_the_one_they_were_read_from()
    {
        _scene.Boot(new TableSource(), loader => loader.ReadStoredAhead());
        Assert.Equal((15, 7), _scene.values);
        Assert.Empty(_scene.log.errors);

        var other = Path.Combine(_scene.root, "other");
        // A content folder keeps heroes under tables and modules under localization, unlike the
        // designer's folder, which holds both side by side.
        LoaderScene.Write(Path.Combine(other, "tables"), Key_Table.heroes, "id,price\nsniper,30");
        LoaderScene.Write(Path.Combine(other, "localization"), Key_Table.modules, "id,price\nminigun,9");
        _scene.Boot(new TableSource(), loader =>
        {
            // The order matters: the tables are read from the first folder and only then is the
            // folder changed, so the boot must drop them and read 30 and 9 from the new one.
            loader.ReadStoredAhead();
            loader._contentFolder = other;
        });
        Assert.Equal((30, 9), _scene.values);
    }

    [Fact]
    public void Broken_stored_files_stop_the_boot_and_name_the_table()
    {
        LoaderScene.Write(Path.Combine(_scene.content, "tables"), Key_Table.heroes, "id,price\nsniper,\"15");

        var e = Assert.Throws<InvalidOperationException>(() => _scene.Boot(new TableSource()));

        Assert.Equal("The tables stored with the program cannot be read. Table heroes, row 2, column B: "
            + "the double quote that opens this cell is never closed.", e.Message);
        // A boot that fails part way must not look ready, and neither value may have been filled
        // in.
        Assert.False(_scene.loader.initialized);
        Assert.Equal((0, 0), _scene.values);
    }

    [Fact]
    public void A_folder_reload_replaces_the_values_and_reports_ready_again()
    {
        _scene.Boot(new TableSource());
        // The host's folder (the desktop takes it from its environment) is used when the settings name none.
        Platform.tablesFolder = Designer("id,price\nsniper,20", "id,price\nminigun,8");

        _scene.Reload();

        Assert.Equal((20, 8), _scene.values);
        Assert.Equal([true], _scene.callbacks);
        Assert.Equal(2, _scene.initializedCount);
        // Rows count from 1 with the header included, so the sniper line is row 2.
        Assert.Equal("20", GoogleTables.instance.tables[Key_Table.heroes].Get(2, Column.B));
        Assert.Empty(_scene.log.errors);
    }

    [Fact]
    public void A_broken_file_in_the_folder_changes_nothing_and_names_the_table_row_and_column()
    {
        // Heroes is valid and only modules is broken, so a loader that applied tables one by one
        // would leave 20 behind.
        _scene.Boot(new TableSource { _folder = Designer("id,price\nsniper,20", "id,price\nminigun,\"8\n") });
        var stored = GoogleTables.instance.tables;

        _scene.Reload();

        Assert.Equal("Table modules, row 2, column B: the double quote that opens this cell is never closed.",
            Assert.Single(_scene.log.errors));
        Assert.Equal((15, 7), _scene.values);
        // The very same dictionary is still in place, so nothing was swapped in even for a moment
        // and then left half filled.
        Assert.Same(stored, GoogleTables.instance.tables);
        Assert.Equal([false], _scene.callbacks);
        Assert.Equal(1, _scene.initializedCount);
    }

    /// <summary>
    /// Either part missing is enough to stop the reload: first the host is empty, then the document
    /// id.
    /// </summary>
    [Theory]
    [InlineData("", "doc")]
    [InlineData("https://sheets.example", "")]
    public void Without_an_online_document_a_reload_says_so_and_changes_nothing(string host, string document)
    {
        _scene.Boot(new TableSource { _host = host, _documentId = document });

        _scene.Reload();
        // A few frames are allowed to pass so that a late download or callback would show up in
        // the checks below.
        _scene.host.Step(3);

        Assert.Equal("Tables: no online document is configured (the spreadsheet host or the document id is empty), "
            + "so nothing was reloaded.", Assert.Single(_scene.log.errors));
        Assert.Equal((15, 7), _scene.values);
        // Nothing was loaded, and the caller hears so (a button waiting on it must not stay "loading").
        Assert.Equal([false], _scene.callbacks);
        Assert.Equal(1, _scene.initializedCount);
    }

    [Fact]
    public void A_table_without_a_sheet_id_is_named_and_nothing_is_downloaded()
    {
        // Host and document are both set, so the reload gets past that check and stops at modules,
        // the one table with no sheet id.
        _scene.Boot(new TableSource
        {
            _host = "https://sheets.example", _documentId = "doc", _sheetIds = { [Key_Table.heroes] = "1" },
        });

        _scene.Reload();

        Assert.Equal("Tables: no sheet id is set for modules, so nothing was reloaded.", Assert.Single(_scene.log.errors));
        Assert.Equal((15, 7), _scene.values);
        // Nothing was loaded, and the caller hears so (a button waiting on it must not stay "loading").
        Assert.Equal([false], _scene.callbacks);
    }

    [Fact]
    public void The_sheet_to_open_must_be_one_of_the_tables()
    {
        var loader = _scene.Boot(new TableSource());
        loader._openTable = "wavez";

        var e = Assert.Throws<ArgumentException>(loader.OpenTableURL);

        Assert.Equal("Wrong key: wavez", e.Message);
        // These names are the valid choices for the table to open, in sorted order.
        Assert.Equal([Key_Table.heroes, Key_Table.modules], loader.GetTableNames());
    }
}
