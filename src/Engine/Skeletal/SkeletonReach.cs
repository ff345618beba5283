using System.Numerics;
using Engine.Drawing;

namespace Engine.Skeletal;

/// <summary>
/// How far from its root a figure of one <see cref="SkeletonData"/> can draw, whatever its animations and aims
/// do: a figure farther than that outside the view is not posed or collected at all. Each bone is bounded by
/// the farthest offset and the largest scale its setup and its animations' keys give it (turns do not move a
/// point farther), each part by the shape the worn skin gives it, measured as it is on the frame (a shape
/// changed from code is measured anew).
/// </summary>
internal sealed class SkeletonReach
{
    // Float rounding along a long chain of bones, and a little to spare.
    private const float Spare = 1.01f;
    private const float SpareUnits = 1e-3f;

    private readonly SkeletonData _data;
    private readonly float[] _origin, _scale;
    // By skin: the default look first, then the data's skins in their order.
    private readonly Look[] _looks;

    private sealed class Look
    {
        public (float origin, float scale, Shape shape)[] wears = [];
        public int stamp = -1;
        public float reach;
    }

    public SkeletonReach(SkeletonData data)
    {
        _data = data;
        var bones = data.bones;
        _origin = new float[bones.Length];
        _scale = new float[bones.Length];
        var animations = data.animations;
        for (var i = 0; i < bones.Length; i++)
        {
            var b = bones[i];
            var offset = new Vector2(b.x, b.y).Length();
            var s = MathF.Max(MathF.Abs(b.scaleX), MathF.Abs(b.scaleY));
            foreach (var animation in animations)
                foreach (var timeline in animation.boneTimelines)
                    if (timeline.boneIndex == i) timeline.Widen(b, ref offset, ref s);
            var parentOrigin = b.parent == null ? 0f : _origin[b.parent.index];
            var parentScale = b.parent == null ? 1f : _scale[b.parent.index];
            _origin[i] = parentOrigin + parentScale * offset;
            _scale[i] = parentScale * s;
        }
        _looks = new Look[data.skins.Length + 1];
    }

    private Look LookOf(Skin? skin)
    {
        var at = 0;
        if (skin != null)
        {
            var skins = _data.skins;
            while (at < skins.Length && skins[at] != skin) at++;
            if (at == skins.Length) return Wear(skin);
            at++;
        }
        return _looks[at] ??= Wear(skin);
    }

    private Look Wear(Skin? skin)
    {
        var wears = new List<(float, float, Shape)>();
        foreach (var part in _data.parts)
        {
            var shape = skin == null ? part.attachment : skin.AttachmentFor(part);
            if (shape != null) wears.Add((_origin[part.bone.index], _scale[part.bone.index], shape));
        }
        return new Look { wears = wears.ToArray() };
    }

    /// <summary>
    /// The reach from the root in the figure's own units wearing <paramref name="skin"/>, measured once for each
    /// filling of the list.
    /// </summary>
    public float For(Skin? skin, DrawList list)
    {
        var look = LookOf(skin);
        if (look.stamp == list.stamp) return look.reach;
        look.reach = Measure(look);
        look.stamp = list.stamp;
        return look.reach;
    }

    /// <summary>The reach from the root wearing <paramref name="skin"/>, measured now.</summary>
    public float Measure(Skin? skin) => Measure(LookOf(skin));

    private static float Measure(Look look)
    {
        var reach = 0f;
        foreach (var (origin, scale, shape) in look.wears) reach = MathF.Max(reach, origin + scale * Geometry.Reach(shape));
        return reach * Spare + SpareUnits;
    }

    /// <summary>The most the root's linear part lengthens any distance: its largest singular value.</summary>
    private static float Stretch(in Matrix3x2 m)
    {
        var squares = m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        return MathF.Sqrt((squares + MathF.Sqrt(MathF.Max(squares * squares - 4f * det * det, 0f))) / 2f);
    }

    /// <summary>Whether a figure wearing <paramref name="skin"/>, placed by <paramref name="root"/>, can draw inside the list's view.</summary>
    public bool MayShow(in Matrix3x2 root, Skin? skin, DrawList list)
    {
        var (min, max) = list.view;
        if (float.IsInfinity(min.X) && float.IsInfinity(max.X) && float.IsInfinity(min.Y) && float.IsInfinity(max.Y)) return true;
        var reach = For(skin, list) * Stretch(root);
        var at = root.Translation;
        var dx = MathF.Max(MathF.Max(min.X - at.X, at.X - max.X), 0f);
        var dy = MathF.Max(MathF.Max(min.Y - at.Y, at.Y - max.Y), 0f);
        return !(dx * dx + dy * dy > reach * reach);
    }
}
