/*
 * Checks that StartSaveValues takes its numbers and its optional privacy address from the start
 * values table. Each test builds CSV text, turns it into a table, hands LoadData a dictionary
 * keyed by table name and reads the fields back.
 */
using Kesh;

public class StartSaveValuesTests
{
    [Fact]
    public void Reads_money_gems_autoplays_and_speed_mode_minutes_as_seconds()
    {
        // The lone commas are blank spacer rows: money stands in row 3, gems in row 6, autoplays
        // in row 9 and the minutes in row 12.
        var table = Table.FromCsv(Key_Table.start_values,
            "start values,value\n,\nmoney,150.5\n,\n,\ngems,12\n,\n,\nautoplays,4\n,\n,\nspeed mode minutes,2.5");
        var values = new StartSaveValues();
        values.LoadData(new() { [Key_Table.start_values] = table });
        Assert.Equal(150.5f, values.money);
        Assert.Equal(12, values.gems);
        Assert.Equal(4, values.autoplays);
        // The table holds minutes and the field holds seconds: 2.5 * 60 = 150.
        Assert.Equal(150f, values.speedModeTime);
    }

    [Fact]
    public void A_missing_table_is_named()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => new StartSaveValues().LoadData(new()));
        Assert.Contains(Key_Table.start_values, error.Message);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData(" https://example.org/privacy ", "https://example.org/privacy")]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("privacy.html", "")]
    public void The_privacy_policy_address_is_optional_and_only_a_web_address_is_kept(string cell, string expected)
    {
        var csv = "start values,value\n,\nmoney,0\n,\n,\ngems,0\n,\n,\nautoplays,0\n,\n,\nspeed mode minutes,1\n,\n,\nmost offline days credited,30";
        // A null cell leaves the whole row out, while an empty one keeps the row with nothing in
        // it.
        if (cell != null) csv += "\n,\n,\nprivacy policy address," + cell;
        var values = new StartSaveValues();
        values.LoadData(new() { [Key_Table.start_values] = Table.FromCsv(Key_Table.start_values, csv) });
        Assert.Equal(expected, values.privacyPolicyUrl);
    }
}
