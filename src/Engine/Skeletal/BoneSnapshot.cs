using System.Numerics;

namespace Engine.Skeletal;

/// <summary>
/// A bone's world placement as a read would have seen it when taken, worked out only when it is asked for:
/// whatever the figure does meanwhile (a new pose, a new aim, a new root) leaves it as it was. Taking it
/// copies what the placement depends on; working it out places the bone the way its skeleton would.
/// </summary>
public sealed class BoneSnapshot
{
    private readonly Skeleton _skeleton;
    // The bone and its ancestors, the root first; stand-ins are placed in their stead.
    private readonly Bone[] _chain;
    private readonly Bone[] _standIns;
    // What each one wore when taken, side by side: taking happens every frame, placing seldom.
    private readonly Held[] _held;
    // Bones above this one were placed when taken: their world is the start.
    private int _first;
    private Matrix3x2 _start;
    private Animation? _animation;
    private float _time;
    private bool _placed;
    private Matrix3x2 _world;

    public BoneSnapshot(Bone bone)
    {
        ArgumentNullException.ThrowIfNull(bone);
        _skeleton = bone.skeleton;
        var depth = 0;
        for (var b = bone; b != null; b = b.parent) depth++;
        _chain = new Bone[depth];
        for (var b = bone; b != null; b = b.parent) _chain[--depth] = b;
        _standIns = new Bone[_chain.Length];
        for (var i = 0; i < _chain.Length; i++) _standIns[i] = new Bone(_chain[i].data, null, _skeleton);
        _held = new Held[_chain.Length];
        Capture();
    }

    /// <summary>Local to world, as of the last <see cref="Take()"/> (before the first: as the bone stood when this was made).</summary>
    public Matrix3x2 world
    {
        get
        {
            if (!_placed) Place();
            return _world;
        }
    }

    /// <summary>Takes the bone as a read of it would now (a pending pose is taken first, as a read takes it).</summary>
    public void Take()
    {
        var fresh = _skeleton._posePending;
        _skeleton.EnsurePosed();
        Capture(fresh);
    }

    /// <summary>As <see cref="Take()"/>, for a caller that has the figure's own world placement at hand.</summary>
    public void Take(in Matrix3x2 rootNow)
    {
        var fresh = _skeleton._posePending;
        _skeleton.EnsurePosed(rootNow);
        Capture(fresh);
    }

    // A pose taken just now has placed and posed no bone yet: nothing to look for or keep but the aims.
    private void Capture(bool fresh = false)
    {
        var s = _skeleton;
        var last = _chain.Length - 1;
        // A placed bone's ancestors are placed too: search up from the bone for the first placed one.
        var i = fresh ? -1 : last;
        while (i >= 0 && s._placedAt[_chain[i]._index] != s._worldStamp) i--;
        if (i == last)
        {
            _world = _chain[last]._world;
            _placed = true;
            return;
        }
        _placed = false;
        _start = i >= 0 ? _chain[i]._world : s._effectiveRoot;
        _first = i + 1;
        if (_animation != s._poseAnimation) _animation = s._poseAnimation;
        _time = s._poseTime;
        for (var j = _first; j <= last; j++)
        {
            var bone = _chain[j];
            ref var held = ref _held[j];
            // A bone already posed by this pose keeps what it wears (an aim's turn stays until the next pose).
            held.posed = !fresh && bone._localStamp == s._poseStamp;
            if (held.posed) held.KeepPose(bone);
            held.aimed = bone._aimed;
            // The aim is worn only by an aimed bone.
            if (held.aimed) held.aim = bone._aim;
        }
    }

    // The very steps the skeleton takes to place a bone, on the stand-ins.
    private void Place()
    {
        var world = _start;
        for (var j = _first; j < _chain.Length; j++)
        {
            var b = _standIns[j];
            ref var held = ref _held[j];
            if (held.posed) held.WearPose(b);
            else
            {
                b.SetToSetupPose();
                _animation?.ApplyBone(b, _time);
            }
            b._aimed = held.aimed;
            b._aim = held.aim;
            b.UpdateWorldTransform(world);
            world = b._world;
        }
        _world = world;
        _placed = true;
    }

    private struct Held
    {
        public bool posed, aimed;
        public float x, y, rotation, scaleX, scaleY;
        public Vector2 aim;

        public void KeepPose(Bone b) => (x, y, rotation, scaleX, scaleY) = (b.x, b.y, b.rotation, b.scaleX, b.scaleY);

        public readonly void WearPose(Bone b) => (b.x, b.y, b.rotation, b.scaleX, b.scaleY) = (x, y, rotation, scaleX, scaleY);
    }
}
