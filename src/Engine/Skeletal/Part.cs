using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>A part of one skeleton instance: what it shows now, in which colour, and whether at all.</summary>
public sealed class Part
{
    public readonly PartData data;
    public readonly Bone bone;
    /// <summary>Null draws nothing.</summary>
    public Shape? attachment;
    public Color color;
    public bool visible = true;

    internal Part(PartData data, Bone bone)
    {
        this.data = data;
        this.bone = bone;
    }

    public string name => data.name;

    public override string ToString() => data.name;
}
