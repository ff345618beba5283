using System.Diagnostics;
using Engine;
using Engine.Hosting;
using Kesh;

namespace Bench;

/// <summary>Time from process start to the first frame of the game scene, headless.</summary>
internal static class BootBenchmark
{
    public static int Run(string[] args)
    {
        var host = new HeadlessHost(1) { throwOnException = true };
        if (!BenchGame.Boot(host, noTutorial: false)) return 1;
        var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine($"frames={Time.frameCount}");
        Console.WriteLine($"boot_ms={ms:0}");
        return 0;
    }
}
