using Engine;
using Engine.UI;

/// <summary>Tints interface images with the colour of the range bar being aimed along; each keeps its own alpha.</summary>
public sealed class AbilityColor : Component
{
    internal List<Image> _coloredImages = new();

    protected override void OnEnable()
    {
        var c = AbilityTargeting.color;
        foreach (var image in _coloredImages) image.color = new Color(c.r, c.g, c.b, image.color.a);
    }
}
