using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>A named look of a skeleton: replaces the shape or the colour of some parts.</summary>
public sealed class Skin
{
    public readonly string name;
    // Indexed by part; parts the skin leaves alone keep their own shape and colour.
    internal readonly bool[] replacesAttachment;
    internal readonly Shape[] attachments;
    internal readonly bool[] replacesColor;
    internal readonly Color[] colors;

    internal Skin(string name, int partCount)
    {
        this.name = name;
        replacesAttachment = new bool[partCount];
        attachments = new Shape[partCount];
        replacesColor = new bool[partCount];
        colors = new Color[partCount];
    }

    /// <summary>The shape this skin gives the part (null: hidden), or the part's own when the skin leaves it alone.</summary>
    public Shape AttachmentFor(PartData part) => replacesAttachment[part.index] ? attachments[part.index] : part.attachment;

    public Color ColorFor(PartData part) => replacesColor[part.index] ? colors[part.index] : part.color;

    public override string ToString() => name;
}
