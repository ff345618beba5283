/*
 * Paints all busts first and keeps them in an array, then lays them out in a grid of five columns
 * on a panel-coloured image in memory. Blit mixes each bust into that image, which is exported and
 * freed before the figures are printed. The printed time covers only the painting, not the layout
 * or the export.
 */
using System.Diagnostics;
using Engine.Drawing;
using Raylib_cs;

namespace Bench;

/// <summary>Paints every hero's bust for the upgrade pages, timing the painting, and writes them side by side: <c>portraits</c>.</summary>
internal static class PortraitSheetBenchmark
{
    public static int Run(string[] args)
    {
        var heroes = Key_Id.allHeroes;
        var clock = Stopwatch.StartNew();
        // ToArray forces the lazy query to run here, inside the timed span.
        var sprites = heroes.Select(HeroPortraits.Bust).ToArray();
        var totalMs = clock.Elapsed.TotalMilliseconds;

        const int columns = 5;
        const int gap = 12;
        // Rounds up so that a partly filled last row has space: 11 portraits give 15 / 5 = 3 rows.
        var rows = (sprites.Length + columns - 1) / columns;
        var panel = Palette.Panel;
        var image = Raylib.GenImageColor(columns * (HeroPortraits.BustSize + gap) + gap, rows * (HeroPortraits.BustSize + gap) + gap,
            new Raylib_cs.Color((byte)(panel.r * 255), (byte)(panel.g * 255), (byte)(panel.b * 255), (byte)255));
        for (var i = 0; i < sprites.Length; i++)
            Blit(ref image, sprites[i], gap + i % columns * (HeroPortraits.BustSize + gap), gap + i / columns * (HeroPortraits.BustSize + gap));
        const string file = "/tmp/portraits.png";
        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        Console.WriteLine($"portraits={sprites.Length} total_ms={totalMs:0.0} ms_per_portrait={totalMs / sprites.Length:0.0} file={file}");
        return 0;
    }

    private static void Blit(ref Image image, Sprite sprite, int left, int top)
    {
        var back = Palette.Panel;
        for (var y = 0; y < sprite.height; y++)
        for (var x = 0; x < sprite.width; x++)
        {
            var p = sprite.pixels[y * sprite.width + x];
            float a = (p >> 24) / 255f;
            // Alpha 0 leaves the panel colour and alpha 255 the sprite's own; the written pixel is
            // opaque either way.
            byte Mix(uint channel, float under) => (byte)(channel * a + under * 255f * (1f - a));
            Raylib.ImageDrawPixel(ref image, left + x, top + y,
                new Raylib_cs.Color(Mix(p & 255, back.r), Mix((p >> 8) & 255, back.g), Mix((p >> 16) & 255, back.b), (byte)255));
        }
    }
}
