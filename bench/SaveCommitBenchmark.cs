using System.Diagnostics;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>
/// The cost of the autosave: building the whole save document of a booted game, and one commit of it through
/// a real preferences file (temporary file, flush to disk, swap) in a temporary data folder. Medians.
/// Options: --documents N, --commits N.
/// </summary>
internal static class SaveCommitBenchmark
{
    public static int Run(string[] args)
    {
        var documents = Option(args, "--documents", 5000);
        var commits = Option(args, "--commits", 300);
        var folder = Directory.CreateTempSubdirectory("save-commit-").FullName;
        try
        {
            var host = new HeadlessHost(1) { throwOnException = true };
            GameSession.Start(new Preferences(Path.Combine(folder, "prefs.json")), null);
            if (!host.RunUntil(() => Startup.loaded && Saves.Initialized, 10000))
            {
                Console.Error.WriteLine("The game did not boot, so there is no save store to measure.");
                return 1;
            }

            var money = Saves.Float[Key_Save.money];
            var length = 0;
            var documentUs = Median(documents, i =>
            {
                money.Value = i * 1.5f;
                length = Saves.Data.Get().Length;
            });

            var failures = 0;
            var commitUs = Median(commits, i =>
            {
                money.Value = i * 2.5f;
                Saves.Commit(success => { if (!success) failures++; });
            });
            if (failures > 0)
            {
                Console.Error.WriteLine(failures + " of " + commits + " commits failed to write " + folder + ".");
                return 1;
            }

            Console.WriteLine($"keys={Saves.Int.Count + Saves.Float.Count + Saves.String.Count + Saves.Bool.Count} document_chars={length}");
            Console.WriteLine($"document_us={documentUs:0} commit_us={commitUs:0}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static double Median(int runs, Action<int> action)
    {
        var times = new double[runs];
        for (var i = 0; i < Math.Min(runs, 50); i++) action(-i);
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action(i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(times);
        return times[runs / 2];
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) && value > 0 ? value : fallback;
    }
}
