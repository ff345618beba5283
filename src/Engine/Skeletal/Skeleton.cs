using System.Numerics;
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>One posed figure of a <see cref="SkeletonData"/>: its bones, its parts and the skin it wears.</summary>
public sealed class Skeleton
{
    public SkeletonData data { get; }
    internal readonly Bone[] _bones;
    internal readonly Part[] _parts;
    private Matrix3x2 _root = Matrix3x2.Identity;

    /// <summary>Mirrors the figure about its origin's vertical axis.</summary>
    public bool flipX;

    public Skeleton(SkeletonData data)
    {
        this.data = data ?? throw new ArgumentNullException(nameof(data));
        var boneData = data.bones;
        _bones = new Bone[boneData.Length];
        for (int i = 0; i < _bones.Length; i++)
        {
            var bd = boneData[i];
            _bones[i] = new Bone(bd, bd.parent == null ? null : _bones[bd.parent.index], this);
        }
        var partData = data.parts;
        _parts = new Part[partData.Length];
        for (int i = 0; i < _parts.Length; i++) _parts[i] = new Part(partData[i], _bones[partData[i].bone.index]);
        SetToSetupPose();
        UpdateWorldTransforms(Matrix3x2.Identity);
    }

    public ReadOnlySpan<Bone> bones => _bones;
    /// <summary>In draw order.</summary>
    public ReadOnlySpan<Part> parts => _parts;
    public Bone rootBone => _bones[0];
    /// <summary>Null for the default look.</summary>
    public Skin? skin { get; private set; }

    public Bone? FindBone(string name)
    {
        var d = data.FindBone(name);
        return d == null ? null : _bones[d.index];
    }

    public Part? FindPart(string name)
    {
        var d = data.FindPart(name);
        return d == null ? null : _parts[d.index];
    }

    /// <summary>Wears the named skin (null or empty: the default look) and puts the parts in its setup look.</summary>
    public void SetSkin(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            skin = null;
        }
        else
        {
            skin = data.FindSkin(name)
                ?? throw new KeyNotFoundException($"Skeleton \"{data.name}\" has no skin \"{name}\".");
        }
        SetPartsToSetupPose();
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetPartsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        for (int i = 0; i < _bones.Length; i++) _bones[i].SetToSetupPose();
    }

    public void SetPartsToSetupPose()
    {
        for (int i = 0; i < _parts.Length; i++)
        {
            var p = _parts[i];
            p.attachment = skin == null ? p.data.attachment : skin.AttachmentFor(p.data);
            p.color = skin == null ? p.data.color : skin.ColorFor(p.data);
            p.visible = true;
        }
    }

    private Action? _poseHook;
    private bool _posePending;

    /// <summary>
    /// Defers posing: the owner calls this after advancing its animation, and the pose is made only when a
    /// bone's world placement is read or the figure is drawn. Headless battles never pay for unseen poses.
    /// </summary>
    public void RequestPose(Action pose)
    {
        _poseHook = pose;
        _posePending = true;
    }

    /// <summary>Makes a deferred pose now, if one is pending.</summary>
    public void EnsurePosed()
    {
        if (!_posePending) return;
        _posePending = false;
        _poseHook?.Invoke();
    }

    /// <summary>Places every bone in the world under <paramref name="root"/> (the figure's own placement).</summary>
    public void UpdateWorldTransforms(Matrix3x2 root)
    {
        _root = root;
        UpdateWorldTransformsFrom(0);
    }

    // Parents come before their children, so one pass from a bone on places it and everything below it.
    internal void UpdateWorldTransformsFrom(int first)
    {
        var root = flipX ? Matrix3x2.CreateScale(-1f, 1f) * _root : _root;
        for (int i = first; i < _bones.Length; i++)
        {
            var b = _bones[i];
            b.UpdateWorldTransform(b.parent == null ? root : b.parent._world);
        }
    }

    /// <summary>Adds the visible parts, back to front, as placed by the last world update.</summary>
    public void AddDrawing(DrawList list, int sortingOrder, Color tint, Color fillColor, float fillPhase)
    {
        for (int i = 0; i < _parts.Length; i++)
        {
            var p = _parts[i];
            if (!p.visible || p.attachment == null || p.color.a <= 0f) continue;
            list.Add(new DrawItem
            {
                shape = p.attachment,
                world = p.bone._world,
                tint = tint * p.color,
                sortingOrder = sortingOrder,
                subOrder = i,
                fillColor = fillColor,
                fillPhase = fillPhase,
            });
        }
    }

    public override string ToString() => data.name;
}
