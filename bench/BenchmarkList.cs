/*
 * Maps a benchmark's name to the Run method that takes its arguments and returns an int status.
 */
namespace Bench;

/// <summary>Every benchmark by name; each prints its figures as key=value pairs on its last line.</summary>
internal static class BenchmarkList
{
    /// <summary>
    /// Names match case-sensitively, and the index initialiser lets a repeated name silently
    /// replace the earlier entry instead of throwing.
    /// </summary>
    public static readonly Dictionary<string, Func<string[], int>> All = new()
    {
        ["boot"] = BootBenchmark.Run,
        ["boot-window"] = BootWindowBenchmark.Run,
        ["save-commit"] = SaveCommitBenchmark.Run,
        ["balance-report"] = BalanceReportBenchmark.Run,
        ["battle"] = BattleBenchmark.Run,
        ["render-battle"] = RenderBattleBenchmark.Run,
        ["gallery"] = GalleryBenchmark.Run,
        ["battle-idle"] = BattleIdleBenchmark.Run,
        ["progression"] = ProgressionBenchmark.Run,
        ["icons"] = IconSheetBenchmark.Run,
        ["portraits"] = PortraitSheetBenchmark.Run,
        ["bursts"] = BurstSheetBenchmark.Run,
        ["sound"] = SoundBenchmark.Run,
    };
}
