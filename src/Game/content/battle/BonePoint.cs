using System.Numerics;
using Engine;
using Engine.Skeletal;

/// <summary>
/// Keeps its object on a bone of a figure (a muzzle), so shots and flashes can leave from it. The point is
/// placed as the bone stands at the end of each frame's updates, but worked out only when something reads it:
/// shots read it a few times a second.
/// </summary>
public sealed class BonePoint : Component
{
    internal SkeletonAnimation _skeleton;
    internal string _boneName;
    private Bone _bone;
    // Its own transform and the figure's, kept: this runs every frame on every muzzle.
    private Transform _self, _figure;
    private BoneSnapshot _snapshot;
    private bool _hasParent;
    private Matrix3x2 _parentWorld;
    private Action _place;

    protected override void LateUpdate() => Follow();

    /// <summary>Puts the object on the bone as it is posed now.</summary>
    public void Follow()
    {
        _bone ??= _skeleton.skeleton?.FindBone(_boneName);
        if (_bone == null) return;
        if (_snapshot == null)
        {
            _snapshot = new BoneSnapshot(_bone);
            _self = transform;
            _figure = _skeleton.transform;
        }
        var parent = _self.parent;
        _hasParent = parent != null;
        if (parent == _figure)
        {
            // The point hangs on the figure itself: the figure's placement is both the pose's root and the
            // parent the point's own position is taken back into, so it is computed once.
            _parentWorld = parent.worldMatrix;
            _snapshot.Take(_parentWorld);
        }
        else
        {
            _snapshot.Take();
            if (_hasParent) _parentWorld = parent.worldMatrix;
        }
        _self.PlaceOnRead(_place ??= Place);
    }

    private void Place()
    {
        var at = _snapshot.world.Translation;
        if (!_hasParent)
        {
            _self.localPosition = at;
            return;
        }
        Matrix3x2.Invert(_parentWorld, out var inverse);
        _self.localPosition = Vector2.Transform(at, inverse);
    }
}
