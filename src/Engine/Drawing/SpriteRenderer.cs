using System.Numerics;

namespace Engine.Drawing;

/// <summary>Draws one sprite, <see cref="size"/> world units wide and high, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Shape _shape = new() { kind = ShapeKind.Sprite };
    public Sprite? sprite;
    public Vector2 size = Vector2.One;
    public bool flipX;

    public override void Collect(DrawList list)
    {
        if (sprite == null) return;
        _shape.sprite = sprite;
        _shape.size = new Vector2(flipX ? -size.X : size.X, size.Y);
        list.Add(new DrawItem { shape = _shape, world = transform.worldMatrix, tint = color, fill = list.Fill(fillColor, fillPhase) },
            sortingOrder);
    }
}
