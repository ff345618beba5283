using Desktop;
using Kesh;

namespace Bench;

/// <summary>
/// Time from process start to the first frame in a window that shows the main screen and answers input,
/// started as the program starts (the same launcher, data folder, log, sound device and services), as a
/// player past the tutorial. Prints when each step was done, in milliseconds since the process started:
/// main, window, fonts, booted (the game scene built), first_frame. Needs a display.
/// Options: --data-dir DIR reuses a data folder (a second start reads its save and compiles ahead from
/// the methods the first noted), --shot FILE writes the first answering frame as a picture (its writing then counts in that frame), and the
/// program's own options (--language ru|en|tr, ...) pass through.
/// </summary>
internal static class BootWindowBenchmark
{
    public static int Run(string[] args)
    {
        BootTimeline.Mark("main");
        var pass = new List<string>(args);
        var shot = Take(pass, "--shot");
        var fresh = !pass.Contains("--data-dir");
        // Named from the process, not a new GUID: formatting one compiles vector code at run time, some
        // milliseconds the program itself never spends on its start.
        var dataDir = fresh ? Path.Combine(Path.GetTempPath(), "boot-window-" + System.Environment.ProcessId + "-" + System.Environment.TickCount64) : null;
        if (fresh) pass.AddRange(["--data-dir", dataDir]);
        if (!pass.Contains("--no-tutorial")) pass.Add("--no-tutorial");
        var options = LaunchOptions.Parse([.. pass]);
        options.quitWhenInteractive = true;
        options.firstAnswerShot = shot;
        string unanswered = null;
        options.onInteractive = () =>
        {
            var battle = Localization.GetString("battle");
            if (UiQuery.ClickPointFor(battle) == null) unanswered = "the main screen's \"" + battle + "\" button does not take a click in the first frame";
        };
        var code = Launcher.Run(options);
        if (fresh) TryDelete(dataDir);
        if (code != 0 || BootTimeline.At("first_frame") == null)
        {
            Console.Error.WriteLine("The game did not reach a frame that answers input (exit code " + code + ").");
            return code != 0 ? code : 1;
        }
        if (unanswered != null)
        {
            Console.Error.WriteLine(unanswered);
            return 1;
        }
        Console.WriteLine(BootTimeline.Line());
        return 0;
    }

    private static string Take(List<string> args, string option)
    {
        var at = args.IndexOf(option);
        if (at < 0 || at + 1 >= args.Count) return null;
        var value = args[at + 1];
        args.RemoveRange(at, 2);
        return value;
    }

    private static void TryDelete(string dir)
    {
        try { Directory.Delete(dir, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
