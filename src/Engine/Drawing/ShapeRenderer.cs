namespace Engine.Drawing;

/// <summary>Draws a few shapes at its object's transform (props, background layers, effects).</summary>
public sealed class ShapeRenderer : Renderer
{
    public List<Shape> shapes = new();

    public ShapeRenderer() { }
    public ShapeRenderer(params Shape[] shapes) => this.shapes.AddRange(shapes);

    public override void Collect(DrawList list)
    {
        var world = transform.worldMatrix;
        var fill = list.Fill(fillColor, fillPhase);
        for (var i = 0; i < shapes.Count; i++)
            list.Add(new DrawItem { shape = shapes[i], world = world, tint = color, fill = fill }, sortingOrder, i);
    }
}
