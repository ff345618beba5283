/*
 * Checks the path from a full boot to a reload of changed balance tables. The test boots the game,
 * copies the content folders to a temporary folder, rewrites two tables there, points
 * Platform.tablesFolder at the copy and calls GoogleTables.LoadData. Dispose then clears that
 * static setting and deletes the copy.
 */
using Kesh;

namespace Game.Tests.Data;

[Collection("World")]
public sealed class DataBootTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "data-boot-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The setting is static, so it would outlive this test and point later loads at a deleted
        // folder.
        Platform.tablesFolder = null;
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void The_boot_fills_the_registry_and_a_reload_reaches_every_data_object()
    {
        new GameFixture().Booted();
        Assert.Equal(GameData.loadables, GoogleTables.instance.loadables.Where(GameData.loadables.Contains));
        // Held across the reload, so the second health assert passes only if LoadData writes into
        // this same object: 22 * 0.625 = 13.75 before, 50 * 0.625 = 31.25 after.
        var walker = global::Data.GetStats("walker");
        // The shipped walker's health coefficient times the base health of wave 1.
        const float walkerHealthCoef = 0.625f;
        Assert.Equal(22f * walkerHealthCoef, walker.GetCurrent(Key_Stat.health));
        Assert.Equal(6, global::Data.baseCamp.campUnlockedFromWave);
        Assert.Same(GameData.promotions[0], Saves.instance.startValues.promotionsData[0]);

        var source = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var sub in new[] { "tables", "localization" })
        {
            Directory.CreateDirectory(Path.Combine(_folder, sub));
            foreach (var file in Directory.GetFiles(Path.Combine(source, sub)))
                File.Copy(file, Path.Combine(_folder, sub, Path.GetFileName(file)));
        }
        File.WriteAllText(Path.Combine(_folder, "tables", "enemies_common.csv"), "stat,start,add per wave\ndamage,8,0.9\nhealth,50,4.5");
        File.WriteAllText(Path.Combine(_folder, "tables", "camp_common.csv"),
            File.ReadAllText(Path.Combine(source, "tables", "camp_common.csv")).Replace("camp open from wave,6", "camp open from wave,9"));
        Platform.tablesFolder = _folder;

        // Read straight after LoadData returns, so the callback must have run by then.
        var succeeded = false;
        GoogleTables.LoadData(success => succeeded = success);

        Assert.True(succeeded);
        Assert.Equal(50f * walkerHealthCoef, walker.GetCurrent(Key_Stat.health));
        Assert.Equal(9, global::Data.baseCamp.campUnlockedFromWave);
    }
}
