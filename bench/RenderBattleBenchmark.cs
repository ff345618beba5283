using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Desktop;
using Desktop.Rendering;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Bench;

/// <summary>
/// Draws a full battle in the window (about 100 enemies, 9 heroes, 3 modules and 200 bullets) with the
/// desktop renderer for a few seconds, then a bare loop sending the same shapes' triangles to Raylib alone, and
/// prints the median time of the drawing of one frame for each (begin to end of drawing, the present included).
/// </summary>
internal static class RenderBattleBenchmark
{
    private const int enemies = 100;
    private const int bullets = 200;
    private const int frames = 300;

    public static int Run(string[] args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "render-battle");
        Fonts.Load(DataFolder.Content());
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        var host = new HeadlessHost(1, 1f / 60f) { throwOnException = true };
        GameSession.Start(Preferences.InMemory(), null);
        host.RunUntil(() => Startup.loaded && Scenes.activeScene == GameScene.Index, 10000);
        host.Step();
        foreach (var autosave in World.FindAll<Autosave>()) autosave.enabled = false;
        Saves.Int[Key_Save.current_wave].Value = 20;
        BattleBenchmark.Equip(20);
        host.Step();
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        host.RunSeconds(1.5f);
        Crowd();

        var world = new WorldRenderer();
        var ui = new UiRenderer();
        var game = new List<double>(frames);
        var flying = new List<Bullet>(bullets);
        for (var i = 0; i < frames; i++)
        {
            KeepBullets(flying);
            host.Step();
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Painter.ToRaylib(Camera.main?.backgroundColor ?? Palette.Night));
            Rlgl.DisableBackfaceCulling();
            world.Draw();
            ui.Draw();
            Raylib.EndDrawing();
            game.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        }
        var shapes = world.lastItemCount;

        // The bare loop sends the very same triangles, recorded from one more frame of the game, straight to
        // Raylib: what is left between the two is the renderer's own work (collecting, sorting, geometry, transforms).
        var stream = new List<(Vector2 position, RColor color)>(1 << 18);
        Painter.recorder = stream;
        host.Step();
        Raylib.BeginDrawing();
        world.Draw();
        Raylib.EndDrawing();
        Painter.recorder = null;
        var vertices = stream.ToArray();

        var bare = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RColor.SkyBlue);
            Rlgl.DisableBackfaceCulling();
            const int chunk = 3 * 1024;
            for (var v = 0; v < vertices.Length; v += chunk)
            {
                var end = Math.Min(vertices.Length, v + chunk);
                Rlgl.CheckRenderBatchLimit(end - v);
                Rlgl.Begin(0x0004);
                var last = new RColor(0, 0, 0, 0);
                Rlgl.Color4ub(0, 0, 0, 0);
                for (var k = v; k < end; k++)
                {
                    var (p, c) = vertices[k];
                    if (c.R != last.R || c.G != last.G || c.B != last.B || c.A != last.A)
                    {
                        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                        last = c;
                    }
                    Rlgl.Vertex2f(p.X, p.Y);
                }
                Rlgl.End();
            }
            Raylib.EndDrawing();
            bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Raylib.CloseWindow();

        var gameMs = Median(game);
        var bareMs = Median(bare);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"shapes={shapes} triangles={vertices.Length / 3} units={Battle.aliveUnits.Count} bullets={flying.Count}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"game_ms={gameMs:0.000} bare_ms={bareMs:0.000} ratio={(bareMs > 0 ? gameMs / bareMs : 0):0.00}"));
        return 0;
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
