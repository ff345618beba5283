using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>
/// One battle played headless at a fixed 1/60 s frame: with the new save's loadout ("start") or with every
/// hero slot filled, every module and levels that fit the wave ("full"). Prints how it ended, how fast it
/// ran and how much it allocated per frame after the first seconds.
/// </summary>
internal static class BattleBenchmark
{
    private const float frameTime = 1f / 60f;
    private const float warmUpSeconds = 10f;
    private const float maxSeconds = 1800f;

    public static int Run(string[] args)
    {
        var wave = 1;
        var seed = 1;
        var loadout = "start";
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--wave": wave = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--loadout": loadout = args[i + 1]; break;
                default:
                    Console.Error.WriteLine("Unknown option " + args[i] + "; use --wave N --seed S --loadout start|full");
                    return 64;
            }
        }
        if (loadout != "start" && loadout != "full")
        {
            Console.Error.WriteLine("The loadout is \"start\" or \"full\", not \"" + loadout + "\"");
            return 64;
        }

        var host = new HeadlessHost(seed, frameTime) { throwOnException = true };
        GameSession.Start(Preferences.InMemory(), null);
        if (!host.RunUntil(() => Startup.loaded && Scenes.activeScene == GameScene.Index, 10000))
        {
            Console.Error.WriteLine("The game scene never loaded.");
            return 1;
        }
        host.Step();
        Saves.Int[Key_Save.current_wave].Value = wave;
        if (loadout == "full") Equip(wave);
        host.Step();

        Battle.FinishType? result = null;
        Battle.onFinish += t => result = t;
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        var startFrame = Time.frameCount;
        var warmUpFrames = (int)(warmUpSeconds / frameTime);
        host.Step(warmUpFrames);

        var clock = Stopwatch.StartNew();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var measuredFrames = 0;
        var maxFrames = (int)(maxSeconds / frameTime);
        while (result == null && Time.frameCount - startFrame < maxFrames)
        {
            host.Step();
            measuredFrames++;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var wall = clock.Elapsed.TotalSeconds;
        var simSeconds = (Time.frameCount - startFrame) * frameTime;
        var measuredSim = measuredFrames * frameTime;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"result={(result?.ToString() ?? "Unfinished")} wave={wave} sim_seconds={simSeconds:0.0} sim_per_wall={(wall > 0 ? measuredSim / wall : 0):0} bytes_per_frame={(measuredFrames > 0 ? bytes / measuredFrames : 0)}"));
        return result == null ? 1 : 0;
    }

    /// <summary>Every hero on a slot of the last vehicle stage, every module, all at the wave's level.</summary>
    private static void Equip(int wave)
    {
        var level = Math.Max(1, wave);
        var vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        Saves.Int[Key_Save.level(Key_Id.vehicle)].Value = Math.Max(vehicle.stageLevels[^1], level);
        foreach (var module in Key_Id.allModules) Saves.Int[Key_Save.level(module)].Value = level;
        var heroes = Key_Id.allHeroes;
        for (var i = 0; i < heroes.Count; i++) Saves.Int[Key_Save.level(heroes[i])].Value = level;
        for (var slot = 0; slot < Key_Save.maxVehicleSlotsQuantity; slot++)
            Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)].Value = slot < heroes.Count ? heroes[heroes.Count - 1 - slot] : "";
    }
}
