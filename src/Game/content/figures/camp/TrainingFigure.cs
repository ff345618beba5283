using Engine;
using Engine.Drawing;
using static FigureShapes;
using C = Palette.Camp;
using M = Palette.Machine;

/// <summary>The training ground: a striped drill tent, a fence, a target board, a straw dummy and a flag. Drawn from its ground line.</summary>
public static class TrainingFigure
{
    public static List<Shape> Shapes()
    {
        var s = new List<Shape>
        {
            Shadow(0f, 5.6f),
            // The flag pole behind the tent.
            Box(-0.2f, 2.3f, 0.09f, 4.6f, M.Steel, M.SteelShade, 0.5f),
            Poly(M.Olive, M.OliveShade, Line, -0.16f, 4.5f, 0.9f, 4.25f, -0.16f, 4.0f),
            Star(0.25f, 4.25f, 0.13f, 0.06f, 5, M.Brass, null, 0f),
            // The tent, red and cream panels.
            Poly(C.Canvas, C.CanvasShade, Line, -1.8f, 0f, 1.4f, 0f, 1.1f, 2.0f, -0.2f, 3.1f, -1.5f, 2.0f),
        };
        s.Add(Poly(C.Stripe, C.StripeShade, Line, -1.5f, 2.0f, -0.2f, 3.1f, -0.6f, 2.0f, -1.65f, 1.0f));
        s.Add(Poly(C.Stripe, C.StripeShade, Line, 0.3f, 2.0f, -0.2f, 3.1f, 1.1f, 2.0f, 1.25f, 1.0f));
        s.Add(Poly(M.Iron, M.IronShade, Line, -0.55f, 0f, 0.15f, 0f, -0.2f, 1.5f));
        // The fence in front.
        s.Add(Box(0.2f, 0.55f, 4.8f, 0.1f, C.DarkWood, C.DarkWoodShade, 0.3f));
        s.Add(Box(0.2f, 0.25f, 4.8f, 0.1f, C.DarkWood, C.DarkWoodShade, 0.3f));
        for (var i = 0; i < 7; i++) s.Add(Box(-2.1f + i * 0.72f, 0.38f, 0.12f, 0.8f, C.Plank, C.PlankShade, 0.3f));
        // The target board on its easel.
        s.Add(Poly(C.DarkWood, C.DarkWoodShade, Line, 1.6f, 0f, 1.72f, 0f, 2.05f, 1.5f, 1.93f, 1.5f));
        s.Add(Poly(C.DarkWood, C.DarkWoodShade, Line, 2.38f, 0f, 2.5f, 0f, 2.17f, 1.5f, 2.05f, 1.5f));
        s.Add(Circle(2.05f, 1.55f, 1.0f, Color.Bytes(250, 246, 236), C.CanvasShade));
        s.Add(Circle(2.05f, 1.55f, 0.68f, C.Stripe, C.StripeShade));
        s.Add(Circle(2.05f, 1.55f, 0.38f, Color.Bytes(250, 246, 236), null));
        s.Add(Circle(2.05f, 1.55f, 0.14f, C.Stripe, null));
        // The straw dummy.
        s.Add(Box(-2.1f, 0.55f, 0.08f, 1.1f, C.DarkWood, C.DarkWoodShade, 0.5f));
        s.Add(Oval(-2.1f, 1.25f, 0.5f, 0.7f, C.Straw, C.StrawShade));
        s.Add(Box(-2.1f, 1.3f, 0.95f, 0.12f, C.Straw, C.StrawShade, 0.5f));
        s.Add(Circle(-2.1f, 1.8f, 0.36f, C.Straw, C.StrawShade));
        s.Add(Box(-2.1f, 1.05f, 0.52f, 0.1f, C.Stripe, null, 0.3f));
        return s;
    }
}
