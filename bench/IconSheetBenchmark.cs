/*
 * Composes a picture in main memory pixel by pixel, so no window is opened. Run fills an image
 * with the panel colour, has Blit lay each icon down twice, and exports and frees the image. Only
 * then does it paint the gem piles, which never reach the picture: they yield just timings and a
 * hash, to be compared between runs.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.Drawing;
using Raylib_cs;

namespace Bench;

/// <summary>
/// Writes the coin and gem icons, at four times their size and at their own, over a panel: <c>icons</c>. Also
/// paints the store's gem piles and prints how long each took and a hash of their pixels.
/// </summary>
internal static class IconSheetBenchmark
{
    private const int Zoom = 4;

    public static int Run(string[] args)
    {
        var icons = new[] { Icons.Coin, Icons.Gem };
        // Each icon takes its zoomed copy, a 16 pixel gap, its plain copy and 32 pixels before the
        // next; the step of x below must match this sum.
        var width = icons.Length * (Icons.Size * Zoom + Icons.Size + 48) + 16;
        var height = Icons.Size * Zoom + 32;
        var panel = Palette.Panel;
        var image = Raylib.GenImageColor(width, height, new Raylib_cs.Color(
            (byte)(panel.r * 255), (byte)(panel.g * 255), (byte)(panel.b * 255), (byte)255));
        var x = 16;
        foreach (var icon in icons)
        {
            Blit(ref image, icon, x, 16, Zoom);
            Blit(ref image, icon, x + Icons.Size * Zoom + 16, 16, 1);
            x += Icons.Size * Zoom + Icons.Size + 48;
        }
        const string file = "/tmp/icons.png";
        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        Console.WriteLine($"icons={icons.Length}");
        Console.WriteLine($"file={file}");
        var times = new List<string>();
        var hash = 2166136261u;
        for (var size = 0; size < 3; size++)
        {
            var clock = Stopwatch.StartNew();
            var pixels = StoreIcons.GemPile(size).pixels;
            // The clock is read before the hashing loop, so the time covers painting alone.
            times.Add(clock.Elapsed.TotalMilliseconds.ToString("0.0", CultureInfo.InvariantCulture));
            foreach (var p in pixels) hash = (hash ^ p) * 16777619u;
        }
        Console.WriteLine($"gem_piles_ms={string.Join('/', times)} gem_piles_hash={hash:x8}");
        return 0;
    }

    private static void Blit(ref Image image, Sprite sprite, int left, int top, int zoom)
    {
        var back = Palette.Panel;
        for (var y = 0; y < sprite.height * zoom; y++)
        for (var x = 0; x < sprite.width * zoom; x++)
        {
            // Integer division repeats source pixels: at zoom 4, target columns 0 to 3 all read
            // source column 0.
            var p = sprite.pixels[y / zoom * sprite.width + x / zoom];
            float a = (p >> 24) / 255f;
            // ImageDrawPixel overwrites instead of blending, so the panel is mixed in here by
            // alpha.
            byte Mix(uint channel, float under) => (byte)(channel * a + under * 255f * (1f - a));
            Raylib.ImageDrawPixel(ref image, left + x, top + y,
                new Raylib_cs.Color(Mix(p & 255, back.r), Mix((p >> 8) & 255, back.g), Mix((p >> 16) & 255, back.b), (byte)255));
        }
    }
}
