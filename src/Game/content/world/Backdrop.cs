/*
 * Builds the scenery as one root object with a child per layer, stacked by sorting orders from
 * -100 for the sky to -95 for the ground. Build fills the layers from back to front, calling Ridge
 * for the two hill outlines and Tuft for the grass. A single seeded random generator runs through
 * the clouds, hills and roadside details in turn, so the order of its draws is part of the result.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>
/// The layered landscape behind everything: sky, clouds, far and near hills, the ground and the road,
/// wide enough for every camera position. Made once per scene with a fixed seed, so it never flickers.
/// </summary>
public static class Backdrop
{
    /// <summary>
    /// The centre line of the road, not its edge: the road is 1.7 high, so it spans -4.05 to -2.35.
    /// The camp buildings derive their ground height from it and move along with it.
    /// </summary>
    public const float RoadY = -3.2f;
    public const float Left = -70f, Right = 70f;

    public static GameObject Build()
    {
        var root = new GameObject("Backdrop");
        // An extra draw anywhere shifts the values of everything built after it, so a change to
        // the clouds also reshapes the hills and rearranges the stones.
        var random = new System.Random(7);

        // Centred at 2.5 and 14 high, the sky reaches from -4.5 to 9.5; its lower end lies behind
        // the ground, whose top is at -1.4, so no gap opens at the horizon.
        root.Child("Sky", new ShapeRenderer(new Shape
        {
            kind = ShapeKind.Rectangle, size = new Vector2(Right - Left, 14), offset = new Vector2(0, 2.5f),
            fill = Palette.Sky, shade = Palette.SkyLow,
        }) { sortingOrder = -100 });

        root.Child("Sun", new ShapeRenderer(
            new Shape { kind = ShapeKind.Circle, size = new Vector2(3.4f, 3.4f), fill = Color.Bytes(255, 240, 190, 90) },
            new Shape { kind = ShapeKind.Circle, size = new Vector2(2.2f, 2.2f), fill = Color.Bytes(255, 236, 150) }) { sortingOrder = -99 }).At(6f, 3.2f);

        var clouds = new ShapeRenderer { sortingOrder = -98 };
        // Steps run from 7 to just under 13 units, which gives 11 to 20 clouds over the 140 units,
        // each made of three overlapping ellipses scaled from one width.
        for (var x = Left; x < Right; x += 7f + (float)random.NextDouble() * 6f)
        {
            var y = 2.5f + (float)random.NextDouble() * 2f;
            var w = 2.2f + (float)random.NextDouble() * 1.8f;
            var white = Color.Bytes(255, 255, 255, 215);
            clouds.shapes.Add(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, w * 0.42f), offset = new Vector2(x, y), fill = white });
            clouds.shapes.Add(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w * 0.6f, w * 0.42f), offset = new Vector2(x - w * 0.25f, y + w * 0.16f), fill = white });
            clouds.shapes.Add(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w * 0.5f, w * 0.36f), offset = new Vector2(x + w * 0.22f, y + w * 0.12f), fill = white });
        }
        root.Child("Clouds", clouds);

        root.Child("FarHills", new ShapeRenderer(Ridge(random, 0.2f, 1.5f, 0.05f, Palette.HillFar, Palette.HillFar.Shade(0.9f))) { sortingOrder = -97 });
        root.Child("MidHills", new ShapeRenderer(Ridge(random, -0.9f, 0.9f, 0.11f, Palette.HillMid, Palette.HillMid.Shade(0.86f))) { sortingOrder = -96 });

        // These shapes share one sorting order, so their place in the list decides what covers
        // what: grass first, then the road, its edges, the dashes and the details. Stay below -90,
        // where the camp buildings begin.
        var ground = new ShapeRenderer { sortingOrder = -95 };
        ground.shapes.Add(new Shape { kind = ShapeKind.Rectangle, size = new Vector2(Right - Left, 8f), offset = new Vector2(0, RoadY - 2.2f), fill = Palette.HillNear, shade = Palette.HillNear.Shade(0.8f) });
        ground.shapes.Add(new Shape { kind = ShapeKind.Rectangle, size = new Vector2(Right - Left, 1.7f), offset = new Vector2(0, RoadY), fill = Palette.Road, shade = Palette.Road.Shade(0.82f) });
        ground.shapes.Add(new Shape { kind = ShapeKind.Rectangle, size = new Vector2(Right - Left, 0.12f), offset = new Vector2(0, RoadY + 0.85f), fill = Palette.GroundDark });
        ground.shapes.Add(new Shape { kind = ShapeKind.Rectangle, size = new Vector2(Right - Left, 0.14f), offset = new Vector2(0, RoadY - 0.85f), fill = Palette.GroundDark });
        // Dashes of 1.1 at every 2.2 units leave gaps as long as the dashes.
        for (var x = Left; x < Right; x += 2.2f)
            ground.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(1.1f, 0.09f), offset = new Vector2(x, RoadY), fill = Palette.RoadLine, roundness = 1f });
        for (var x = Left; x < Right; x += 1.3f + (float)random.NextDouble() * 2.5f)
        {
            // Gives heights from -4.6 down to about -6.8, below the road's lower edge at -4.05, so
            // stones and tufts stay off the road.
            var y = RoadY - 1.4f - (float)random.NextDouble() * 2.2f;
            if (random.NextDouble() < 0.4)
                ground.shapes.Add(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(0.5f, 0.3f), offset = new Vector2(x, y), fill = Color.Bytes(132, 128, 120), shade = Color.Bytes(96, 92, 88), outline = Palette.Outline.WithAlpha(0.5f), outlineWidth = 0.03f });
            else
                ground.shapes.Add(new Shape { kind = ShapeKind.Polygon, points = Tuft(), offset = new Vector2(x, y), fill = Palette.HillMid.Shade(1.1f) });
        }
        root.Child("Ground", ground);
        return root;
    }

    /// <summary>
    /// Returns a closed polygon: a lower left corner, the wavy top from left to right, then a lower
    /// right corner. Both corners lie 6 below baseY, deep enough to be hidden by the ground.
    /// </summary>
    private static Shape Ridge(System.Random random, float baseY, float amplitude, float frequency, Color fill, Color shade)
    {
        var points = new List<Vector2> { new(Left, baseY - 6f) };
        var phase = (float)random.NextDouble() * 10f;
        for (var x = Left; x <= Right + 0.01f; x += 1.5f)
        {
            // The weights 0.6 and 0.4 add up to 1, so the height stays within amplitude of baseY:
            // the far hills keep between -1.3 and 1.7. As 6.28 is about two pi, frequency counts
            // waves per unit, and 0.05 means one main wave every 20 units; the second wave is 2.5
            // times as fast.
            var y = baseY + amplitude * (0.6f * MathF.Sin(x * frequency * 6.28f + phase) + 0.4f * MathF.Sin(x * frequency * 15.7f + phase * 2f));
            points.Add(new Vector2(x, y));
        }
        points.Add(new Vector2(Right, baseY - 6f));
        return new Shape { kind = ShapeKind.Polygon, points = points.ToArray(), fill = fill, shade = shade };
    }

    /// <summary>
    /// Three blades of unequal height in one outline; the base lies at y = 0, so the shape's offset
    /// marks the spot where the tuft grows.
    /// </summary>
    private static Vector2[] Tuft() => new[]
    {
        new Vector2(-0.18f, 0), new Vector2(-0.12f, 0.26f), new Vector2(-0.04f, 0.06f), new Vector2(0.02f, 0.32f),
        new Vector2(0.07f, 0.05f), new Vector2(0.15f, 0.22f), new Vector2(0.18f, 0),
    };
}
