/*
 * Gives one part of a skeleton as an object, while its changing state lives in the skeleton's
 * PartLook array at the part's index. Getters read that slot as it stands, without taking a
 * pending pose. Each setter writes the slot and then calls PartChanged, which lists the part for a
 * reset to its setup look when the next pose reaches the parts.
 */
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>A part of one skeleton instance: what it shows now, in which colour, and whether at all.</summary>
public sealed class Part
{
    public readonly PartData data;
    public readonly Bone bone;
    private readonly Skeleton _skeleton;
    private readonly int _index;

    internal Part(PartData data, Bone bone, Skeleton skeleton)
    {
        this.data = data;
        this.bone = bone;
        _skeleton = skeleton;
        _index = data.index;
    }

    public string name => data.name;

    /// <summary>
    /// Returned by ref so the setters write into the skeleton's array; a copy would lose the
    /// change.
    /// </summary>
    private ref PartLook look => ref _skeleton._looks[_index];

    /// <summary>Null draws nothing.</summary>
    public Shape? attachment
    {
        get => look.attachment;
        set
        {
            look.attachment = value;
            _skeleton.PartChanged(_index);
        }
    }

    public Color color
    {
        get => look.color;
        set
        {
            look.color = value;
            _skeleton.PartChanged(_index);
        }
    }

    public bool visible
    {
        get => look.visible;
        set
        {
            look.visible = value;
            _skeleton.PartChanged(_index);
        }
    }

    public override string ToString() => data.name;
}
