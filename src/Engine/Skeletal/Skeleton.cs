using System.Numerics;
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>One posed figure of a <see cref="SkeletonData"/>: its bones, its parts and the skin it wears.</summary>
public sealed class Skeleton
{
    public SkeletonData data { get; }
    internal readonly Bone[] _bones;
    internal readonly Part[] _parts;
    internal readonly PartLook[] _looks;
    private Matrix3x2 _root = Matrix3x2.Identity;

    /// <summary>Mirrors the figure about its origin's vertical axis.</summary>
    public bool flipX;

    public Skeleton(SkeletonData data)
    {
        this.data = data ?? throw new ArgumentNullException(nameof(data));
        var boneData = data.bones;
        _bones = new Bone[boneData.Length];
        _placedAt = new int[boneData.Length];
        Array.Fill(_placedAt, -1);
        for (int i = 0; i < _bones.Length; i++)
        {
            var bd = boneData[i];
            _bones[i] = new Bone(bd, bd.parent == null ? null : _bones[bd.parent.index], this);
        }
        var partData = data.parts;
        _parts = new Part[partData.Length];
        _looks = new PartLook[partData.Length];
        for (int i = 0; i < _parts.Length; i++)
        {
            _parts[i] = new Part(partData[i], _bones[partData[i].bone.index], this);
            _looks[i].bone = partData[i].bone.index;
        }
        SetToSetupPose();
        UpdateWorldTransforms(Matrix3x2.Identity);
    }

    public ReadOnlySpan<Bone> bones => _bones;
    /// <summary>In draw order.</summary>
    public ReadOnlySpan<Part> parts
    {
        get
        {
            PoseParts();
            return _parts;
        }
    }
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
        if (d == null) return null;
        PoseParts();
        return _parts[d.index];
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
        for (int i = 0; i < _bones.Length; i++)
        {
            _bones[i].SetToSetupPose();
            _bones[i]._localStamp = _poseStamp;
        }
    }

    public void SetPartsToSetupPose()
    {
        for (int i = 0; i < _looks.Length; i++) WearSetup(i);
        _changedParts.Clear();
        _partsStamp = _poseStamp;
    }

    // Parts written (by an animation or from code) since they last took their setup look. The others still wear
    // it, so a new pose puts back only these: most figures key few parts, or none.
    private readonly List<int> _changedParts = new();

    internal void PartChanged(int index)
    {
        ref var look = ref _looks[index];
        if (look.changed) return;
        look.changed = true;
        _changedParts.Add(index);
    }

    /// <summary>Puts a part in the look it has in the setup pose wearing the skin (none: the default look).</summary>
    private void WearSetup(int index)
    {
        var d = data.parts[index];
        ref var look = ref _looks[index];
        look.attachment = skin == null ? d.attachment : skin.AttachmentFor(d);
        look.color = skin == null ? d.color : skin.ColorFor(d);
        look.visible = true;
        look.changed = false;
    }

    private void ChangedPartsToSetupPose()
    {
        var changed = _changedParts;
        for (int i = 0; i < changed.Count; i++) WearSetup(changed[i]);
        changed.Clear();
        _partsStamp = _poseStamp;
    }

    // A requested pose is taken (its animation, time and root fixed) at the first read after the request; from
    // then on each bone is posed when it or a bone below it is read, and the parts when they are drawn. A
    // pose taken once per frame but read for two bones costs two short chains, not the whole figure.
    private Func<Matrix3x2>? _rootSource;
    private AnimationState? _poseState;
    internal bool _posePending;
    internal Animation? _poseAnimation;
    internal float _poseTime;
    // Bumped when a pose is taken: bones and parts whose stamp differs still wear the last one.
    internal int _poseStamp;
    private int _partsStamp;
    // Bumped when every world placement goes stale (a new pose, a new root); each bone's placement is as of
    // the stamp beside it (kept together, as an aim stales a run of them at once).
    internal int _worldStamp;
    internal readonly int[] _placedAt;
    internal Matrix3x2 _effectiveRoot = Matrix3x2.Identity;

    /// <summary>
    /// Defers posing: the owner calls this after advancing its animation, and the skeleton is posed by the
    /// state's current entry under <paramref name="root"/> only as far as bones are read, or wholly when drawn.
    /// </summary>
    public void RequestPose(AnimationState state, Func<Matrix3x2> root)
    {
        // The same two every frame: left alone, they are not written (and barriered) again.
        if (_poseState != state) _poseState = state;
        if (!ReferenceEquals(_rootSource, root)) _rootSource = root;
        _posePending = true;
    }

    /// <summary>Takes a deferred pose now, if one is pending; its bones are placed as they are read.</summary>
    public void EnsurePosed()
    {
        if (!_posePending) return;
        TakePose(_rootSource?.Invoke() ?? _root);
    }

    /// <summary>
    /// As <see cref="EnsurePosed()"/>, for a caller that has just computed what the root source gives now
    /// (the figure's own world placement), so it is not computed twice.
    /// </summary>
    public void EnsurePosed(in Matrix3x2 rootNow)
    {
        if (!_posePending) return;
        TakePose(_rootSource != null ? rootNow : _root);
    }

    private void TakePose(Matrix3x2 root)
    {
        _posePending = false;
        var e = _poseState?.current;
        _poseAnimation = e?.animation;
        _poseTime = e?.animationTime ?? 0f;
        _poseStamp++;
        _root = root;
        StaleWorlds();
    }

    /// <summary>Places every bone in the world under <paramref name="root"/> (the figure's own placement).</summary>
    public void UpdateWorldTransforms(Matrix3x2 root)
    {
        _root = root;
        StaleWorlds();
        for (int i = 0; i < _bones.Length; i++) Place(_bones[i]);
    }

    private void StaleWorlds()
    {
        _worldStamp++;
        _effectiveRoot = flipX ? Matrix3x2.CreateScale(-1f, 1f) * _root : _root;
    }

    /// <summary>Places a bone (and the bones above it) as of the pose taken, if it is not placed yet.</summary>
    internal void Place(Bone b)
    {
        if (_placedAt[b._index] == _worldStamp) return;
        var parent = b.parent;
        // Most reads find the parent placed already: no call for it then.
        if (parent != null && _placedAt[parent._index] != _worldStamp) Place(parent);
        if (b._localStamp != _poseStamp)
        {
            b.SetToSetupPose();
            _poseAnimation?.ApplyBone(b, _poseTime);
            b._localStamp = _poseStamp;
        }
        b.UpdateWorldTransform(parent == null ? _effectiveRoot : parent._world);
        _placedAt[b._index] = _worldStamp;
    }

    // A bone's placement changed from code (its aim): it and every bone after it are placed again, the root
    // taken as it is now.
    internal void Replace(int first)
    {
        if (first == 0)
        {
            StaleWorlds();
            return;
        }
        Array.Fill(_placedAt, _worldStamp - 1, first, _placedAt.Length - first);
    }

    private void PoseParts()
    {
        EnsurePosed();
        if (_partsStamp == _poseStamp) return;
        ChangedPartsToSetupPose();
        _poseAnimation?.ApplyParts(this, _poseTime);
    }

    /// <summary>Adds the visible parts, back to front, as placed by the last world update.</summary>
    public void AddDrawing(DrawList list, int sortingOrder, Color tint, Color fillColor, float fillPhase)
    {
        PoseParts();
        var fill = list.Fill(fillColor, fillPhase);
        var looks = _looks;
        for (int i = 0; i < looks.Length; i++)
        {
            ref readonly var p = ref looks[i];
            if (!p.visible || p.attachment == null || p.color.a <= 0f) continue;
            var bone = _bones[p.bone];
            if (_placedAt[p.bone] != _worldStamp) Place(bone);
            ref var item = ref list.Append(sortingOrder, i);
            item.shape = p.attachment;
            item.world = bone._world;
            item.tint = tint * p.color;
            item.fill = fill;
        }
    }

    public override string ToString() => data.name;
}
