using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>A named look of a skeleton: replaces the shape or the colour of some parts.</summary>
public sealed class Skin
{
    public readonly string name;
    // Indexed by part; parts the skin leaves alone keep their own shape and colour.
    internal readonly bool[] _replacesAttachment;
    internal readonly Shape[] _attachments;
    internal readonly bool[] _replacesColor;
    internal readonly Color[] _colors;

    internal Skin(string name, int partCount)
    {
        this.name = name;
        _replacesAttachment = new bool[partCount];
        _attachments = new Shape[partCount];
        _replacesColor = new bool[partCount];
        _colors = new Color[partCount];
    }

    /// <summary>The shape this skin gives the part (null: hidden), or the part's own when the skin leaves it alone.</summary>
    public Shape AttachmentFor(PartData part) => _replacesAttachment[part.index] ? _attachments[part.index] : part.attachment;

    public Color ColorFor(PartData part) => _replacesColor[part.index] ? _colors[part.index] : part.color;

    public override string ToString() => name;
}
