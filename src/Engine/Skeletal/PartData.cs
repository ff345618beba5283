using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>A drawn part of a skeleton as authored: the bone it rides on, its shape and its colour.</summary>
public sealed class PartData
{
    /// <summary>Also the draw order: parts with a higher index are drawn over lower ones.</summary>
    public readonly int index;
    public readonly string name;
    public readonly BoneData bone;
    public readonly Shape attachment;
    public readonly Color color;

    internal PartData(int index, string name, BoneData bone, Shape attachment, Color color)
    {
        this.index = index;
        this.name = name;
        this.bone = bone;
        this.attachment = attachment;
        this.color = color;
    }

    public override string ToString() => name;
}
