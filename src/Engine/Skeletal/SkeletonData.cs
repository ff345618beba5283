namespace Engine.Skeletal;

/// <summary>
/// A skeleton as authored, shared by every figure of its kind: bones (parents first), parts in draw
/// order, skins and animations. Made by <see cref="SkeletonBuilder"/>.
/// </summary>
public sealed class SkeletonData
{
    public string Name { get; }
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
        Name = name;
        _bones = bones;
        _parts = parts;
        _skins = skins;
        _animations = animations;
        foreach (var b in bones) _bonesByName.Add(b.name, b);
        foreach (var p in parts) _partsByName.Add(p.name, p);
        foreach (var s in skins) _skinsByName.Add(s.name, s);
        foreach (var a in animations) _animationsByName.Add(a.Name, a);
    }

    public ReadOnlySpan<BoneData> Bones => _bones;
    public ReadOnlySpan<PartData> Parts => _parts;
    public ReadOnlySpan<Skin> Skins => _skins;
    public ReadOnlySpan<Animation> Animations => _animations;

    public BoneData FindBone(string name) => name != null && _bonesByName.TryGetValue(name, out var b) ? b : null;
    public PartData FindPart(string name) => name != null && _partsByName.TryGetValue(name, out var p) ? p : null;
    public Skin FindSkin(string name) => name != null && _skinsByName.TryGetValue(name, out var s) ? s : null;
    public Animation FindAnimation(string name) => name != null && _animationsByName.TryGetValue(name, out var a) ? a : null;

    /// <summary>The named animation; fails naming the skeleton when it has none by that name.</summary>
    public Animation GetAnimation(string name) =>
        FindAnimation(name) ?? throw new KeyNotFoundException($"Skeleton \"{Name}\" has no animation \"{name}\".");

    public override string ToString() => Name;
}
