using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>The spot at the left of the road where the vehicle stands: a worn pad with a barrier behind it.</summary>
public static class VehiclePlace
{
    public static readonly Vector2 Position = new(-6.2f, Backdrop.RoadY + 0.2f);

    public static GameObject Build()
    {
        var pad = new ShapeRenderer { sortingOrder = -90 };
        pad.shapes.Add(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(5.2f, 0.7f), offset = new Vector2(0, -0.35f), fill = Color.Bytes(40, 40, 48, 90) });
        for (var i = 0; i < 5; i++)
        {
            var x = -2.6f + i * 0.3f;
            pad.shapes.Add(new Shape
            {
                kind = ShapeKind.RoundedRectangle, size = new Vector2(0.22f, 1.1f + (i % 2) * 0.2f), offset = new Vector2(x - 0.4f, 0.45f),
                fill = i % 2 == 0 ? Palette.Danger : Palette.TextLight, outline = Palette.Outline, outlineWidth = 0.04f, roundness = 0.4f,
            });
        }
        pad.shapes.Add(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(1.7f, 0.16f), offset = new Vector2(-2.6f, 0.9f), fill = Palette.Gold, shade = Palette.GoldDark, outline = Palette.Outline, outlineWidth = 0.04f });
        return new GameObject("VehiclePlace", pad).At(Position.X, Position.Y);
    }
}
