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
        if (_bone != null) transform.position = _bone.worldPosition;
    }
}
