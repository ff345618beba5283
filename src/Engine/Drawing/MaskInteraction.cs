namespace Engine.Drawing;

/// <summary>How a renderer relates to sprite masks. The world has no masks, so inside-only draws nothing.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
