using System.Numerics;
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>One posed figure of a <see cref="SkeletonData"/>: its bones, its parts and the skin it wears.</summary>
public sealed class Skeleton
{
    public SkeletonData Data { get; }
    internal readonly Bone[] bones;
    internal readonly Part[] parts;
    private Matrix3x2 _root = Matrix3x2.Identity;

    /// <summary>Mirrors the figure about its origin's vertical axis.</summary>
    public bool FlipX;

    public Skeleton(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        var boneData = data.Bones;
        bones = new Bone[boneData.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var bd = boneData[i];
            bones[i] = new Bone(bd, bd.parent == null ? null : bones[bd.parent.index], this);
        }
        var partData = data.Parts;
        parts = new Part[partData.Length];
        for (int i = 0; i < parts.Length; i++) parts[i] = new Part(partData[i], bones[partData[i].bone.index]);
        SetToSetupPose();
        UpdateWorldTransforms(Matrix3x2.Identity);
    }

    public ReadOnlySpan<Bone> Bones => bones;
    /// <summary>In draw order.</summary>
    public ReadOnlySpan<Part> Parts => parts;
    public Bone RootBone => bones[0];
    /// <summary>Null for the default look.</summary>
    public Skin Skin { get; private set; }

    public Bone FindBone(string name)
    {
        var d = Data.FindBone(name);
        return d == null ? null : bones[d.index];
    }

    public Part FindPart(string name)
    {
        var d = Data.FindPart(name);
        return d == null ? null : parts[d.index];
    }

    /// <summary>Wears the named skin (null or empty: the default look) and puts the parts in its setup look.</summary>
    public void SetSkin(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Skin = null;
        }
        else
        {
            Skin = Data.FindSkin(name)
                ?? throw new KeyNotFoundException($"Skeleton \"{Data.Name}\" has no skin \"{name}\".");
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
        for (int i = 0; i < bones.Length; i++) bones[i].SetToSetupPose();
    }

    public void SetPartsToSetupPose()
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            p.attachment = Skin == null ? p.data.attachment : Skin.AttachmentFor(p.data);
            p.color = Skin == null ? p.data.color : Skin.ColorFor(p.data);
            p.visible = true;
        }
    }

    private Action _poseHook;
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
        var root = FlipX ? Matrix3x2.CreateScale(-1f, 1f) * _root : _root;
        for (int i = first; i < bones.Length; i++)
        {
            var b = bones[i];
            b.UpdateWorldTransform(b.parent == null ? root : b.parent.world);
        }
    }

    /// <summary>Adds the visible parts, back to front, as placed by the last world update.</summary>
    public void AddDrawing(DrawList list, int sortingOrder, Color tint, Color fillColor, float fillPhase)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (!p.visible || p.attachment == null || p.color.a <= 0f) continue;
            list.Add(new DrawItem
            {
                shape = p.attachment,
                world = p.bone.world,
                tint = tint * p.color,
                sortingOrder = sortingOrder,
                subOrder = i,
                fillColor = fillColor,
                fillPhase = fillPhase,
            });
        }
    }

    public override string ToString() => Data.Name;
}
