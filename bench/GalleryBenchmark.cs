/*
 * Renders chosen skeletal figures at exact animation times and saves them as one picture for
 * review by eye. Run finds the family, filters its figures and opens the window, then Stage
 * measures them and places them with a camera that fits the row. For each time Pose sets every
 * figure, the renderer draws the world and Labels writes on top before the screen is captured.
 * Several captures are joined by Sheet, while a single one is saved as it is.
 */
using System.Globalization;
using System.Numerics;
using Desktop;
using Desktop.Rendering;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Raylib_cs;

namespace Bench;

/// <summary>
/// Poses every figure of a family in a row over the game's backdrop and writes the picture:
/// <c>gallery FAMILY STATE [TIMES] [IDS]</c>. TIMES is one time into the animation or a comma list
/// (a contact sheet of the samples); IDS, a comma list, shows only those figures, zoomed to fit.
/// </summary>
internal static class GalleryBenchmark
{
    private const int Width = 1280, Height = 720;
    private const float Gap = 0.7f;

    public static int Run(string[] args)
    {
        // The length is tested first, so args[0] is read only when it exists, and family is set
        // once this check has passed.
        if (args.Length < 2 || FigureFamilies.Find(args[0]) is not { } family)
        {
            Console.Error.WriteLine("Usage: gallery FAMILY STATE [TIME[,TIME...]] [ID[,ID...]]");
            Console.Error.WriteLine("Families: " + string.Join(", ", FigureFamilies.All.Select(f => f.Name)));
            return 64;
        }
        var state = args[1];
        var times = (args.Length > 2 ? args[2] : "0").Split(',').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        var only = args.Length > 3 ? args[3].Split(',') : null;
        // Without an id list every figure stays. Ids that match nothing are dropped silently as
        // long as at least one other matches.
        var figures = family.Figures().Where(f => only == null || only.Contains(f.id)).ToList();
        if (figures.Count == 0)
        {
            Console.Error.WriteLine($"Family \"{family.Name}\" has none of the figures {args[3]}.");
            return 64;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Figure gallery");
        Fonts.Load(DataFolder.Content());
        Screen.SetSize(Width, Height);
        World.Reset();

        var stage = Stage(figures, zoomed: only != null, out var camera);
        var renderer = new WorldRenderer();
        var frames = new List<Image>();
        foreach (var t in times)
        {
            // SetAnimation is called anew for each sample, so t counts from the animation's start
            // and not from the previous sample.
            foreach (var (anim, _) in stage) Pose(anim, family, state, t);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Painter.ToRaylib(Palette.Sky));
            Rlgl.DisableBackfaceCulling();
            renderer.Draw();
            Labels(stage, camera, family, state, t);
            Rlgl.DrawRenderBatchActive();
            frames.Add(Raylib.LoadImageFromScreen());
            Raylib.EndDrawing();
        }

        var file = $"/tmp/gallery-{family.Name}-{state.Replace(' ', '_')}.png";
        // With one time the picture is the same image as frames[0], which is why it is unloaded
        // separately below only when a sheet was made.
        var picture = frames.Count == 1 ? frames[0] : Sheet(frames);
        Raylib.ExportImage(picture, file);
        foreach (var f in frames) Raylib.UnloadImage(f);
        if (frames.Count > 1) Raylib.UnloadImage(picture);
        Raylib.CloseWindow();
        Console.WriteLine($"figures={figures.Count}");
        Console.WriteLine($"file={file}");
        return 0;
    }

    // Figures stand on the road in slots as wide as each one's setup pose, the camera framing the row.
    private static List<(SkeletonAnimation anim, string id)> Stage(List<(string id, SkeletonData figure)> figures, bool zoomed, out Camera camera)
    {
        var bounds = figures.Select(f => Bounds(f.figure)).ToList();
        // One gap goes before, between and after the figures: widths 1 and 2 give 3 + 3 * 0.7 =
        // 5.1.
        var total = bounds.Sum(b => b.max.X - b.min.X) + Gap * (figures.Count + 1);
        var top = bounds.Max(b => b.max.Y);
        var aspect = Width / (float)Height;
        // The orthographic size is half the view's height, so the first term fits the row's width
        // and the second the tallest figure. A total of 5.1 needs about 1.43 and a top of 2 needs
        // about 1.55, so 1.55 is used.
        var size = MathF.Max(total / (2f * aspect), (top + 0.4f) / 1.55f);
        // Without an id list the view is never tighter than 5, so a family of few or small figures
        // is not blown up.
        if (!zoomed) size = MathF.Max(size, 5f);
        camera = new Camera { orthographicSize = size, backgroundColor = Palette.Sky };
        // Raising the camera by 0.64 of its size leaves 0.36 of it below the road for the labels
        // and 1.64 above for the figures.
        new GameObject("Camera", camera).At(0f, Backdrop.RoadY + size * 0.64f);
        Backdrop.Build();

        var stage = new List<(SkeletonAnimation, string)>();
        var x = -total / 2f + Gap;
        for (var i = 0; i < figures.Count; i++)
        {
            var b = bounds[i];
            var anim = new SkeletonAnimation { skeletonData = figures[i].figure };
            // Subtracting the left bound puts the figure's left edge, not its origin, at x, so
            // figures with off-centre origins keep their gaps.
            new GameObject(figures[i].id, anim).At(x - b.min.X, Backdrop.RoadY);
            x += b.max.X - b.min.X + Gap;
            stage.Add((anim, figures[i].id));
        }
        return stage;
    }

    /// <summary>
    /// A figure without the state gets the empty animation instead of stopping the run, and Labels
    /// marks it by the same test. Apply comes last in both cases, as it carries the animation state
    /// over to the skeleton.
    /// </summary>
    private static void Pose(SkeletonAnimation anim, IFigureFamily family, string state, float t)
    {
        if (anim.skeletonData.FindAnimation(state) == null)
        {
            anim.state.SetEmptyAnimation();
        }
        else
        {
            anim.state.SetAnimation(state, family.Loops(state));
            anim.state.Update(t);
        }
        anim.state.Apply(anim.skeleton);
    }

    /// <summary>
    /// Measures the setup pose from the points of its visible attachments; parts with no attachment
    /// or zero alpha are left out so they don't widen the slot. The world transforms must be
    /// updated first, because LocalToWorld relies on them.
    /// </summary>
    private static (Vector2 min, Vector2 max) Bounds(SkeletonData data)
    {
        var skeleton = new Skeleton(data);
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in skeleton.parts)
        {
            if (part.attachment == null || part.color.a <= 0f) continue;
            foreach (var p in Geometry.Of(part.attachment).points)
            {
                var w = part.bone.LocalToWorld(p);
                min = Vector2.Min(min, w);
                max = Vector2.Max(max, w);
            }
        }
        return (min, max);
    }

    /// <summary>
    /// Drawn after the world so the text lies on top; each label is centred under its figure by its
    /// measured width.
    /// </summary>
    private static void Labels(List<(SkeletonAnimation anim, string id)> stage, Camera camera, IFigureFamily family, string state, float t)
    {
        var font = Fonts.Get("bold", true);
        foreach (var (anim, id) in stage)
        {
            var p = camera.WorldToScreenPoint(new Vector3(anim.transform.position.X, Backdrop.RoadY - 0.55f, 0f));
            var text = anim.skeletonData.FindAnimation(state) == null ? id + " (no " + state + ")" : id;
            var size = Raylib.MeasureTextEx(font, text, 20, 1);
            Raylib.DrawTextEx(font, text, new Vector2(p.X - size.X / 2f, Height - p.Y), 20, 1, Painter.ToRaylib(Palette.TextLight));
        }
        var title = string.Format(CultureInfo.InvariantCulture, "{0}  {1}  t = {2:0.00} s", family.Name, state, t);
        Raylib.DrawTextEx(font, title, new Vector2(18, 14), 30, 1, Painter.ToRaylib(Palette.Ink));
    }

    // Frames at half size, two to a row, in time order.
    private static Image Sheet(List<Image> frames)
    {
        const int w = Width / 2, h = Height / 2;
        // Rounds up, so three frames take two rows and the last cell keeps the night colour.
        var rows = (frames.Count + 1) / 2;
        var sheet = Raylib.GenImageColor(Width, h * rows, Painter.ToRaylib(Palette.Night));
        for (var i = 0; i < frames.Count; i++)
        {
            // The remainder picks the column and the quotient the row: frame 2 goes to (0, 360),
            // frame 3 to (640, 360).
            var dst = new Rectangle(i % 2 * w, i / 2 * h, w, h);
            Raylib.ImageDraw(ref sheet, frames[i], new Rectangle(0, 0, Width, Height), dst, Raylib_cs.Color.White);
        }
        return sheet;
    }
}
