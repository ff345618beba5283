namespace Engine.UI;

/// <summary>Base of every drawn interface element.</summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;
    public Color color = Color.white;
    /// <summary>Whether the pointer stops here; a blocker is an image with this on.</summary>
    public bool raycastTarget = true;

    public RectTransform rectTransform => _rect ??= GetComponent<RectTransform>()!;
}
