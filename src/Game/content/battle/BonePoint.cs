using System.Numerics;
using Engine;
using Engine.Skeletal;

/// <summary>Keeps its object on a bone of a figure (a muzzle), so shots and flashes can leave from it.</summary>
public sealed class BonePoint : Component
{
    internal SkeletonAnimation _skeleton;
    internal string _boneName;
    private Bone _bone;

    protected override void LateUpdate() => Follow();

    /// <summary>Puts the object on the bone as it is posed now.</summary>
    public void Follow()
    {
        _bone ??= _skeleton.skeleton?.FindBone(_boneName);
        if (_bone == null) return;
        var parent = transform.parent;
        if (parent == null || parent != _skeleton.transform)
        {
            transform.position = _bone.worldPosition;
            return;
        }
        // The point hangs on the figure itself: the figure's placement is both the pose's root and the
        // parent the point's own position is taken back into, so it is computed once.
        var figure = parent.worldMatrix;
        _bone.skeleton.EnsurePosed(figure);
        Matrix3x2.Invert(figure, out var inverse);
        transform.localPosition = Vector2.Transform(_bone.worldPosition, inverse);
    }
}
