/*
 * Pins down how a Table is addressed and what it does at its limits: rows count from 1, columns
 * are letters, and a read outside the data throws with the table and cell named. It also fixes the
 * web addresses built from the ids.
 */
using Kesh;

namespace Game.Tests.Framework.Tables;

/// <summary>
/// Needs no collection: these tests neither swap the log hook nor boot a world.
/// </summary>
public class TableTests
{
    [Fact]
    public void Rows_are_numbered_from_one_and_columns_from_A()
    {
        var table = Table.FromCsv("heroes", "id,price\nsniper,10,extra");
        Assert.Equal("id", table.Get(1, Column.A));
        Assert.Equal("10", table.Get(2, Column.B));
        Assert.Equal("extra", table.Get(2, Column.C));
        Assert.Equal(2, table.rows);
        // The second row has three cells, but columns stays 2 as in the header; the extra cell can
        // still be read.
        Assert.Equal(2, table.columns);
    }

    /// <summary>
    /// With two rows and two columns, the cases are one row too low, one too high and one column
    /// too far.
    /// </summary>
    [Theory]
    [InlineData(0, Column.A)]
    [InlineData(3, Column.A)]
    [InlineData(1, Column.C)]
    public void A_cell_beyond_the_data_names_the_table_row_and_column(int row, Column column)
    {
        var table = Table.FromCsv("modules", "a,b\nc,d");
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => table.Get(row, column));
        Assert.Contains($"Table modules has no cell at row {row}, column {column}", e.Message);
    }

    [Fact]
    public void A_table_not_yet_loaded_is_empty()
    {
        var table = new Table { _key = "waves" };
        Assert.Equal(0, table.rows);
        Assert.Equal(0, table.columns);
        Assert.Throws<ArgumentOutOfRangeException>(() => table.Get(1, Column.A));
    }

    [Fact]
    public void Addresses_put_the_document_and_sheet_ids_in_place()
    {
        var table = new Table { _key = "waves", _webId = "DOC42", _gid = "7" };
        Assert.Equal("https://sheets.example/spreadsheets/d/DOC42/export?format=csv&gid=7",
            table.GetLoadUrl("https://sheets.example"));
        Assert.Equal("https://sheets.example/spreadsheets/d/DOC42/edit#gid=7",
            table.GetCheckUrl("https://sheets.example"));
    }

    [Fact]
    public void Column_letters_are_cell_indices()
    {
        // Columns start at 0 while rows start at 1, so J is 9.
        Assert.Equal(0, (int)Column.A);
        Assert.Equal(3, (int)Column.D);
        Assert.Equal(25, (int)Column.Z);
        Assert.Equal(26, Enum.GetValues<Column>().Length);
        Assert.Equal("J", ((Column)9).ToString());
    }
}
