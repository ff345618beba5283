using Engine;
using Engine.Drawing;
using static FigureShapes;
using C = Palette.Camp;
using M = Palette.Machine;

/// <summary>Scaffolding over a building being upgraded: poles, planks, cross braces, a hoist and a striped barrier.</summary>
public static class ScaffoldingFigure
{
    /// <summary>Poles <paramref name="width"/> apart and <paramref name="height"/> tall, centred on the building's ground line.</summary>
    public static List<Shape> Shapes(float width, float height)
    {
        var s = new List<Shape>();
        const int bays = 3;
        var left = -width / 2f;
        var bay = width / bays;
        var floors = Math.Max(2, (int)(height / 1.1f));
        var floor = height / floors;
        for (var i = 0; i < bays; i++)
            for (var f = 0; f < floors; f++)
            {
                // One brace a bay, alternating, as a real scaffold is braced.
                var x0 = left + i * bay;
                var y0 = f * floor;
                var (a, b) = (i + f) % 2 == 0 ? (x0, x0 + bay) : (x0 + bay, x0);
                s.Add(Poly(C.Plank.WithAlpha(0.95f), null, Thin, a - 0.04f, y0, a + 0.04f, y0, b + 0.04f, y0 + floor, b - 0.04f, y0 + floor));
            }
        for (var i = 0; i <= bays; i++) s.Add(Box(left + i * bay, height / 2f, 0.1f, height + 0.2f, M.Steel, M.SteelShade, 0.5f, Thin));
        for (var f = 1; f <= floors; f++) s.Add(Box(0f, f * floor, width + 0.3f, 0.14f, C.Plank, C.PlankShade, 0.2f, Thin));
        // The hoist: an arm at the top with a bucket on its rope.
        s.Add(Box(left - 0.3f, height + 0.1f, 0.9f, 0.1f, M.Iron, M.IronShade, 0.3f, Thin));
        s.Add(Flat(left - 0.65f, height - 0.5f, 0.03f, 1.2f, M.IronShade, 0f));
        s.Add(Poly(M.Steel, M.SteelShade, Thin, left - 0.85f, height - 1.3f, left - 0.45f, height - 1.3f, left - 0.5f, height - 1.0f, left - 0.8f, height - 1.0f));
        // The barrier: hazard stripes on two trestles.
        s.Add(Box(-0.9f, 0.28f, 0.08f, 0.56f, C.DarkWood, null, 0.3f, Thin));
        s.Add(Box(0.9f, 0.28f, 0.08f, 0.56f, C.DarkWood, null, 0.3f, Thin));
        s.Add(Box(0f, 0.5f, 2.2f, 0.24f, C.Hazard, C.HazardShade, 0.2f, Thin));
        for (var i = 0; i < 5; i++)
        {
            var x = -0.9f + i * 0.42f;
            s.Add(FlatPoly(Palette.Ink, x, 0.39f, x + 0.14f, 0.39f, x + 0.26f, 0.61f, x + 0.12f, 0.61f));
        }
        // Traffic cones.
        foreach (var x in new[] { -1.6f, 1.6f })
        {
            s.Add(Poly(Color.Bytes(255, 120, 40), Color.Bytes(214, 80, 30), Thin, x - 0.2f, 0f, x + 0.2f, 0f, x + 0.05f, 0.5f, x - 0.05f, 0.5f));
            s.Add(Flat(x, 0.22f, 0.26f, 0.07f, Color.Bytes(250, 246, 236), 0f));
        }
        return s;
    }
}
