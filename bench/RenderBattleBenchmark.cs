using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Desktop;
using Desktop.Rendering;
using Engine;
using Engine.Hosting;
using Kesh;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Bench;

/// <summary>
/// Draws a full battle's world in the window (about 100 enemies, 9 heroes, 3 modules and 200 bullets) with the
/// desktop renderer for a few seconds, then a bare loop sending one frame's vertices the same way to Raylib alone,
/// and prints medians per frame: the renderer's own CPU work with nothing sent (cpu_ms, the drawing thread's
/// processor time after a warm-up that lets the hot code be compiled at its best; cpu_wall_ms the same frames
/// by the wall clock; cpu_cold_ms over the warm-up), the whole drawing with the
/// renderer (game_ms) and with the bare loop (bare_ms), each from begin to end of drawing with the present.
/// The interface is left out, as the bare loop cannot replay its text. --screenshot FILE writes a picture of
/// one frame with the interface. --cpu-only N measures only the renderer's own work over N frames in a row (to
/// profile it); with no rasteriser between them to crowd the caches, it reads lower than cpu_ms.
/// </summary>
internal static class RenderBattleBenchmark
{
    private const int enemies = 100;
    private const int bullets = 200;
    // Frames drawn before measuring, of the 300 of the run: long enough for tiered compilation to promote the
    // drawing code. The same 300 as ever, so the measured picture stays the one earlier figures were taken on.
    private const int warmup = 100;
    private const int frames = 200;

    public static int Run(string[] args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "render-battle");
        Fonts.Load(DataFolder.Content());
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        var host = new HeadlessHost(1, 1f / 60f) { throwOnException = true };
        if (!BenchGame.Boot(host))
        {
            Raylib.CloseWindow();
            return 1;
        }
        BenchGame.StopAutosave();
        Saves.Int[Key_Save.current_wave].Value = 20;
        BattleBenchmark.Equip(20);
        host.Step();
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        host.RunSeconds(1.5f);
        Crowd();

        var world = new WorldRenderer();
        var cpu = new List<double>(frames);
        var wall = new List<double>(frames);
        var cold = new List<double>(warmup);
        var game = new List<double>(frames);
        var flying = new List<Bullet>(bullets);
        var cpuOnlyAt = Array.IndexOf(args, "--cpu-only");
        if (cpuOnlyAt >= 0)
        {
            var count = cpuOnlyAt + 1 < args.Length ? int.Parse(args[cpuOnlyAt + 1], CultureInfo.InvariantCulture) : 2000;
            for (var i = 0; i < count; i++)
            {
                KeepBullets(flying);
                host.Step();
                var (used, took) = DrawDry(world);
                if (i < warmup) cold.Add(used);
                else { cpu.Add(used); wall.Add(took); }
            }
            Raylib.CloseWindow();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"shapes={world.lastItemCount} cpu_ms={Median(cpu):0.000} cpu_wall_ms={Median(wall):0.000} cpu_cold_ms={Median(cold):0.000}"));
            return 0;
        }
        for (var i = -warmup; i < frames; i++)
        {
            KeepBullets(flying);
            host.Step();
            if (i % 2 == 0)
            {
                // The renderer's own work: posing, collecting, sorting, shapes to pixel vertices; nothing sent.
                var (used, took) = DrawDry(world);
                if (i < 0) cold.Add(used);
                else { cpu.Add(used); wall.Add(took); }
                continue;
            }
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Painter.ToRaylib(Camera.main?.backgroundColor ?? Palette.Night));
            Rlgl.DisableBackfaceCulling();
            world.Draw();
            Raylib.EndDrawing();
            if (i >= 0) game.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var shapes = world.lastItemCount;

        // The vertices of one more frame go to Raylib alone, sent as the renderer sends them: what is left between
        // the two is the renderer's own work.
        host.Step();
        world.Build();
        var triangles = world.stream.triangleCount;
        var bare = new List<double>(frames);
        for (var i = 0; i < frames; i++) bare.Add(DrawBare(world.stream));

        // --screenshot FILE: the next frame with its interface as a picture, and the same frame with every curve
        // at its finest (FILE.finest.png), each with the world alone (.world.png), a close-up of the truck three
        // times larger (.zoom.png) and one of the shots in the air (.bullets.png).
        var shotAt = Array.IndexOf(args, "--screenshot");
        if (shotAt >= 0 && shotAt + 1 < args.Length)
        {
            host.Step();
            var file = args[shotAt + 1];
            Shoot(world, file);
            Painter.finest = true;
            Shoot(world, Path.ChangeExtension(file, ".finest.png"));
            Painter.finest = false;
        }
        Raylib.CloseWindow();

        var cpuMs = Median(cpu);
        var gameMs = Median(game);
        var bareMs = Median(bare);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"shapes={shapes} units={Battle.aliveUnits.Count} bullets={flying.Count}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"triangles={triangles} cpu_ms={cpuMs:0.000} cpu_wall_ms={Median(wall):0.000} cpu_cold_ms={Median(cold):0.000} game_ms={gameMs:0.000} bare_ms={bareMs:0.000} ratio={(bareMs > 0 ? gameMs / bareMs : 0):0.00}"));
        return 0;
    }

    /// <summary>One frame of the renderer's own work with nothing sent: processor and wall-clock milliseconds.</summary>
    private static (double cpu, double wall) DrawDry(WorldRenderer world)
    {
        var start = Stopwatch.GetTimestamp();
        var cpu = ThreadClock.nowMs;
        world.Build();
        return (ThreadClock.nowMs - cpu, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private static void Shoot(WorldRenderer world, string file)
    {
        // The world alone first (FILE.world.png): the interface hides much of it.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Painter.ToRaylib(Camera.main?.backgroundColor ?? Palette.Night));
        Rlgl.DisableBackfaceCulling();
        world.Draw();
        Raylib.EndDrawing();
        var alone = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(alone, Path.ChangeExtension(file, ".world.png"));
        Raylib.UnloadImage(alone);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Painter.ToRaylib(Camera.main?.backgroundColor ?? Palette.Night));
        Rlgl.DisableBackfaceCulling();
        world.Draw();
        new UiRenderer().Draw();
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, file);
        var top = Raylib.ImageCopy(image);
        Raylib.ImageCrop(ref top, new Rectangle(1100, 0, 180, 120));
        Raylib.ImageResizeNN(ref top, 900, 600);
        Raylib.ExportImage(top, Path.ChangeExtension(file, ".bullets.png"));
        Raylib.UnloadImage(top);
        Raylib.ImageCrop(ref image, new Rectangle(0, 300, 420, 300));
        Raylib.ImageResizeNN(ref image, 1260, 900);
        Raylib.ExportImage(image, Path.ChangeExtension(file, ".zoom.png"));
        Raylib.UnloadImage(image);
    }

    /// <summary>One frame of vertices built before, sent as the renderer sends them; milliseconds.</summary>
    private static double DrawBare(VertexStream stream)
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RColor.SkyBlue);
        Rlgl.DisableBackfaceCulling();
        Painter.Submit(stream);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A hundred enemies of every kind spread over the battlefield, too tough to fall during the run.</summary>
    private static void Crowd()
    {
        var kinds = EnemyTemplates.kinds;
        var rng = new Random(2);
        for (var i = 0; i < enemies; i++)
        {
            var kind = kinds[i % kinds.Count];
            var go = Pool.Get(EnemyTemplates.For(kind.id), new Vector2(2f + (float)rng.NextDouble() * 14f, Battlefield.SpawnY + (float)rng.NextDouble() * 0.4f));
            go.GetComponent<Unit>().SetAlive(1e9f, true);
        }
    }

    /// <summary>Tops the shots in the air up to the count, fired from the vehicle over the field at nobody.</summary>
    private static void KeepBullets(List<Bullet> flying)
    {
        flying.RemoveAll(b => !b.gameObject.activeSelf);
        while (flying.Count < bullets)
        {
            var from = new Vector2(Rng.Range(-6f, 0f), Rng.Range(1f, 4f));
            var direction = Vector2.Normalize(new Vector2(1f, Rng.Range(-0.1f, 0.15f)));
            flying.Add(Bullet.Create(BulletTemplates.Straight, from, from + direction * 20f, direction, 0f, Team.Neutrals));
        }
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values.Count == 0 ? 0 : values[values.Count / 2];
    }
}
