using System.Numerics;

namespace Engine.Skeletal;

/// <summary>Keys of one bone property over an animation's time, relative to the bone's setup pose.</summary>
public sealed class BoneTimeline
{
    public readonly BoneTimelineKind kind;
    public readonly int boneIndex;
    private readonly float[] _times;
    private readonly Curve[] _curves;
    // Rotate keys use x only.
    private readonly float[] _xs, _ys;

    internal BoneTimeline(BoneTimelineKind kind, int boneIndex, float[] times, Curve[] curves, float[] xs, float[] ys)
    {
        this.kind = kind;
        this.boneIndex = boneIndex;
        _times = times;
        _curves = curves;
        _xs = xs;
        _ys = ys;
    }

    public int keyCount => _times.Length;

    /// <summary>The keyed value at a time (rotation in x for a rotate timeline).</summary>
    public Vector2 Evaluate(float time)
    {
        Keyframes.Sample(_times, _curves, time, out int a, out int b, out float t);
        return new Vector2(Keyframes.Lerp(_xs[a], _xs[b], t), Keyframes.Lerp(_ys[a], _ys[b], t));
    }

    /// <summary>
    /// Widens to what the keys can give a bone set up as <paramref name="setup"/>: its farthest distance from its
    /// parent's origin and its largest scale. Values between keys lie between them, so the keys bound them all.
    /// </summary>
    internal void Widen(BoneData setup, ref float offset, ref float scale)
    {
        for (var k = 0; k < _times.Length; k++)
        {
            if (kind == BoneTimelineKind.Translate)
                offset = MathF.Max(offset, new Vector2(setup.x + _xs[k], setup.y + _ys[k]).Length());
            else if (kind == BoneTimelineKind.Scale)
                scale = MathF.Max(scale, MathF.Max(MathF.Abs(setup.scaleX * _xs[k]), MathF.Abs(setup.scaleY * _ys[k])));
        }
    }

    internal void Apply(Skeleton skeleton, float time) => Apply(skeleton._bones[boneIndex], time);

    /// <summary>Poses <paramref name="bone"/>, which is this timeline's bone or a stand-in for it.</summary>
    internal void Apply(Bone bone, float time)
    {
        var setup = bone.data;
        var v = Evaluate(time);
        switch (kind)
        {
            case BoneTimelineKind.Rotate:
                bone.rotation = setup.rotation + v.X;
                break;
            case BoneTimelineKind.Translate:
                bone.x = setup.x + v.X;
                bone.y = setup.y + v.Y;
                break;
            case BoneTimelineKind.Scale:
                bone.scaleX = setup.scaleX * v.X;
                bone.scaleY = setup.scaleY * v.Y;
                break;
        }
    }
}
