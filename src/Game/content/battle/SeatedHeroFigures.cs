/*
 * Draws a simple hero from four shapes and picks its coat and skin from the hero's id, so an id
 * keeps its look from run to run. For hands out a cached template per id, and Build runs when that
 * template makes an object. With 8 coats and 3 skins there are 24 looks, so two heroes can share
 * one.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>
/// A hero seated on a vehicle slot, told apart by its colours; used as the hero's vehicle figure until the
/// hero's shooter template replaces it.
/// </summary>
public static class SeatedHeroFigures
{
    /// <summary>
    /// Repeated calls with the same id get the same template instance until ResetStatics empties
    /// the cache.
    /// </summary>
    private static readonly Dictionary<string, Template> _templates = new();

    private static readonly Color[] Coats =
    [
        Color.Bytes(214, 86, 120), Color.Bytes(70, 130, 210), Color.Bytes(230, 150, 60), Color.Bytes(120, 90, 200),
        Color.Bytes(60, 170, 150), Color.Bytes(200, 70, 60), Color.Bytes(110, 160, 70), Color.Bytes(90, 100, 120),
    ];
    private static readonly Color[] Skins = [Color.Bytes(248, 214, 180), Color.Bytes(214, 168, 128), Color.Bytes(150, 104, 76)];

    public static Template For(string heroId)
    {
        if (_templates.TryGetValue(heroId, out var template)) return template;
        template = new Template("SeatedHero_" + heroId, () => Build(heroId));
        _templates[heroId] = template;
        return template;
    }

    internal static void ResetStatics() => _templates.Clear();

    private static GameObject Build(string heroId)
    {
        var hash = Stable(heroId);
        var coat = Coats[hash % Coats.Length];
        // Dividing by 7 first keeps the skin from simply following the coat. For the id "a" the
        // hash is 17 * 31 + 97 = 624: 624 % 8 = 0 takes the first coat, then 624 / 7 = 89 and 89 %
        // 3 = 2 take the third skin.
        var skin = Skins[hash / 7 % Skins.Length];
        var renderer = new ShapeRenderer { sortingOrder = 4 };
        renderer.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.5f, 0.6f), offset = new Vector2(0f, 0.32f), fill = coat, shade = coat.Shade(0.7f), outline = Palette.Outline, outlineWidth = 0.04f, roundness = 0.45f });
        renderer.shapes.Add(new Shape { kind = ShapeKind.Circle, size = new Vector2(0.42f, 0.42f), offset = new Vector2(0.02f, 0.82f), fill = skin, shade = skin.Shade(0.8f), outline = Palette.Outline, outlineWidth = 0.04f });
        renderer.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.46f, 0.14f), offset = new Vector2(0f, 0.98f), fill = coat.Shade(0.6f), outline = Palette.Outline, outlineWidth = 0.03f, roundness = 0.5f });
        renderer.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(0.62f, 0.12f), offset = new Vector2(0.4f, 0.42f), fill = Color.Bytes(54, 56, 64), outline = Palette.Outline, outlineWidth = 0.03f, roundness = 0.3f });
        return new GameObject("Hero_" + heroId, renderer);
    }

    // Not string.GetHashCode: that changes from run to run.
    private static int Stable(string text)
    {
        var h = 17;
        foreach (var c in text) h = unchecked(h * 31 + c);
        // Clears the sign bit: an overflowed hash can be negative, and a negative remainder would
        // index outside the colour arrays.
        return h & int.MaxValue;
    }
}
