using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// Authors the small figures (shots and effects) over <see cref="SkeletonBuilder"/>. It starts with a
/// bone "body" and a bone "trail" at the origin and remembers its parts, so the pop at the end of a
/// shot can hide every one of them.
/// </summary>
public sealed class SmallFigure
{
    public const string Body = "body";
    public const string Trail = "trail";

    private readonly SkeletonBuilder _skeleton;
    private readonly List<(string name, bool hidden)> _parts = [];

    public SmallFigure(string name)
    {
        _skeleton = new SkeletonBuilder(name);
        _skeleton.Bone(Body, SkeletonBuilder.RootName);
        _skeleton.Bone(Trail, SkeletonBuilder.RootName);
    }

    public SmallFigure Bone(string name, string parent, float x, float y, float rotation = 0f)
    {
        _skeleton.Bone(name, parent, x, y, rotation);
        return this;
    }

    /// <summary>Adds a part; a hidden one starts transparent and waits for an animation to show it.</summary>
    public SmallFigure Part(string name, string bone, Shape shape, bool hidden = false)
    {
        _skeleton.Part(name, bone, shape, hidden ? Color.white.WithAlpha(0f) : Color.white);
        _parts.Add((name, hidden));
        return this;
    }

    /// <summary>A shot: looping "Idle" and "Fly" made by <paramref name="flight"/>, and the "Attack" pop.</summary>
    public SkeletonData Build(float flightDuration, Func<AnimationBuilder, AnimationBuilder> flight)
    {
        _skeleton.Animation(flight(new AnimationBuilder(Key_Animation.State.Idle, flightDuration)));
        _skeleton.Animation(flight(new AnimationBuilder(BulletFigures.Fly, flightDuration)));
        const float pop = 0.15f;
        // Outlined shapes shrink away rather than fade, so no outline shows through a faint fill.
        var attack = new AnimationBuilder(Key_Animation.State.Attack, pop)
            .Scale(Body, Curve.Smooth, (0f, 1f, 1f), (pop * 0.3f, 1.5f, 1.5f), (pop, 0f, 0f))
            .Scale(Trail, (0f, 1f, 1f), (pop * 0.5f, 0f, 0f));
        foreach (var (p, hidden) in _parts)
            if (!hidden) attack.Alpha(p, Curve.Stepped, (0f, 1f), (pop, 0f));
        _skeleton.Animation(attack);
        return _skeleton.Build();
    }

    /// <summary>An effect: the one animation "Play", not looping.</summary>
    public SkeletonData BuildPlay(float duration, Func<AnimationBuilder, AnimationBuilder> play)
    {
        _skeleton.Animation(play(new AnimationBuilder(EffectFigures.Play, duration)));
        return _skeleton.Build();
    }
}
