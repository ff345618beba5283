/*
 * Generates a simple skeleton for an enemy from the body size in its EnemyKind, so the shapes
 * scale with the hit box. For builds it on the first request for an id and returns the same
 * SkeletonData afterwards; an id that EnemyTemplates does not list throws there and leaves nothing
 * cached. The head sits at negative X, so the figure faces left, the direction EnemyTemplates
 * expects before it mirrors a figure.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>A plain figure per enemy kind: a body and a head that idle, walk, strike, rise and fall.</summary>
public static class EnemyFigureSource
{
    private static readonly Dictionary<string, SkeletonData> _built = new();

    public static SkeletonData For(string id)
    {
        if (_built.TryGetValue(id, out var data)) return data;
        var kind = EnemyTemplates.Kind(id);
        data = Build(id, kind.body);
        _built[id] = data;
        return data;
    }

    /// <summary>
    /// OnAttack is keyed to the peak of each strike, 0.45 seconds into Attack and 0.4 into
    /// Attack_2. Blows and shots hang on that event, so a retimed pose needs its event moved with
    /// it.
    /// </summary>
    private static SkeletonData Build(string id, Vector2 body)
    {
        // For a body of 0.8 by 1.2 the trunk is 0.9 tall and raised by 0.45, which puts its bottom
        // edge at the feet; the pivot lies at 0.6 and the head, 0.44 wide, at (-0.16, 1.02).
        var colour = Color.Bytes(150, 80, 170);
        var b = new SkeletonBuilder(id)
            .Bone("body", "root", 0f, 0f)
            .Bone("pivot", "body", 0f, body.Y / 2f)
            .Bone("head", "body", -body.X * 0.2f, body.Y * 0.85f)
            .Part("bodyShape", "body", new Shape
            {
                kind = ShapeKind.RoundedRectangle, size = new Vector2(body.X, body.Y * 0.75f), offset = new Vector2(0f, body.Y * 0.375f),
                fill = colour, shade = colour.Shade(0.7f), outline = Color.Bytes(12, 14, 26), outlineWidth = 0.04f,
            })
            .Part("headShape", "head", new Shape
            {
                kind = ShapeKind.Circle, size = new Vector2(body.X * 0.55f, body.X * 0.55f),
                fill = colour.Shade(1.15f), outline = Color.Bytes(12, 14, 26), outlineWidth = 0.04f,
            })
            .Animation(new AnimationBuilder("Idle", 1.2f).Scale("body", (0f, 1f, 1f), (0.6f, 1.03f, 0.97f), (1.2f, 1f, 1f)))
            .Animation(new AnimationBuilder("Move", 0.6f).Rotate("body", (0f, -4f), (0.3f, 4f), (0.6f, -4f)))
            .Animation(new AnimationBuilder("Attack", 0.8f).Rotate("body", (0f, 0f), (0.3f, -15f), (0.45f, 20f), (0.8f, 0f))
                .Event(0.45f, Key_Animation.Event.OnAttack))
            .Animation(new AnimationBuilder("Attack_2", 0.8f).Translate("head", (0f, 0f, 0f), (0.4f, -0.1f, 0f), (0.8f, 0f, 0f))
                .Event(0.4f, Key_Animation.Event.OnAttack))
            .Animation(new AnimationBuilder("Death", 0.8f).Rotate("body", (0f, 0f), (0.8f, -90f)).Alpha("bodyShape", (0.4f, 1f), (0.8f, 0f)))
            .Animation(new AnimationBuilder("Spawn", 0.5f).Scale("body", (0f, 0.2f, 0.2f), (0.5f, 1f, 1f)));
        return b.Build();
    }
}
