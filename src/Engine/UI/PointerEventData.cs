using System.Numerics;

namespace Engine.UI;

/// <summary>What a pointer handler learns: positions in screen pixels (bottom-left origin).</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    public GameObject? pressed;
    public GameObject? hovered;
    public bool dragging;
    public float scrollDelta;
}
