namespace Engine.Skeletal;

/// <summary>
/// Keyed bone and part timelines and timed events of one skeleton, over <see cref="duration"/> seconds.
/// Made by <see cref="AnimationBuilder"/> for the skeleton it is added to.
/// </summary>
public sealed class Animation
{
    /// <summary>No timelines, no length: the setup pose.</summary>
    public static readonly Animation empty = new("<empty>", 0f, [], [], [], []);

    public string name { get; }
    public float duration { get; }
    private readonly BoneTimeline[] _boneTimelines;
    private readonly PartColorTimeline[] _colorTimelines;
    private readonly PartVisibilityTimeline[] _visibilityTimelines;
    private readonly EventKey[] _events;

    internal Animation(string name, float duration, BoneTimeline[] boneTimelines, PartColorTimeline[] colorTimelines,
        PartVisibilityTimeline[] visibilityTimelines, EventKey[] events)
    {
        this.name = name;
        this.duration = duration;
        _boneTimelines = boneTimelines;
        _colorTimelines = colorTimelines;
        _visibilityTimelines = visibilityTimelines;
        _events = events;
    }

    public ReadOnlySpan<BoneTimeline> boneTimelines => _boneTimelines;
    public ReadOnlySpan<PartColorTimeline> colorTimelines => _colorTimelines;
    public ReadOnlySpan<PartVisibilityTimeline> visibilityTimelines => _visibilityTimelines;
    /// <summary>Sorted by time.</summary>
    public ReadOnlySpan<EventKey> events => _events;

    /// <summary>Poses the skeleton at <paramref name="time"/>; properties no timeline keys are left as they are.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        for (int i = 0; i < _boneTimelines.Length; i++) _boneTimelines[i].Apply(skeleton, time);
        for (int i = 0; i < _colorTimelines.Length; i++) _colorTimelines[i].Apply(skeleton, time);
        for (int i = 0; i < _visibilityTimelines.Length; i++) _visibilityTimelines[i].Apply(skeleton, time);
    }

    // The bone timelines of each bone, in their order, for posing one bone alone.
    private int[][]? _byBone;

    /// <summary>Poses one bone (or a stand-in of it) at <paramref name="time"/>, as <see cref="Apply"/> would.</summary>
    internal void ApplyBone(Bone bone, float time)
    {
        var byBone = _byBone ??= IndexByBone();
        var boneIndex = bone.data.index;
        if (boneIndex >= byBone.Length) return;
        var timelines = byBone[boneIndex];
        for (int i = 0; i < timelines.Length; i++) _boneTimelines[timelines[i]].Apply(bone, time);
    }

    /// <summary>Poses the parts' colours and visibility at <paramref name="time"/>, as <see cref="Apply"/> would.</summary>
    internal void ApplyParts(Skeleton skeleton, float time)
    {
        for (int i = 0; i < _colorTimelines.Length; i++) _colorTimelines[i].Apply(skeleton, time);
        for (int i = 0; i < _visibilityTimelines.Length; i++) _visibilityTimelines[i].Apply(skeleton, time);
    }

    private int[][] IndexByBone()
    {
        var count = 0;
        foreach (var t in _boneTimelines) count = Math.Max(count, t.boneIndex + 1);
        var lists = new List<int>[count];
        for (int i = 0; i < _boneTimelines.Length; i++) (lists[_boneTimelines[i].boneIndex] ??= new List<int>()).Add(i);
        var byBone = new int[count][];
        for (int i = 0; i < count; i++) byBone[i] = lists[i]?.ToArray() ?? [];
        return byBone;
    }

    public override string ToString() => name;
}
