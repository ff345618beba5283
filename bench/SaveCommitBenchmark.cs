using System.Diagnostics;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>
/// The cost of the autosave: building the whole save document of a booted game, what one commit costs the
/// frame (building the document and handing a snapshot to the background writer, with frames running on
/// while it writes), and how long the writer takes to put one on disk through a real preferences file (backup and file each written to a temporary
/// file, flushed to disk and swapped in) in a temporary data folder, and the bytes one commit allocates on
/// every thread (the frame's hand-over and the writer's work). Medians. Options: --documents N, --commits N.
/// </summary>
internal static class SaveCommitBenchmark
{
    private const double FrameGapMs = 2;

    public static int Run(string[] args)
    {
        var documents = Option(args, "--documents", 5000);
        var commits = Option(args, "--commits", 300);
        var folder = Directory.CreateTempSubdirectory("save-commit-").FullName;
        try
        {
            var host = new HeadlessHost(1) { throwOnException = true };
            GameSession.Start(new Preferences(Path.Combine(folder, "prefs.json")), null, noTutorial: true);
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
            var store = PlayerPrefs.store;
            var frameTimes = new double[commits];
            var writeTimes = new double[commits];
            // The disk write alone: each commit waits for its write before the next.
            Saves.OnCommited counted = success => { if (!success) failures++; };
            long allocatedBefore = 0;
            for (var i = -20; i < commits; i++)
            {
                if (i == 0) allocatedBefore = GC.GetTotalAllocatedBytes(true);
                money.Value = i * 2.5f + 0.25f;
                Saves.Commit(counted);
                var handed = Stopwatch.GetTimestamp();
                store.WaitForWrites();
                if (i >= 0) writeTimes[i] = Stopwatch.GetElapsedTime(handed).TotalMicroseconds;
            }
            var commitBytes = (GC.GetTotalAllocatedBytes(true) - allocatedBefore) / (double)commits;
            // The frame's share, as in the game: frames keep running (busy, FrameGapMs apart) while the writer writes.
            for (var i = -20; i < commits; i++)
            {
                money.Value = i * 3.5f + 0.75f;
                var start = Stopwatch.GetTimestamp();
                Saves.Commit(success => { if (!success) failures++; });
                if (i >= 0) frameTimes[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
                while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < FrameGapMs) Thread.SpinWait(20);
                store.DeliverCompleted();
            }
            store.WaitForWrites();
            Array.Sort(frameTimes);
            Array.Sort(writeTimes);
            if (failures > 0)
            {
                Console.Error.WriteLine(failures + " of " + commits + " commits failed to write " + folder + ".");
                return 1;
            }

            Console.WriteLine($"keys={Saves.Int.Count + Saves.Float.Count + Saves.String.Count + Saves.Bool.Count} document_chars={length}");
            Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"document_us={documentUs:0} frame_us={frameTimes[commits / 2]:0.0} write_us={writeTimes[commits / 2]:0} commit_bytes={commitBytes:0}"));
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
