/*
 * Prints a balance table for waves 1, 5, 10 and so on up to 100, worked out from the content
 * tables without playing a battle. Run resets the statics, loads the tables and initialises the
 * registry before the first row, because Row takes its numbers from the shared GameData and Data.
 * A failed load is reported on stderr and returns 1 with no table printed.
 */
using System.Globalization;
using Kesh;

namespace Bench;

/// <summary>The shipped balance wave by wave: how many enemies come, their combined health, what a victory pays and which hero it gives.</summary>
internal static class BalanceReportBenchmark
{
    private const int lastWave = 100;
    private const int step = 5;

    public static int Run(string[] args)
    {
        GameStatics.ResetAll();
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "tables");
        var load = TableFolder.Reload(folder, Key_Table.balance_tables, GameData.loadables);
        if (!load.success)
        {
            Console.Error.WriteLine(load.error);
            return 1;
        }
        GameData.CreateRegistry().Initialize();

        Console.WriteLine($"{"wave",5} {"enemies",8} {"health",14} {"money",12}  hero");
        // Wave 1, then every fifth: heroes are given on multiples of five.
        Row(1);
        for (var wave = step; wave <= lastWave; wave += step) Row(wave);
        Console.WriteLine($"waves={lastWave}");
        return 0;
    }

    private static void Row(int wave)
    {
        var count = 0;
        var health = 0.0;
        foreach (var enemy in GameData.enemiesOnWave)
        {
            if (!enemy.IsSpawningOnWave(wave)) continue;
            // A group enemy's count is the sum of its spawn parts, so parts of 3 and 4 add 7.
            var quantity = enemy.isGroupEnemy
                ? enemy.GetSpawnPartsOnWave(wave).Sum(part => part.quantity)
                : enemy.GetSmallEnemyQuantityOnWave(wave);
            count += quantity;
            // Health is read at the level equal to the wave number, and the product is taken in
            // double.
            health += quantity * (double)Data.GetStats(enemy.id).GetOnLevel(Key_Stat.health, wave);
        }
        var reward = Data.rewards.GetWaveReward(wave, true);
        var hero = reward.heroId.Length > 0 ? reward.heroId : "-";
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5} {1,8} {2,14:0.0} {3,12:0.0}  {4}", wave, count, health, reward.money, hero));
    }
}
