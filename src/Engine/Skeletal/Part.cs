using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>A part of one skeleton instance: what it shows now, in which colour, and whether at all.</summary>
public sealed class Part
{
    public readonly PartData data;
    public readonly Bone bone;
    private Shape? _attachment;
    private Color _color;
    private bool _visible = true;
    // Set by any write since the part last took its setup look: only such parts need it again at the next pose.
    internal bool _changed;

    internal Part(PartData data, Bone bone)
    {
        this.data = data;
        this.bone = bone;
    }

    public string name => data.name;

    /// <summary>Null draws nothing.</summary>
    public Shape? attachment
    {
        get => _attachment;
        set
        {
            _attachment = value;
            Changed();
        }
    }

    public Color color
    {
        get => _color;
        set
        {
            _color = value;
            Changed();
        }
    }

    public bool visible
    {
        get => _visible;
        set
        {
            _visible = value;
            Changed();
        }
    }

    private void Changed()
    {
        if (_changed) return;
        _changed = true;
        bone.skeleton._changedParts.Add(this);
    }

    /// <summary>Takes the look it has in the setup pose wearing <paramref name="skin"/> (null: the default look).</summary>
    internal void WearSetup(Skin? skin)
    {
        _attachment = skin == null ? data.attachment : skin.AttachmentFor(data);
        _color = skin == null ? data.color : skin.ColorFor(data);
        _visible = true;
        _changed = false;
    }

    public override string ToString() => data.name;
}
