using Engine;
using Engine.Drawing;
using static FigureShapes;
using C = Palette.Camp;
using M = Palette.Machine;

/// <summary>The storage: a plank barn under a round tin roof, braced double doors, crates and coin sacks. Drawn from its ground line.</summary>
public static class StorageFigure
{
    public static List<Shape> Shapes()
    {
        var s = new List<Shape>
        {
            Shadow(0f, 5.4f),
            Box(0f, 1.1f, 4.2f, 2.2f, C.Plank, C.PlankShade, 0.04f),
        };
        for (var i = 0; i < 9; i++) s.Add(Flat(-1.9f + i * 0.475f, 1.1f, 0.04f, 2.1f, C.PlankShade, 0f));
        // The round roof and its ribs.
        s.Add(Poly(C.Tin, C.TinShade, Line, Arc(0f, 2.2f, 2.45f, 1.2f)));
        s.Add(Poly(C.TinShade, null, FigureShapes.Thin, Arc(0f, 2.2f, 1.6f, 0.82f)));
        s.Add(Box(0f, 2.2f, 5f, 0.14f, C.DarkWood, C.DarkWoodShade, 0.3f));
        // Braced double doors.
        foreach (var x in new[] { -0.48f, 0.48f })
        {
            s.Add(Box(x, 0.8f, 0.9f, 1.6f, C.Stripe, C.StripeShade, 0.04f));
            s.Add(Poly(Color.Bytes(250, 240, 220), null, FigureShapes.Thin, x - 0.4f, 0.1f, x - 0.3f, 0.05f, x + 0.4f, 1.5f, x + 0.3f, 1.55f));
        }
        s.Add(Circle(0f, 2.75f, 0.55f, C.Window, C.WindowShade));
        s.Add(Star(0f, 2.75f, 0.2f, 0.09f, 5, M.Brass, M.BrassShade, FigureShapes.Thin));
        // Crates and coin sacks in front.
        s.Add(Box(1.65f, 0.3f, 0.6f, 0.6f, M.Wood, M.WoodShade, 0.08f));
        s.Add(Box(1.65f, 0.85f, 0.5f, 0.5f, M.Wood, M.WoodShade, 0.08f));
        s.Add(Box(-1.7f, 0.28f, 0.56f, 0.56f, M.Wood, M.WoodShade, 0.08f));
        s.Add(Oval(-1.15f, 0.3f, 0.55f, 0.6f, C.Canvas, C.CanvasShade));
        s.Add(Circle(-1.15f, 0.36f, 0.2f, M.Brass, M.BrassShade, FigureShapes.Thin));
        return s;
    }

    /// <summary>The upper half of an ellipse, as x, y pairs.</summary>
    private static float[] Arc(float x, float y, float rx, float ry)
    {
        const int steps = 20;
        var points = new float[(steps + 1) * 2];
        for (var i = 0; i <= steps; i++)
        {
            var a = i * MathF.PI / steps;
            points[i * 2] = x + MathF.Cos(a) * rx;
            points[i * 2 + 1] = y + MathF.Sin(a) * ry;
        }
        return points;
    }
}
