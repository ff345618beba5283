using Engine;
using Engine.Drawing;
using static FigureShapes;
using C = Palette.Camp;
using M = Palette.Machine;

/// <summary>The fabric: a brick workshop under a saw-tooth roof, a smoking chimney and a gear over the gate. Drawn from its ground line.</summary>
public static class FabricFigure
{
    public static List<Shape> Shapes()
    {
        var s = new List<Shape>
        {
            Shadow(0f, 5.2f),
            // The chimney stands behind the hall.
            Box(1.45f, 2.9f, 0.55f, 1.9f, C.Brick, C.BrickShade, 0.1f),
            Box(1.45f, 3.85f, 0.72f, 0.22f, M.Iron, M.IronShade, 0.2f),
            Puff(1.6f, 4.35f, 0.55f, M.Smoke),
            Puff(1.95f, 4.8f, 0.7f, M.Smoke.WithAlpha(0.6f)),
            Puff(2.45f, 5.15f, 0.85f, M.Smoke.WithAlpha(0.35f)),
            // The hall.
            Box(0f, 1.2f, 4.4f, 2.4f, C.Brick, C.BrickShade, 0.05f),
        };
        // Brick courses.
        for (var row = 0; row < 5; row++)
            s.Add(Flat(0f, 0.35f + row * 0.45f, 4.3f, 0.04f, C.Mortar, 0f));
        // The saw-tooth roof: three teeth, the glass faces to the left.
        for (var i = 0; i < 3; i++)
        {
            var x0 = -2.3f + i * 1.533f;
            s.Add(Poly(C.Roof, C.RoofShade, Line, x0, 2.4f, x0 + 1.533f, 2.4f, x0 + 1.533f, 3.1f));
            s.Add(Poly(M.Glass, M.GlassShade, Line, x0 + 1.2f, 2.4f, x0 + 1.533f, 2.4f, x0 + 1.533f, 2.85f));
        }
        // The gate with its gear sign, and two windows.
        s.Add(Box(0f, 0.75f, 1.5f, 1.5f, M.Iron, M.IronShade, 0.08f));
        for (var i = 0; i < 4; i++) s.Add(Flat(0f, 0.2f + i * 0.35f, 1.36f, 0.06f, M.IronShade, 0f));
        s.Add(Star(0f, 1.95f, 0.34f, 0.24f, 8, M.Brass, M.BrassShade, Line));
        s.Add(Circle(0f, 1.95f, 0.2f, M.Iron, M.IronShade));
        foreach (var x in new[] { -1.5f, 1.5f })
        {
            s.Add(Box(x, 1.4f, 0.8f, 0.7f, C.Window, C.WindowShade, 0.1f));
            s.Add(Flat(x, 1.4f, 0.05f, 0.66f, M.IronShade, 0f));
            s.Add(Flat(x, 1.4f, 0.76f, 0.05f, M.IronShade, 0f));
        }
        // A cart of coins by the gate: what the fabric makes.
        s.Add(Box(-1.55f, 0.3f, 0.9f, 0.4f, M.Wood, M.WoodShade, 0.15f));
        for (var i = 0; i < 3; i++) s.Add(Circle(-1.8f + i * 0.25f, 0.6f + (i == 1 ? 0.1f : 0f), 0.26f, M.Brass, M.BrassShade));
        s.Add(Circle(-1.85f, 0.1f, 0.24f, M.Tire, M.TireShade));
        s.Add(Circle(-1.25f, 0.1f, 0.24f, M.Tire, M.TireShade));
        return s;
    }
}
