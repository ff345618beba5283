namespace Engine.Skeletal;

/// <summary>A bone of a skeleton as authored: its parent and its setup pose relative to the parent.</summary>
public sealed class BoneData
{
    public readonly int index;
    public readonly string name;
    /// <summary>Null for the root bone.</summary>
    public readonly BoneData? parent;
    public readonly float x, y;
    /// <summary>Degrees, counter-clockwise.</summary>
    public readonly float rotation;
    public readonly float scaleX, scaleY;
    public readonly float length;

    internal BoneData(int index, string name, BoneData? parent, float x, float y, float rotation, float scaleX, float scaleY, float length)
    {
        this.index = index;
        this.name = name;
        this.parent = parent;
        this.x = x;
        this.y = y;
        this.rotation = rotation;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
        this.length = length;
    }

    public override string ToString() => name;
}
