using Engine;
using Kesh;

[Collection("World")]
public class ReloadTablesKeyTests : IDisposable
{
    private readonly string _designer = Directory.CreateTempSubdirectory("designer-").FullName;

    public void Dispose()
    {
        Platform.tablesFolder = null;
        Directory.Delete(_designer, true);
    }

    [Theory]
    [InlineData(true, 777f)]
    [InlineData(false, 100f)]
    public void F5_reloads_the_designers_tables_in_test_builds_only(bool testBuild, float expectedMoney)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, "tables")))
            File.Copy(file, Path.Combine(_designer, Path.GetFileName(file)));
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, "localization")))
            File.Copy(file, Path.Combine(_designer, Path.GetFileName(file)));
        var rewards = Path.Combine(_designer, "rewards.csv");
        File.WriteAllText(rewards, File.ReadAllText(rewards).Replace("money start,100", "money start,777"));

        var game = new GameFixture(testBuild).Booted();
        Assert.Equal(100f, Data.rewards.GetWaveReward(1, true).money);
        Platform.tablesFolder = _designer;
        Input.SetKey(ReloadTables_Key.key, true);
        game.host.Step();
        Input.SetKey(ReloadTables_Key.key, false);
        game.host.Step();

        Assert.Equal(expectedMoney, Data.rewards.GetWaveReward(1, true).money);
    }
}
