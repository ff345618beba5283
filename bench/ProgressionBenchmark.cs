using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Hosting;
using Kesh;

namespace Bench;

/// <summary>
/// The balance as a greedy player meets it: from a new save it fights the current wave again and again,
/// spending between battles, for the given hours of game time (battles and the camp time between them, no
/// ads, no purchases). Prints wave, money, battles and defeats hour by hour.
/// </summary>
internal static class ProgressionBenchmark
{
    private const float frameTime = 1f / 60f;
    /// <summary>A battle that neither side can end counts as a defeat after this long; a won one takes about two minutes.</summary>
    private const float maxBattleSeconds = 300f;

    public static int Run(string[] args)
    {
        var hours = 10f;
        var seed = 1;
        // The time a player spends on the reward screen and the upgrade pages before the next battle.
        var pauseSeconds = 30f;
        var everyBattle = false;
        for (var i = 0; i < args.Length; i += 2)
        {
            if (args[i] == "--every-battle")
            {
                everyBattle = true;
                i--;
                continue;
            }
            if (i + 1 >= args.Length)
            {
                Console.Error.WriteLine("The option " + args[i] + " needs a value.");
                return 64;
            }
            switch (args[i])
            {
                case "--hours": hours = float.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--pause": pauseSeconds = float.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default:
                    Console.Error.WriteLine("Unknown option " + args[i] + "; use --hours H --seed S [--pause SECONDS] [--every-battle]");
                    return 64;
            }
        }

        var host = new HeadlessHost(seed, frameTime) { throwOnException = true };
        if (!BenchGame.Boot(host)) return 1;
        // Writing the whole save every second is not play; it would only slow the run.
        BenchGame.StopAutosave();

        var answers = new PopupAnswers();
        void Run(float seconds)
        {
            for (var t = 0f; t < seconds; t += frameTime)
            {
                host.Step();
                answers.Answer();
            }
        }

        var heroes = Table.FromCsv(Key_Table.heroes, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "tables", "heroes.csv")));
        var player = new GreedyPlayer(heroes);
        Battle.FinishType? result = null;
        Battle.onFinish += type => result = type;

        var endSeconds = hours * 3600f;
        var start = Time.unscaledTime;
        float Played() => (float)(Time.unscaledTime - start);
        int battles = 0, defeats = 0, unfinished = 0, streak = 0, maxStreak = 0, nextHour = 1;
        var maxFrames = (int)(maxBattleSeconds / frameTime);
        var clock = Stopwatch.StartNew();

        Console.WriteLine($"{"hour",5} {"wave",5} {"money",12} {"battles",8} {"defeats",8}");
        while (Played() < endSeconds)
        {
            player.BetweenBattles();
            Run(pauseSeconds);

            result = null;
            var wave = Battle.currentWave;
            var battleStart = Played();
            Battle.StartBattle();
            var frames = 0;
            while (result == null && frames++ < maxFrames)
            {
                host.Step();
                answers.Answer();
            }
            var stalled = result == null;
            if (stalled)
            {
                unfinished++;
                Battle.FinishBattle(Battle.FinishType.Defeat);
            }
            battles++;
            if (result == Battle.FinishType.Victory) streak = 0;
            else
            {
                defeats++;
                maxStreak = Math.Max(maxStreak, ++streak);
            }
            // The fallen units go back to the pool and the reward is credited; then the player leaves the reward screen.
            Run(2f);
            CloseBattleReward_Button.ReturnToMain();
            if (everyBattle)
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  battle {0}: wave {1} {2} in {3:0} s, money {4:0}, {5}",
                    battles, wave, stalled ? "Unfinished" : result.ToString(), Played() - battleStart - 2f, Wallet.money, player.Levels()));

            for (; nextHour * 3600f <= Played() && nextHour <= hours; nextHour++)
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5} {1,5} {2,12:0} {3,8} {4,8}",
                    nextHour, Battle.currentWave, Wallet.money, battles, defeats));
        }
        var wall = clock.Elapsed.TotalSeconds;
        if (unfinished > 0) Console.WriteLine(unfinished + " battles neither side could end were counted as defeats after " + maxBattleSeconds + " s.");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"hours={hours:0.##} wave={Battle.currentWave} battles={battles} max_defeat_streak={maxStreak} sim_per_wall={(wall > 0 ? Played() / wall : 0):0}"));
        return 0;
    }
}
