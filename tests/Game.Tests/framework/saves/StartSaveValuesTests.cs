using Kesh;

public class StartSaveValuesTests
{
    [Fact]
    public void Reads_money_gems_autoplays_and_speed_mode_minutes_as_seconds()
    {
        var table = Table.FromCsv(Key_Table.start_values,
            "start values,value\n,\nmoney,150.5\n,\n,\ngems,12\n,\n,\nautoplays,4\n,\n,\nspeed mode minutes,2.5");
        var values = new StartSaveValues();
        values.LoadData(new() { [Key_Table.start_values] = table });
        Assert.Equal(150.5f, values.money);
        Assert.Equal(12, values.gems);
        Assert.Equal(4, values.autoplays);
        Assert.Equal(150f, values.speedModeTime);
    }

    [Fact]
    public void A_missing_table_is_named()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => new StartSaveValues().LoadData(new()));
        Assert.Contains(Key_Table.start_values, error.Message);
    }
}
