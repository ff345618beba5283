using System.Numerics;
using Engine;
using Engine.Drawing;
using Kind = HeroInfoData.AbilityKind;

/// <summary>
/// The ability buttons' pictures, painted in code at 96 × 96 pixels, one per kind of ability: a lightning
/// bolt (faster fire), a shell on its arc (aimed shell), a crosshair (heavy shot), an arrow diving to the
/// ground (the hero jumps down), two heads (an ally), a wrench (repair). Edges are smoothed by 4 × 4 samples.
/// </summary>
public static class AbilityIcons
{
    public const int Size = 96;

    private static readonly Color Outline = Color.Bytes(18, 20, 34);
    private static readonly Dictionary<Kind, Sprite> _icons = new();

    public static Sprite For(Kind kind)
    {
        if (_icons.TryGetValue(kind, out var sprite)) return sprite;
        Func<Vector2, Color> draw = kind switch
        {
            Kind.AccelerateShooting => Bolt,
            Kind.CreateBullet => Lob,
            Kind.Shot => Crosshair,
            Kind.SelfSpawn => Leap,
            Kind.SpawnUnit => Ally,
            Kind.VehicleHeal => Wrench,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No icon is drawn for this ability kind."),
        };
        sprite = Paint("ability_" + kind, draw);
        _icons[kind] = sprite;
        return sprite;
    }

    /// <summary>The kind an ability component carries out.</summary>
    public static Kind KindOf(ShooterAbility ability) => ability switch
    {
        AccelerateShooting_ShooterAbility => Kind.AccelerateShooting,
        CreateBullet_ShooterAbility => Kind.CreateBullet,
        Shot_ShooterAbility => Kind.Shot,
        SelfSpawn_ShooterAbility => Kind.SelfSpawn,
        SpawnUnit_ShooterAbility => Kind.SpawnUnit,
        VehicleHeal_ShooterAbility => Kind.VehicleHeal,
        _ => throw new ArgumentException(ability.GetType().Name + " is not a known ability kind.", nameof(ability)),
    };

    internal static void ResetStatics() => _icons.Clear();

    /// <summary>Painted in units of the icon: (0, 0) the centre, 1 the half size, y up.</summary>
    internal static Sprite Paint(string name, Func<Vector2, Color> colorAt) =>
        Icons.Paint(name, pixel => colorAt(new Vector2(pixel.X / Size * 2f - 1f, 1f - pixel.Y / Size * 2f)), Size);

    // ---- the pictures: each returns the colour at a point, outlines drawn by a band around each shape -------

    private static Color Bolt(Vector2 p)
    {
        Vector2[] bolt = [new(0.18f, 0.86f), new(-0.42f, 0.02f), new(-0.04f, 0.02f), new(-0.2f, -0.86f), new(0.44f, 0.1f), new(0.04f, 0.1f)];
        return Filled(bolt, p, Color.Bytes(255, 226, 70), Color.Bytes(255, 150, 30));
    }

    private static Color Lob(Vector2 p)
    {
        // A dotted arc rising from the lower left and the shell at its top right.
        var shell = Disc(p, new Vector2(0.4f, 0.3f), 0.3f, Color.Bytes(110, 120, 96), Color.Bytes(70, 78, 60));
        if (shell.a > 0f) return shell;
        var fuse = Disc(p, new Vector2(0.58f, 0.56f), 0.1f, Color.Bytes(255, 200, 60), Color.Bytes(240, 120, 30));
        if (fuse.a > 0f) return fuse;
        for (var i = 0; i < 5; i++)
        {
            var t = i / 5f;
            var dot = new Vector2(-0.8f + t * 1.1f, -0.7f + MathF.Sin(t * MathF.PI * 0.75f) * 1.05f);
            var d = Disc(p, dot, 0.08f, Color.white, Color.Bytes(200, 210, 230));
            if (d.a > 0f) return d;
        }
        return Color.clear;
    }

    private static Color Crosshair(Vector2 p)
    {
        var red = Color.Bytes(236, 64, 52);
        var r = p.Length();
        if (MathF.Abs(r - 0.58f) < 0.1f) return MathF.Abs(r - 0.58f) > 0.06f ? Outline : red;
        if (r < 0.14f) return r > 0.1f ? Outline : red;
        var bar = Bar(p, 0.16f, 0.92f, 0.07f);
        if (bar > 0f) return bar > 0.5f ? Color.white : Outline;
        return Color.clear;
    }

    private static Color Leap(Vector2 p)
    {
        // A broad arrow diving onto the ground, with speed lines beside its shaft.
        Vector2[] arrow = [new(-0.2f, 0.86f), new(0.2f, 0.86f), new(0.2f, 0.02f), new(0.52f, 0.02f), new(0f, -0.56f), new(-0.52f, 0.02f), new(-0.2f, 0.02f)];
        var c = Filled(arrow, p, Color.Bytes(140, 236, 110), Color.Bytes(56, 150, 60));
        if (c.a > 0f) return c;
        if (p.Y < -0.64f && p.Y > -0.82f && MathF.Abs(p.X) < 0.8f) return p.Y < -0.68f && p.Y > -0.78f && MathF.Abs(p.X) < 0.76f ? Color.Bytes(196, 150, 96) : Outline;
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            if (MathF.Abs(p.X - x) < 0.05f && p.Y > 0.3f && p.Y < 0.8f) return Color.white;
        return Color.clear;
    }

    private static Color Ally(Vector2 p)
    {
        // Two heads and shoulders, the front one brighter.
        var front = Person(p, new Vector2(0.18f, -0.1f), Color.Bytes(96, 176, 255), Color.Bytes(50, 110, 200));
        if (front.a > 0f) return front;
        return Person(p, new Vector2(-0.3f, 0.06f), Color.Bytes(150, 160, 190), Color.Bytes(96, 104, 136));
    }

    private static Color Person(Vector2 p, Vector2 at, Color light, Color dark)
    {
        var head = Disc(p, at + new Vector2(0f, 0.34f), 0.24f, Color.Bytes(255, 214, 170), Color.Bytes(226, 170, 120));
        if (head.a > 0f) return head;
        var q = (p - at - new Vector2(0f, -0.3f)) / new Vector2(0.44f, 0.36f);
        if (q.Y > 0.9f) return Color.clear;
        var d = q.Length();
        if (d > 1.12f) return Color.clear;
        return d > 1f ? Outline : Color.Lerp(dark, light, Math.Clamp(q.Y * 0.5f + 0.5f, 0f, 1f));
    }

    internal static Color Wrench(Vector2 p)
    {
        // Along the diagonal: a handle and an open jaw at the top right.
        var q = Icons.Rotate(p, -45f);
        var metal = Color.Lerp(Color.Bytes(130, 140, 160), Color.Bytes(230, 236, 246), Math.Clamp(q.Y * 2f + 0.5f, 0f, 1f));
        var jaw = new Vector2(q.X - 0.52f, q.Y);
        var jawR = jaw.Length();
        var inMouth = jaw.X > -0.02f && MathF.Abs(jaw.Y) < 0.13f;
        if (jawR < 0.34f && !inMouth) return jawR > 0.28f || (jaw.X > -0.08f && MathF.Abs(jaw.Y) < 0.19f) ? Outline : metal;
        if (MathF.Abs(q.Y) < 0.15f && q.X > -0.86f && q.X < 0.3f) return MathF.Abs(q.Y) > 0.1f || q.X < -0.81f ? Outline : metal;
        return Color.clear;
    }

    internal static Color Filled(Vector2[] poly, Vector2 p, Color light, Color dark)
    {
        var inside = Icons.Inside(poly, p);
        var edge = Icons.EdgeDistance(poly, p);
        if (!inside && edge > 0.07f) return Color.clear;
        if (!inside || edge < 0.05f) return Outline;
        return Color.Lerp(dark, light, Math.Clamp(p.Y * 0.5f + 0.6f, 0f, 1f));
    }

    internal static Color Disc(Vector2 p, Vector2 c, float r, Color light, Color dark)
    {
        var d = Vector2.Distance(p, c);
        if (d > r + 0.05f) return Color.clear;
        if (d > r) return Outline;
        return Color.Lerp(dark, light, Math.Clamp((p.Y - c.Y) / r * 0.5f + 0.6f, 0f, 1f));
    }

    // The crosshair's four ticks: 1 inside the white, 0.25 on the outline, 0 outside.
    private static float Bar(Vector2 p, float from, float to, float half)
    {
        var a = MathF.Abs(p.X);
        var b = MathF.Abs(p.Y);
        var along = MathF.Max(a, b);
        var across = MathF.Min(a, b);
        if (along < from || along > to) return 0f;
        if (across > half + 0.04f) return 0f;
        return across > half || along < from + 0.04f || along > to - 0.04f ? 0.25f : 1f;
    }
}
