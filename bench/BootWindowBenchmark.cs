using System.Diagnostics;
using System.Globalization;
using Desktop;
using Desktop.Rendering;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;
using Raylib_cs;

namespace Bench;

/// <summary>
/// Time from process start to the first drawn frame of the game scene in a window, as the program starts:
/// the window and its GL context, the fonts, booting the game, then frames until the game scene is drawn.
/// Prints when each step was done, in milliseconds since the process started. Needs a display. With
/// --jit-profile DIR the startup's methods are noted there, and compiled ahead on other cores by the next run.
/// </summary>
internal static class BootWindowBenchmark
{
    public static int Run(string[] args)
    {
        var started = Process.GetCurrentProcess().StartTime;
        double Since() => (DateTime.Now - started).TotalMilliseconds;
        var entered = Since();
        Fonts.Prepare(DataFolder.Content());
        StoreIcons.PaintMainScreenInBackground();
        // As the program does with its data folder: a second run with the same folder compiles ahead.
        var at = Array.IndexOf(args, "--jit-profile");
        if (at >= 0 && at + 1 < args.Length)
        {
            Directory.CreateDirectory(args[at + 1]);
            System.Runtime.ProfileOptimization.SetProfileRoot(args[at + 1]);
            System.Runtime.ProfileOptimization.StartProfile("startup.jitprofile");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "boot-window");
        var window = Since();
        Fonts.Load(DataFolder.Content());
        var fonts = Since();
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var host = new HeadlessHost(1, 1f / 60f) { throwOnException = true };
        GameSession.Start(Preferences.InMemory(), null);
        var world = new WorldRenderer();
        var ui = new UiRenderer();
        double booted = 0;
        for (var frame = 0; frame < 10000; frame++)
        {
            host.Step();
            var ready = Startup.loaded && Scenes.activeScene == GameScene.Index;
            if (ready && booted == 0) booted = Since();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Painter.ToRaylib(Camera.main?.backgroundColor ?? Palette.Night));
            Rlgl.DisableBackfaceCulling();
            world.Draw();
            ui.Draw();
            Raylib.EndDrawing();
            if (ready) break;
        }
        var first = Since();
        Raylib.CloseWindow();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"main_ms={entered:0} window_ms={window:0} fonts_ms={fonts:0} booted_ms={booted:0} first_frame_ms={first:0}"));
        return booted > 0 ? 0 : 1;
    }
}
