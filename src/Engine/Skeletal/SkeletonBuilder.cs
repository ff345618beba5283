/*
 * Collects bones, parts, skins and animations by name, then turns them into one SkeletonData in
 * Build. Bones and parts get their final data and index as they are added, so a bone must follow
 * its parent and a part its bone. Skins and animations are only held until Build, which resolves
 * the part names in skins, so these may be defined before the parts they change. Names must be
 * unique within their own kind, and a bad one throws.
 */
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>
/// Authors a skeleton in code. It starts with a bone "root" at the origin; a bone's parent must be
/// given before it; parts are drawn in the order they are added, later ones on top.
/// </summary>
public sealed class SkeletonBuilder
{
    public const string RootName = "root";

    private readonly string _name;
    private readonly List<BoneData> _bones = [];
    private readonly List<PartData> _parts = [];
    private readonly List<(string name, SkinBuilder skin)> _skins = [];
    private readonly List<AnimationBuilder> _animations = [];

    public SkeletonBuilder(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A skeleton needs a name.", nameof(name));
        _name = name;
        // The root takes index 0, which Skeleton.rootBone relies on, and being there from the
        // start it lets the default parent resolve.
        _bones.Add(new BoneData(0, RootName, null, 0f, 0f, 0f, 1f, 1f, 0f));
    }

    public SkeletonBuilder Bone(string name, string parent = RootName, float x = 0f, float y = 0f, float rotation = 0f,
        float scaleX = 1f, float scaleY = 1f, float length = 0f)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"Skeleton \"{_name}\": a bone has no name.", nameof(name));
        if (FindBone(name) != null) throw new ArgumentException($"Skeleton \"{_name}\" has two bones named \"{name}\".", nameof(name));
        // Searching only the bones added so far keeps parents at lower indices than their
        // children; Skeleton's constructor needs that, as it fetches the parent's Bone while
        // filling its array in order.
        var p = FindBone(parent)
            ?? throw new ArgumentException($"Skeleton \"{_name}\": bone \"{name}\" hangs on \"{parent}\", which is not a bone given before it.", nameof(parent));
        // The count before adding is the new bone's position, so index and list place agree: the
        // first bone added here gets 1.
        _bones.Add(new BoneData(_bones.Count, name, p, x, y, rotation, scaleX, scaleY, length));
        return this;
    }

    /// <summary>Adds a part drawn with <paramref name="shape"/> on <paramref name="bone"/>; colour white unless given.</summary>
    public SkeletonBuilder Part(string name, string bone, Shape shape, Color? color = null)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"Skeleton \"{_name}\": a part has no name.", nameof(name));
        if (FindPart(name) != null) throw new ArgumentException($"Skeleton \"{_name}\" has two parts named \"{name}\".", nameof(name));
        var b = FindBone(bone)
            ?? throw new ArgumentException($"Skeleton \"{_name}\": part \"{name}\" rides on bone \"{bone}\", which is not given before it.", nameof(bone));
        // The index is the place in the list and also the draw order, so the order of calls
        // decides what covers what.
        _parts.Add(new PartData(_parts.Count, name, b, shape, color ?? Engine.Color.white));
        return this;
    }

    public SkeletonBuilder Skin(string name, Action<SkinBuilder> define)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"Skeleton \"{_name}\": a skin has no name.", nameof(name));
        foreach (var s in _skins)
            if (s.name == name) throw new ArgumentException($"Skeleton \"{_name}\" has two skins named \"{name}\".", nameof(name));
        var skin = new SkinBuilder();
        // Runs at once, but the part names it gives are checked only in Build. If it throws, the
        // skin is not added.
        define(skin);
        _skins.Add((name, skin));
        return this;
    }

    public SkeletonBuilder Animation(AnimationBuilder animation)
    {
        foreach (var a in _animations)
            if (a.name == animation.name) throw new ArgumentException($"Skeleton \"{_name}\" has two animations named \"{animation.name}\".", nameof(animation));
        _animations.Add(animation);
        return this;
    }

    public SkeletonData Build()
    {
        var skins = new Skin[_skins.Count];
        for (int i = 0; i < skins.Length; i++)
        {
            var (name, def) = _skins[i];
            // Sized by the parts known at Build, with one slot per part index.
            var skin = new Skin(name, _parts.Count);
            foreach (var (part, shape) in def._attachments)
            {
                var p = SkinPart(name, part);
                // The flag is set along with the shape, so a part this skin replaces can be told
                // from one it leaves alone.
                skin._replacesAttachment[p.index] = true;
                skin._attachments[p.index] = shape;
            }
            foreach (var (part, color) in def._colors)
            {
                var p = SkinPart(name, part);
                skin._replacesColor[p.index] = true;
                skin._colors[p.index] = color;
            }
            skins[i] = skin;
        }
        var animations = new Animation[_animations.Count];
        // The lookups are handed over only now, when they search the complete bone and part lists.
        for (int i = 0; i < animations.Length; i++) animations[i] = _animations[i].Build(_name, FindBone, FindPart);
        // The arrays are copies, so adding more to the builder later leaves this skeleton's lists
        // as they are; a second Build shares the same BoneData and PartData objects.
        return new SkeletonData(_name, _bones.ToArray(), _parts.ToArray(), skins, animations);
    }

    private PartData SkinPart(string skin, string part) => FindPart(part)
        ?? throw new KeyNotFoundException($"Skin \"{skin}\" of skeleton \"{_name}\" changes part \"{part}\", which the skeleton has no.");

    /// <summary>
    /// Exact, case-sensitive match by linear search; null when nothing matches, which callers turn
    /// into an exception or use as proof that a name is free.
    /// </summary>
    private BoneData? FindBone(string name)
    {
        foreach (var b in _bones) if (b.name == name) return b;
        return null;
    }

    private PartData? FindPart(string name)
    {
        foreach (var p in _parts) if (p.name == name) return p;
        return null;
    }
}
