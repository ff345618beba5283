/*
 * Selects how Geometry builds and measures a shape; Rectangle and Sprite take its default box
 * case.
 */
namespace Engine.Drawing;

public enum ShapeKind
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ellipse,
    Polygon,
    Line,
    Sprite,
}
