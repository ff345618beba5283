namespace Engine.Drawing;

/// <summary>
/// Base of everything drawn in the world. It only describes the drawing: each frame the program asks
/// every enabled renderer to add its items to the frame's <see cref="DrawList"/>.
/// </summary>
public abstract class Renderer : Component
{
    public int sortingOrder;
    public Color color = Color.white;
    /// <summary>Material property: the colour a hit flash or a freeze blends towards.</summary>
    public Color fillColor = Color.white;
    /// <summary>Material property: 0 shows the own colours, 1 shows only <see cref="fillColor"/>.</summary>
    public float fillPhase;
    // Its turn among the enabled renderers: numbers grow with every enabling, so the list is sorted by them.
    internal long _enabledTurn;

    public abstract void Collect(DrawList list);
}
