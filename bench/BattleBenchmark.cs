using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>
/// One battle played headless at a fixed 1/60 s frame: with the new save's loadout ("start") or with every
/// hero slot filled, every module and levels that fit the wave ("full"). The battle is played twice: the
/// first fills the pools, the second is measured: how it ended, how fast it ran, what it allocated per frame.
/// With --abilities the first ready ability is begun every 0.8 s of game time, aimed by rule, and the number
/// of abilities started is printed too.
/// </summary>
internal static class BattleBenchmark
{
    private const float frameTime = 1f / 60f;
    private const float maxSeconds = 1800f;
    private const float abilityInterval = 0.8f;

    public static int Run(string[] args)
    {
        var wave = 1;
        var seed = 1;
        var loadout = "start";
        var abilities = args.Contains("--abilities");
        args = [.. args.Where(a => a != "--abilities")];
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--wave": wave = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--loadout": loadout = args[i + 1]; break;
                default:
                    Console.Error.WriteLine("Unknown option " + args[i] + "; use --wave N --seed S --loadout start|full [--abilities]");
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
        // The autosave writes the whole save document every second of real time by design; it is not the
        // fight, and would hide what the fight allocates.
        foreach (var autosave in World.FindAll<Autosave>()) autosave.enabled = false;
        host.Step();

        Battle.FinishType? result = null;
        Battle.onFinish += t => result = t;
        var maxFrames = (int)(maxSeconds / frameTime);
        var started = 0;
        ShooterAbility.onAnyStarted += _ => started++;
        var nextAbility = 0f;
        void Frame()
        {
            host.Step();
            if (!abilities || !Battle.isBattle || Time.time < nextAbility) return;
            ShooterAbility.BeginFirstReady(true);
            nextAbility = (float)(Time.time + abilityInterval);
        }

        // Warm-up: the same battle once, so the pools hold every bullet, unit and effect the fight needs.
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        for (var frame = 0; frame < maxFrames && result == null; frame++) Frame();
        host.RunSeconds(2f);
        Saves.Int[Key_Save.current_wave].Value = wave;
        result = null;
        Rng.Seed(seed);
        started = 0;
        nextAbility = 0f;

        var startFrame = Time.frameCount;
        var clock = Stopwatch.StartNew();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        Battle.StartBattle();
        while (result == null && Time.frameCount - startFrame < maxFrames) Frame();
        var measuredFrames = Time.frameCount - startFrame;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var wall = clock.Elapsed.TotalSeconds;
        var simSeconds = measuredFrames * frameTime;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"result={(result?.ToString() ?? "Unfinished")} wave={wave} sim_seconds={simSeconds:0.0} sim_per_wall={(wall > 0 ? simSeconds / wall : 0):0} bytes_per_frame={(measuredFrames > 0 ? bytes / measuredFrames : 0)}{(abilities ? " abilities=" + started : "")}"));
        return result == null ? 1 : 0;
    }

    /// <summary>Every hero on a slot of the last vehicle stage, every module, all at the wave's level.</summary>
    internal static void Equip(int wave)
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
