/*
 * Draws the particle sprays in one row and captures the row once for each requested time, then
 * stacks the captures into a single picture. The window must be open before fonts load or anything
 * is drawn, and the world is reset before the camera, backdrop and bursts are put into it. For
 * each time the bursts are played and stepped by hand, so the pictures depend on simulated time
 * and not on how fast the machine draws.
 */
using System.Globalization;
using Desktop;
using Desktop.Rendering;
using Engine;
using Engine.Drawing;
using Raylib_cs;

namespace Bench;

/// <summary>
/// Fires every particle spray of the effects side by side over the backdrop and writes the picture at
/// the given times into the flight: <c>bursts [TIME[,TIME...]]</c>.
/// </summary>
internal static class BurstSheetBenchmark
{
    private const int Width = 1280, Height = 720;
    private const float Step = 1f / 120f;

    public static int Run(string[] args)
    {
        // Times are seconds with a decimal point whatever the system's locale; without an argument
        // the only sample is 0.15.
        var times = (args.Length > 0 ? args[0] : "0.15").Split(',').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Particle bursts");
        Fonts.Load(DataFolder.Content());
        Screen.SetSize(Width, Height);
        World.Reset();
        Rng.Seed(3);

        var camera = new Camera { orthographicSize = 2.2f, backgroundColor = Palette.Sky };
        new GameObject("Camera", camera).At(0f, Backdrop.RoadY + 1.6f);
        Backdrop.Build();
        var bursts = new List<(ParticleBurst burst, string id)>();
        var all = EffectBursts.All;
        for (var i = 0; i < all.Count; i++)
        {
            var burst = all[i].make();
            burst.sortingOrder = 10;
            // Bursts stand 1.6 units apart from x = -3.2, so the fifth lands at 3.2 and five are
            // centred on the camera.
            new GameObject(all[i].id, burst).At(-3.2f + i * 1.6f, Backdrop.RoadY + 0.6f);
            bursts.Add((burst, all[i].id));
        }

        var renderer = new WorldRenderer();
        var font = Fonts.Get("bold", true);
        var frames = new List<Image>();
        foreach (var t in times)
        {
            foreach (var (burst, _) in bursts)
            {
                burst.Play();
                // Only whole steps are taken, so a time between two steps is rounded up: 0.01
                // takes two steps and shows 1/60 s, while 0 takes none.
                for (var s = 0f; s < t; s += Step) burst.Step(Step);
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Painter.ToRaylib(Palette.Sky));
            Rlgl.DisableBackfaceCulling();
            renderer.Draw();
            foreach (var (burst, id) in bursts)
            {
                var p = camera.WorldToScreenPoint(new System.Numerics.Vector3(burst.transform.position.X, Backdrop.RoadY - 0.5f, 0f));
                var size = Raylib.MeasureTextEx(font, id, 20, 1);
                // The projected point counts y from the bottom and the drawing calls from the top,
                // hence Height - p.Y.
                Raylib.DrawTextEx(font, id, new System.Numerics.Vector2(p.X - size.X / 2f, Height - p.Y), 20, 1, Painter.ToRaylib(Palette.TextLight));
            }
            Raylib.DrawTextEx(font, string.Format(CultureInfo.InvariantCulture, "bursts  t = {0:0.00} s", t), new System.Numerics.Vector2(18, 14), 30, 1, Painter.ToRaylib(Palette.Ink));
            // Raylib batches its drawing, so the batch is flushed before the screen is read;
            // otherwise the last shapes and labels could be missing from the capture.
            Rlgl.DrawRenderBatchActive();
            frames.Add(Raylib.LoadImageFromScreen());
            Raylib.EndDrawing();
        }

        const string file = "/tmp/bursts.png";
        // Captures keep their full size, one under another: two times give a sheet of 1280 by
        // 1440.
        var sheet = Raylib.GenImageColor(Width, Height * frames.Count, Painter.ToRaylib(Palette.Night));
        for (var i = 0; i < frames.Count; i++)
            Raylib.ImageDraw(ref sheet, frames[i], new Rectangle(0, 0, Width, Height), new Rectangle(0, i * Height, Width, Height), Raylib_cs.Color.White);
        Raylib.ExportImage(sheet, file);
        Raylib.UnloadImage(sheet);
        foreach (var f in frames) Raylib.UnloadImage(f);
        Raylib.CloseWindow();
        Console.WriteLine($"bursts={bursts.Count}");
        Console.WriteLine($"file={file}");
        return 0;
    }
}
