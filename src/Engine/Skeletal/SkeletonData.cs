namespace Engine.Skeletal;

/// <summary>
/// A skeleton as authored, shared by every figure of its kind: bones (parents first), parts in draw
/// order, skins and animations. Made by <see cref="SkeletonBuilder"/>.
/// </summary>
public sealed class SkeletonData
{
    public string name { get; }
    private readonly BoneData[] _bones;
    private readonly PartData[] _parts;
    private readonly Skin[] _skins;
    private readonly Animation[] _animations;
    private readonly Dictionary<string, BoneData> _bonesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PartData> _partsByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Skin> _skinsByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Animation> _animationsByName = new(StringComparer.Ordinal);

    internal SkeletonData(string name, BoneData[] bones, PartData[] parts, Skin[] skins, Animation[] animations)
    {
        this.name = name;
        _bones = bones;
        _parts = parts;
        _skins = skins;
        _animations = animations;
        foreach (var b in bones) _bonesByName.Add(b.name, b);
        foreach (var p in parts) _partsByName.Add(p.name, p);
        foreach (var s in skins) _skinsByName.Add(s.name, s);
        foreach (var a in animations) _animationsByName.Add(a.name, a);
    }

    private SkeletonReach? _reach;

    /// <summary>How far from its root a figure of this kind can draw; measured when first asked.</summary>
    internal SkeletonReach reach => _reach ??= new SkeletonReach(this);

    public ReadOnlySpan<BoneData> bones => _bones;
    public ReadOnlySpan<PartData> parts => _parts;
    public ReadOnlySpan<Skin> skins => _skins;
    public ReadOnlySpan<Animation> animations => _animations;

    public BoneData? FindBone(string? name) => name != null && _bonesByName.TryGetValue(name, out var b) ? b : null;
    public PartData? FindPart(string? name) => name != null && _partsByName.TryGetValue(name, out var p) ? p : null;
    public Skin? FindSkin(string? name) => name != null && _skinsByName.TryGetValue(name, out var s) ? s : null;
    public Animation? FindAnimation(string? name) => name != null && _animationsByName.TryGetValue(name, out var a) ? a : null;

    /// <summary>The named animation; fails naming the skeleton when it has none by that name.</summary>
    public Animation GetAnimation(string name) =>
        FindAnimation(name) ?? throw new KeyNotFoundException($"Skeleton \"{this.name}\" has no animation \"{name}\".");

    public override string ToString() => name;
}
