using Engine.Drawing;

namespace Engine.UI;

/// <summary>
/// A rectangle of colour or a sprite. Without a sprite it is drawn as a rounded panel with an optional
/// outline and a darker lower shade, which is how the game's panels and buttons look.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>0..1: how much of a filled image shows.</summary>
    public float fillAmount = 1f;
    /// <summary>Corner radius in canvas units.</summary>
    public float cornerRadius;
    public Color outlineColor = Color.clear;
    public float outlineWidth;
    /// <summary>Colour of the lower half blend (null for a flat fill).</summary>
    public Color? shade;
    public bool preserveAspect;
}
