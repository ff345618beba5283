using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>
/// A headless battle at 60 frames a second: a wave of enemies of every walking and flying kind marches on a
/// vehicle that cannot die and keeps striking it for two minutes of game time. Prints how many simulated
/// seconds pass per wall second and how many managed bytes each frame allocates once the last enemy is out,
/// cold (those two minutes) and steady (two more minutes after a minute's warm-up). With --on-disk the save
/// store is a real preferences file in a temporary folder, so the autosave's hand-over to the file writer is counted too.
/// With --game-clock the wall clock moves with the game's real time, one second a simulated second as when
/// playing, so the work done once a wall-clock second (the last-run time stored anew) is counted too.
/// </summary>
internal static class BattleIdleBenchmark
{
    private const float frameTime = 1f / 60f;
    private const float simulatedSeconds = 120f;
    private const int enemies = 60;
    private const float spawnInterval = 0.2f;

    private static readonly string[] _kinds = ["walker", "runner", "bat", "walker", "brute", "gunner", "biker", "swarm", "lobber", "tank", "runner"];

    public static int Run(string[] args)
    {
        var folder = args.Contains("--on-disk") ? Directory.CreateTempSubdirectory("battle-idle-").FullName : null;
        try
        {
            return Run(args, folder == null ? null : new Preferences(Path.Combine(folder, "prefs.json")));
        }
        finally
        {
            PlayerPrefs.Reset();
            if (folder != null) Directory.Delete(folder, true);
        }
    }

    private static int Run(string[] args, Preferences preferences)
    {
        var host = new HeadlessHost(1, frameTime) { throwOnException = true };
        if (!BenchGame.Boot(host, preferences: preferences)) return 1;
        if (args.Contains("--game-clock"))
        {
            var start = RealTime.clock();
            RealTime.clock = () => start.AddSeconds(Time.unscaledTime);
        }
        // No hero on the truck, so every enemy stays on the field; the wave's own spawning is stopped so the
        // battle cannot be won, and the truck's health is set out of reach after the battle start resets it.
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value = "";
        var vehicle = Vehicle.instance;
        // The modules on the truck would fire too: they stand down.
        foreach (var shooter in World.FindAll<ShooterDetector>()) shooter.gameObject.SetActive(false);
        Battle.StartBattle();
        EnemySpawner.instance.StopWave();
        vehicle.SetAlive(SetInfiniteHealth_UnitAction.infinity, true);
        var damageTaken = 0.0;
        vehicle.onDamage += (applied, _, _, _) => damageTaken += applied;
        // The autosave writes the whole save document every second; --no-autosave leaves out its share.
        if (args.Contains("--no-autosave")) BenchGame.StopAutosave();

        var frames = (int)MathF.Round(simulatedSeconds / frameTime);
        var spawnEvery = (int)MathF.Round(spawnInterval / frameTime);
        var lastSpawnFrame = enemies * spawnEvery;
        var spawned = 0;
        long bytesAtLastSpawn = 0;
        var clock = Stopwatch.StartNew();
        for (var f = 1; f <= frames; f++)
        {
            if (spawned < enemies && f % spawnEvery == 0)
            {
                var x = WorldView.rightX + 1f + spawned % 3 * 0.4f;
                Pool.Get(EnemyTemplates.For(_kinds[spawned % _kinds.Length]), new Vector2(x, Battlefield.SpawnY));
                spawned++;
            }
            if (f == lastSpawnFrame) bytesAtLastSpawn = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
        }
        var wall = clock.Elapsed.TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtLastSpawn;
        var measured = frames - lastSpawnFrame;

        var attacking = 0;
        foreach (var unit in Battle.aliveUnits)
            if (unit.team == Team.Enemies && unit.velocityX == 0f) attacking++;

        // The figures above are cold: the code is still being compiled and promoted while they run. The siege
        // goes on for a warm-up, then as long again measured: the steady figures.
        host.Step(frames / 2);
        // A timestamp rather than a stopwatch, which would be the window's own garbage.
        var steadyBytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var steadyStart = Stopwatch.GetTimestamp();
        host.Step(frames);
        var steadyWall = Stopwatch.GetElapsedTime(steadyStart).TotalSeconds;
        var steadyBytes = GC.GetAllocatedBytesForCurrentThread() - steadyBytesBefore;

        Console.WriteLine($"enemies={spawned} standing_at_the_vehicle={attacking} vehicle_damage={damageTaken:0} battle={Battle.isBattle}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"cold_sim_per_wall={simulatedSeconds / wall:0.0} cold_bytes_per_frame={bytes / Math.Max(1, measured)} sim_per_wall={simulatedSeconds / steadyWall:0.0} bytes_per_frame={(double)steadyBytes / frames:0.0} steady_bytes={steadyBytes}"));
        return 0;
    }
}
