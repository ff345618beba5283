using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Hosting;
using Kesh;

namespace Bench;

/// <summary>
/// One battle played headless at a fixed 1/60 s frame: with the new save's loadout ("start") or with every
/// hero slot filled, every module and levels that fit the wave ("full"). The battle is played twice: the
/// first fills the pools, the second is measured cold (how it ended, on which frame, how fast), then it is
/// replayed until its speed is steady: the steady speed and the bytes each frame allocates. Each replay starts
/// from the cold battle's seed and clocks; distinct_replays and replays_like_cold say whether it was the same battle.
/// With --abilities the first ready ability is begun every 0.8 s of game time, aimed by rule; with --autoplay the
/// game's own autoplay does it; either way the number of abilities started is printed too. Ads are off, booster
/// offers are declined and double speed is left off, so nothing holds the fight and the figures compare with
/// earlier runs.
/// </summary>
internal static class BattleBenchmark
{
    private const float frameTime = 1f / 60f;
    private const float maxSeconds = 1800f;
    private const float abilityInterval = 0.8f;
    private const int maxReplays = 200;
    private const double minSteadySeconds = 3.0;
    private const double maxSteadySeconds = 20.0;

    public static int Run(string[] args)
    {
        var wave = 1;
        var seed = 1;
        var loadout = "start";
        var replays = maxReplays;
        var abilities = args.Contains("--abilities");
        var autoplay = args.Contains("--autoplay");
        args = [.. args.Where(a => a != "--abilities" && a != "--autoplay")];
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--wave": wave = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--loadout": loadout = args[i + 1]; break;
                case "--replays": replays = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default:
                    Console.Error.WriteLine("Unknown option " + args[i] + "; use --wave N --seed S --loadout start|full [--replays N] [--abilities] [--autoplay]");
                    return 64;
            }
        }
        if (loadout != "start" && loadout != "full")
        {
            Console.Error.WriteLine("The loadout is \"start\" or \"full\", not \"" + loadout + "\"");
            return 64;
        }

        var host = new HeadlessHost(seed, frameTime) { throwOnException = true };
        if (!BenchGame.Boot(host)) return 1;
        Saves.Int[Key_Save.current_wave].Value = wave;
        if (loadout == "full") Equip(wave);
        BenchGame.StopAutosave();
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        // An ad or an offer would pause the fight until answered: ads are off (the no-ads flag), and whatever
        // still asks is answered at once.
        Saves.Bool[Key_Save.ads_enabled].Value = false;
        var answers = new PopupAnswers();
        Battle.onAfterStart += () =>
        {
            if (!autoplay) return;
            Saves.Int[Key_Save.autoplay_quantity].Value = 1;
            if (!Autoplay.Use()) throw new InvalidOperationException("Autoplay could not be switched on.");
        };
        host.Step();

        Battle.FinishType? result = null;
        Battle.onFinish += t => result = t;
        var maxFrames = (int)(maxSeconds / frameTime);
        var started = 0;
        var used = new HashSet<int>();
        ShooterAbility.onAnyStarted += a =>
        {
            started++;
            used.Add(a.slotNumber);
        };
        var nextAbility = 0f;
        void Frame()
        {
            host.Step();
            answers.Answer();
            if (!abilities || !Battle.isBattle || Time.time < nextAbility) return;
            ShooterAbility.BeginFirstReady(true);
            nextAbility = (float)(Time.time + abilityInterval);
        }

        // Warm-up: the same battle once, so the pools hold every bullet, unit and effect the fight needs.
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        for (var frame = 0; frame < maxFrames && result == null; frame++) Frame();
        host.RunSeconds(2f);

        // The first measured battle runs before tiered compilation has promoted the hot code ("cold"); it is
        // also the one whose end is reported, so seeded runs compare across changes. The same battle is then
        // replayed until the speed stops climbing ("steady"), and the bytes are counted over those replays.
        // Reseeding alone does not make it the same battle: the detection repeaters tick in real time across
        // battles (every 7, 13, 16 and 61 frames) and the fixed steps fall on 5 frames of 6, so each replay
        // would meet them at another point of their cycles, shoot on other frames and need other peaks of
        // bullets and effects. Each replay starts both where they stood when the cold battle began. What the
        // heroes keep from the battle before (where their arms point) still differs, and can make a replay
        // differ in the last bits; how many distinct battles the replays were is printed.
        Dictionary<Repeater.RepeatInfo, float> coldRepeaters = null;
        var coldBacklog = 0f;
        Outcome Play()
        {
            Saves.Int[Key_Save.current_wave].Value = wave;
            result = null;
            Rng.Seed(seed);
            if (coldRepeaters == null)
            {
                coldRepeaters = Repeater.handlers.Values.ToDictionary(r => r, r => r._timeLeft);
                coldBacklog = World.fixedStepBacklog;
            }
            else
            {
                foreach (var (repeater, timeLeft) in coldRepeaters) repeater._timeLeft = timeLeft;
                World.fixedStepBacklog = coldBacklog;
            }
            started = 0;
            used.Clear();
            nextAbility = 0f;
            var startFrame = Time.frameCount;
            var clock = Stopwatch.StartNew();
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            Battle.StartBattle();
            while (result == null && Time.frameCount - startFrame < maxFrames) Frame();
            var frames = Time.frameCount - startFrame;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            var wall = clock.Elapsed.TotalSeconds;
            var outcome = new Outcome(result, frames, wall > 0 ? frames * frameTime / wall : 0, bytes, started, used.Count, Fingerprint());
            host.RunSeconds(2f);
            return outcome;
        }

        var cold = Play();
        var steadyBest = 0.0;
        long steadyBytes = 0, steadyFrames = 0;
        var steadyClock = Stopwatch.StartNew();
        var sinceBest = 0;
        var battles = new HashSet<(int, uint)>();
        int replaysPlayed = 0, likeCold = 0;
        for (var run = 0; run < replays && (sinceBest < 3 || steadyClock.Elapsed.TotalSeconds < minSteadySeconds); run++)
        {
            var replay = Play();
            battles.Add((replay.frames, replay.state));
            replaysPlayed++;
            if (replay.frames == cold.frames && replay.state == cold.state) likeCold++;
            steadyBytes += replay.bytes;
            steadyFrames += replay.frames;
            if (replay.simPerWall > steadyBest * 1.02) { steadyBest = replay.simPerWall; sinceBest = 0; }
            else sinceBest++;
            if (steadyClock.Elapsed.TotalSeconds > maxSteadySeconds) break;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"result={(cold.result?.ToString() ?? "Unfinished")} wave={wave} frames={cold.frames} sim_seconds={cold.frames * frameTime:0.0} state={cold.state:x8} cold_sim_per_wall={cold.simPerWall:0} cold_bytes_per_frame={(cold.frames > 0 ? cold.bytes / cold.frames : 0)} sim_per_wall={steadyBest:0} bytes_per_frame={(steadyFrames > 0 ? (double)steadyBytes / steadyFrames : 0):0.0} bytes_per_battle={(steadyFrames > 0 ? steadyBytes * cold.frames / steadyFrames : 0)} distinct_replays={battles.Count} replays_like_cold={likeCold}/{replaysPlayed}{(abilities || autoplay ? " abilities=" + cold.abilities + " heroes_used=" + cold.heroesUsed + "/" + ShooterAbility.enabledAbilities.Count : "")}"));
        result = cold.result;
        return result == null ? 1 : 0;
    }

    private readonly record struct Outcome(Battle.FinishType? result, int frames, double simPerWall, long bytes, int abilities, int heroesUsed, uint state);

    /// <summary>
    /// A hash of every living unit's place and health and of the random stream when the battle stopped, so two
    /// runs that end alike (or both run out of time) can still be told apart.
    /// </summary>
    private static uint Fingerprint()
    {
        var hash = 2166136261u;
        void Mix(float value)
        {
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 16777619u;
        }
        foreach (var unit in Battle.aliveUnits)
        {
            var position = unit.transform.position;
            Mix(position.X);
            Mix(position.Y);
            Mix(unit.health);
        }
        Mix(Rng.Range(0f, 1f));
        return hash;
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
