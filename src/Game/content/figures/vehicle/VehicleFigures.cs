/*
 * Turns a stage number into a truck: the points where heroes and modules stand, and a skeletal
 * figure put together from flat shapes. Layout checks the number and picks a row of _layouts, and
 * both the points and the drawing take their measurements from that row, so they agree. Stage goes
 * through _cache to Build, which sets up the bones, hands a part-adding delegate to Pickup,
 * Armoured or Rig, and then adds wheels, flag, smoke and the Idle and Damaged animations. Parts
 * are added from back to front, so the order of the calls matters. Bones and parts are tied to the
 * animations only by their string names, which must match on both sides.
 */
using System.Numerics;
using Engine;
using Engine.Skeletal;
using static FigureShapes;
using static Palette.Machine;

/// <summary>
/// The player's battle truck in its nine stages: a pickup, then an armoured truck, then a big rig whose
/// trailer has two decks. The origin is on the road under the middle of the truck, the front to the right.
/// Heroes stand on the decks (lower deck first, each left to right); modules sit on the cab roof, the
/// front nose and the front of the upper deck, in that order.
/// </summary>
public static class VehicleFigures
{
    /// <summary>
    /// Must equal the number of rows in _layouts, because Layout checks an index against this
    /// constant and then indexes the table.
    /// </summary>
    public const int StageCount = 9;

    /// <summary>
    /// The delegates reach _layouts through Build, and static fields are initialised in textual
    /// order, so none of them may run while this field is being constructed: the table below is
    /// still null then. Each lambda has its own i, so each name keeps its own stage.
    /// </summary>
    private static readonly FigureCache _cache = new(
        Enumerable.Range(0, StageCount).Select(i => (StageName(i), (Func<SkeletonData>)(() => Build(i)))),
        name => $"There is no vehicle stage figure \"{name}\".");

    /// <summary>
    /// The row index is the stage number. The drawing code also tests stage numbers directly (2, 3,
    /// 5, 6 and 8), so inserting or moving a row shifts which truck gets the extra wheels, lamps,
    /// second exhaust or brass trim.
    /// </summary>
    private static readonly VehicleLayout[] _layouts =
    [
        new(VehicleKind.Pickup, 4.0f, 1, 0, 1),
        new(VehicleKind.Pickup, 4.3f, 2, 0, 1),
        new(VehicleKind.ArmouredTruck, 4.6f, 3, 0, 2),
        new(VehicleKind.ArmouredTruck, 4.8f, 4, 0, 2),
        new(VehicleKind.BigRig, 5.0f, 3, 2, 3),
        new(VehicleKind.BigRig, 5.15f, 4, 2, 3),
        new(VehicleKind.BigRig, 5.3f, 4, 3, 3),
        new(VehicleKind.BigRig, 5.4f, 5, 3, 3),
        new(VehicleKind.BigRig, 5.5f, 5, 4, 3),
    ];

    public static VehicleLayout Layout(int stageIndex)
    {
        // The cast to uint turns a negative index into a huge number, so one comparison rejects
        // both -1 and 9.
        if ((uint)stageIndex >= StageCount)
            throw new ArgumentOutOfRangeException(nameof(stageIndex), $"The truck has stages 0 to {StageCount - 1}, not {stageIndex}.");
        return _layouts[stageIndex];
    }

    /// <summary>Feet positions of the hero slots: the lower deck left to right, then the upper deck.</summary>
    public static Vector2[] SlotPositions(int stageIndex)
    {
        var l = Layout(stageIndex);
        var result = new Vector2[l.slots];
        // Lower slots fill the result from index 0 and upper slots follow directly after, so a
        // slot index below lowerSlots is on the lower deck. A deck with no slots writes nothing.
        Row(result, 0, l.lowerSlots, (l.deckLeft + l.deckRight) / 2f, l.deckY);
        // The row is centred up to upperSlotsRight rather than upperRight, the edge to which Rig
        // draws the deck itself.
        Row(result, l.lowerSlots, l.upperSlots, (l.upperLeft + l.upperSlotsRight) / 2f, l.upperDeckY);
        return result;
    }

    /// <summary>Mount points of the modules, each where the module's base stands.</summary>
    public static Vector2[] ModulePositions(int stageIndex)
    {
        var l = Layout(stageIndex);
        // All three points are worked out for every kind of truck, and the slice at the end keeps
        // the first l.modules of them, so the order here decides which mounts a smaller truck has.
        // The third point uses the same height sum as the tower top in Rig; change both together.
        var all = new[]
        {
            new Vector2(l.cabRoofX, l.cabTop),
            l.kind == VehicleKind.BigRig ? new Vector2(l.half - 0.12f, 1.1f) : new Vector2(l.half - 0.22f, 1.32f),
            new Vector2(l.towerX, l.upperDeckY + VehicleLayout.TowerHeight),
        };
        return all[..l.modules];
    }

    /// <summary>The stage's figure, built once and shared.</summary>
    public static SkeletonData Stage(int stageIndex)
    {
        // Called only for its range check, so that a bad index throws ArgumentOutOfRangeException
        // before the cache is asked for a name.
        Layout(stageIndex);
        return _cache.Get(StageName(stageIndex));
    }

    /// <summary>
    /// Used both to fill the cache and to look a figure up, so the two keys cannot drift apart.
    /// </summary>
    private static string StageName(int stageIndex) => stageIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs the steps in drawing order: pole and exhaust, chassis, the body for the kind, wheel
    /// arches, wheels, then flag and smoke. Moving a step changes what covers what.
    /// </summary>
    private static SkeletonData Build(int stageIndex)
    {
        var l = Layout(stageIndex);
        // The skeleton's name counts from one while the cache key counts from zero: stage 0 is
        // cached as "0" but named vehicle_1.
        var b = new FigureBuilder("vehicle_" + (stageIndex + 1));
        // One counter runs through all calls to P, including those made inside the helpers, so
        // part names stay unique: body_0, body_1 and so on. Adding a part early renumbers the
        // later ones.
        var n = 0;
        void P(string bone, Engine.Drawing.Shape s) => b.Part(bone + "_" + n++, bone, s);

        b.Bone("body", "root");
        var wheels = Wheels(l, stageIndex);
        // Wheels hang from root, not from body, so they stay on the road while the animations bob
        // and tilt the body. Each bone stands at the height of the wheel radius, which puts the
        // bottom of the tyre at y 0.
        for (var i = 0; i < wheels.Length; i++) b.Bone("wheel" + i, "root", wheels[i], l.wheel);
        var poleX = -l.half + 0.14f;
        // The pole stands on the upper deck of a big rig and on the only deck of the other kinds.
        var poleBase = l.kind == VehicleKind.BigRig ? l.upperDeckY : l.deckY;
        b.Bone("flag", "body", poleX, poleBase + 1.25f);
        var stackX = l.cabBack - 0.08f;
        var stackTop = l.cabTop + 0.3f;
        b.Bone("smoke_a", "body", stackX, stackTop + 0.05f);
        b.Bone("smoke_b", "body", stackX, stackTop + 0.05f);
        b.Bone("damage", "body", l.half - 0.35f, l.kind == VehicleKind.BigRig ? 1.2f : 1.35f);

        b.Part("shadow", "root", Shadow(0f, l.length + 0.6f));

        // Behind the body: the flag pole and the exhaust stack.
        P("body", Box(poleX, poleBase + 0.62f, 0.07f, 1.3f, Steel, SteelShade, 0.5f, Thin));
        P("body", Circle(poleX, poleBase + 1.28f, 0.12f, Brass, BrassShade, Thin));
        // A box is given by its centre and size, so a piece running from deckY to stackTop has its
        // centre at their mean and their difference as its height. The same pattern recurs through
        // all the drawing methods.
        P("body", Box(stackX, (l.deckY + stackTop) / 2f, 0.13f, stackTop - l.deckY, stageIndex >= 5 ? Rim : Steel, stageIndex >= 5 ? RimShade : SteelShade, 0.3f));
        P("body", Box(stackX, stackTop, 0.19f, 0.1f, Iron, IronShade, 0.3f, Thin));
        // From stage 5 a second pipe stands 0.2 behind the first and ends 0.15 lower.
        if (stageIndex >= 5)
        {
            P("body", Box(stackX - 0.2f, (l.deckY + stackTop - 0.15f) / 2f, 0.11f, stackTop - 0.15f - l.deckY, Rim, RimShade, 0.3f));
            P("body", Box(stackX - 0.2f, stackTop - 0.15f, 0.17f, 0.09f, Iron, IronShade, 0.3f, Thin));
        }

        P("body", Box(0f, l.wheel + 0.12f, l.length - 0.35f, 0.22f, Iron, IronShade, 0.4f));
        switch (l.kind)
        {
            case VehicleKind.Pickup: Pickup(l, stageIndex, P); break;
            case VehicleKind.ArmouredTruck: Armoured(l, stageIndex, P); break;
            default: Rig(l, stageIndex, P); break;
        }
        foreach (var x in wheels)
        {
            // The dark oval is the hollow of the wheel arch. It must come after the body, to cover
            // it, and before the wheel, which is drawn over it.
            P("body", Oval(x, l.wheel + 0.08f, l.wheel * 2f + 0.2f, l.wheel * 2f + 0.16f, TireShade, null, Thin));
            // On a big rig, wheels behind the cab's back edge belong to the trailer and get steel
            // guards, while those further forward match the painted cab.
            P("body", Fender(x, l.wheel, l.kind == VehicleKind.ArmouredTruck ? Olive : l.kind == VehicleKind.BigRig && x < l.cabBack ? Steel : Paint));
        }
        for (var i = 0; i < wheels.Length; i++) Wheel(b, "wheel" + i, l.wheel, stageIndex);

        // The flag, waving from the top of its pole.
        b.Part("flag_cloth", "flag", Poly(Palette.Gold, Palette.GoldDark, Thin, 0f, 0f, 0f, -0.36f, -0.66f, -0.33f, -0.52f, -0.18f, -0.66f, -0.03f));
        b.Part("flag_star", "flag", Star(-0.26f, -0.18f, 0.11f, 0.05f, 5, Paint));

        // The smoke and damage parts start fully transparent and show only where an animation
        // raises their alpha. Idle has no keys for the damage parts, and Damaged has none for
        // smoke_b.
        b.Part("smoke_a", "smoke_a", Puff(0f, 0f, 0.28f, Smoke), Color.white.WithAlpha(0f));
        b.Part("smoke_b", "smoke_b", Puff(0f, 0f, 0.22f, Smoke), Color.white.WithAlpha(0f));
        b.Part("damage_smoke", "damage", Puff(0f, 0.1f, 0.62f, SmokeDark), Color.white.WithAlpha(0f));
        b.Part("damage_spark", "damage", Star(0.12f, -0.05f, 0.2f, 0.07f, 6, Flame), Color.white.WithAlpha(0f));

        // Both animations get the wheel count so that they key exactly the wheel bones created
        // above.
        b.Animation(Idle(wheels.Length));
        b.Animation(Damaged(wheels.Length));
        return b.Build();
    }

    /// <summary>
    /// Spreads count points evenly around centre. With four, the offsets are -1.5, -0.5, 0.5 and
    /// 1.5 times SlotGap; with one, the point falls on the centre. The caller must supply an array
    /// with room for start + count entries.
    /// </summary>
    private static void Row(Vector2[] into, int start, int count, float centre, float y)
    {
        for (var i = 0; i < count; i++)
            into[start + i] = new Vector2(centre + (i - (count - 1) / 2f) * VehicleLayout.SlotGap, y);
    }

    /// <summary>
    /// Gives the wheel centres from rear to front, measured in from the truck's ends; for a pickup
    /// with half at 2 they are -1.2 and 1.32. Stage 2 has two wheels, stages 3 to 5 have three and
    /// stages 6 to 8 have four. The arms with a stage test must stay ahead of the general arm for
    /// the same kind.
    /// </summary>
    private static float[] Wheels(VehicleLayout l, int stage) => l.kind switch
    {
        VehicleKind.Pickup => [-l.half + 0.8f, l.half - 0.68f],
        VehicleKind.ArmouredTruck when stage == 2 => [-l.half + 0.8f, l.half - 0.72f],
        VehicleKind.ArmouredTruck => [-l.half + 0.72f, -l.half + 1.66f, l.half - 0.72f],
        _ when stage >= 6 => [-l.half + 0.62f, -l.half + 1.54f, -0.05f, l.half - 0.6f],
        _ => [-l.half + 0.62f, -l.half + 1.54f, l.half - 0.6f],
    };

    /// <summary>
    /// Draws around the bone's own origin and scales every size by r, so the wheel fits any radius
    /// and squashes as one piece when its bone is scaled.
    /// </summary>
    private static void Wheel(FigureBuilder b, string bone, float r, int stage)
    {
        b.Part(bone + "_tire", bone, Circle(0f, 0f, r * 2f, Tire, TireShade));
        b.Part(bone + "_tread", bone, Circle(0f, 0f, r * 1.5f, TireShade, null, 0f));
        b.Part(bone + "_rim", bone, Circle(0f, 0f, r * 1.12f, stage >= 8 ? Brass : Rim, stage >= 8 ? BrassShade : RimShade, Thin));
        b.Part(bone + "_hub", bone, Circle(0f, 0f, r * 0.42f, Iron, IronShade, Thin));
        for (var i = 0; i < 4; i++)
        {
            // Bolts sit at 45, 135, 225 and 315 degrees, 0.36 r from the centre: outside the hub's
            // edge at 0.21 r and inside the rim's at 0.56 r.
            var a = i * MathF.PI / 2f + MathF.PI / 4f;
            b.Part(bone + "_bolt" + i, bone, Circle(MathF.Cos(a) * r * 0.36f, MathF.Sin(a) * r * 0.36f, r * 0.12f, IronShade, null, 0f));
        }
        b.Part(bone + "_shine", bone, Spot(-r * 0.22f, r * 0.28f, r * 0.36f, r * 0.2f, Shine));
    }

    /// <summary>
    /// The bed runs from -h to the cab's back edge, so its width is back + h. Many heights in the
    /// cab are fixed numbers while the roof follows cabTop, so a much lower cabTop would squash or
    /// invert the window.
    /// </summary>
    private static void Pickup(VehicleLayout l, int stage, Action<string, Engine.Drawing.Shape> P)
    {
        float h = l.half, back = l.cabBack, top = l.cabTop, deck = l.deckY;
        var bedX = (-h + back) / 2f;
        var bedW = back + h;
        if (stage == 0)
        {
            P("body", Box(bedX, (0.45f + deck) / 2f, bedW, deck - 0.45f, Wood, WoodShade, 0.15f));
            // Plank seams every 0.5 along the bed, stopping at least 0.2 short of the cab.
            for (var x = -h + 0.45f; x < back - 0.2f; x += 0.5f) P("body", Flat(x, (0.48f + deck) / 2f, 0.035f, deck - 0.6f, WoodShade));
            P("body", Box(bedX, deck, bedW + 0.04f, 0.1f, Paint, PaintShade, 0.5f, Thin));
        }
        else
        {
            P("body", Box(bedX, (0.45f + deck) / 2f, bedW, deck - 0.45f, Paint, PaintShade, 0.15f));
            P("body", Flat(bedX, deck - 0.17f, bedW - 0.14f, 0.09f, Cream, 1f));
            P("body", Box(bedX, deck, bedW + 0.04f, 0.1f, Steel, SteelShade, 0.5f, Thin));
            // A roll bar over the front of the bed, lamps on it.
            P("body", Box(back - 0.5f, deck + 0.45f, 0.08f, 0.9f, Iron, IronShade, 0.5f, Thin));
            P("body", Box(back - 0.5f, deck + 0.9f, 0.4f, 0.1f, Iron, IronShade, 0.5f, Thin));
            P("body", Circle(back - 0.64f, deck + 1.0f, 0.14f, Lamp, Brass, Thin));
            P("body", Circle(back - 0.36f, deck + 1.0f, 0.14f, Lamp, Brass, Thin));
        }
        P("body", Flat(-h + 0.1f, (0.5f + deck) / 2f, 0.04f, deck - 0.62f, PaintShade.Shade(0.8f)));

        P("body", Poly(Paint, PaintShade, Line, back, 0.45f, h - 0.04f, 0.45f, h, 0.62f, h, 1.12f, h - 0.62f, 1.2f, h - 0.9f, top, back, top));
        P("body", Poly(Glass, GlassShade, Thin, back + 0.12f, 1.3f, h - 0.74f, 1.3f, h - 0.96f, top - 0.12f, back + 0.12f, top - 0.12f));
        P("body", FlatPoly(Shine, back + 0.22f, 1.34f, back + 0.34f, 1.34f, back + 0.5f, top - 0.16f, back + 0.38f, top - 0.16f));
        P("body", Flat((back + h - 0.62f) / 2f, 1.22f, h - 0.62f - back, 0.05f, PaintShade));
        P("body", Flat(back + 0.28f, 1.1f, 0.2f, 0.06f, IronShade));
        P("body", Spot(h - 0.35f, 1.1f, 0.4f, 0.06f, Shine));
        P("body", Box(h - 0.02f, 0.95f, 0.14f, 0.2f, Lamp, Brass, 0.5f, Thin));
        P("body", Box(h - 0.02f, 0.55f, 0.34f, 0.18f, Steel, SteelShade, 0.5f));
        P("body", Box(-h + 0.02f, 0.55f, 0.22f, 0.16f, Steel, SteelShade, 0.5f));
        P("body", Box(-h + 0.06f, 0.82f, 0.1f, 0.16f, Palette.Danger, Palette.DangerDark, 0.4f, Thin));
    }

    /// <summary>
    /// The railing comes first so that the bed and its plates cover the feet of the posts. The ram
    /// reaches 0.34 past the half length, so the drawn truck is longer than its layout says.
    /// </summary>
    private static void Armoured(VehicleLayout l, int stage, Action<string, Engine.Drawing.Shape> P)
    {
        float h = l.half, back = l.cabBack, top = l.cabTop, deck = l.deckY;
        var bedX = (-h + back) / 2f;
        var bedW = back + h;
        Railing(P, -h + 0.1f, back - 0.12f, deck, 0.42f);
        P("body", Box(bedX, (0.45f + deck) / 2f, bedW, deck - 0.45f, Olive, OliveShade, 0.12f));
        Plates(P, -h + 0.08f, back - 0.08f, 0.52f, deck - 0.06f, stage == 3 ? 4 : 3);
        P("body", Box(bedX, deck, bedW + 0.06f, 0.12f, Iron, IronShade, 0.5f, Thin));

        P("body", Poly(Olive, OliveShade, Line, back, 0.45f, h + 0.02f, 0.45f, h + 0.02f, 1.32f, h - 0.45f, 1.36f, h - 0.62f, top, back, top));
        P("body", Poly(Glass, GlassShade, Thin, back + 0.14f, 1.58f, h - 0.6f, 1.58f, h - 0.68f, top - 0.16f, back + 0.14f, top - 0.16f));
        for (var i = 1; i <= 2; i++)
        {
            // Puts the two window bars at one third and two thirds of the way from back + 0.14 to
            // h - 0.66. Their height, top - 1.74, is the window's own: from 1.58 up to top - 0.16.
            var x = back + 0.14f + (h - 0.66f - back - 0.14f) * i / 3f;
            P("body", Flat(x, (1.58f + top - 0.16f) / 2f, 0.05f, top - 1.74f, Iron, 0.3f));
        }
        P("body", FlatPoly(Shine, back + 0.22f, 1.62f, back + 0.3f, 1.62f, back + 0.4f, top - 0.2f, back + 0.32f, top - 0.2f));
        Plates(P, back + 0.08f, h - 0.58f, 0.6f, 1.42f, 1);
        P("body", Spot(h - 0.25f, 1.26f, 0.36f, 0.06f, Shine));
        P("body", Box(back + (h - 0.6f - back) / 2f, top + 0.04f, h - 0.5f - back, 0.1f, Iron, IronShade, 0.5f, Thin));

        // The ram on the front, with spikes.
        P("body", Poly(Steel, SteelShade, Line, h - 0.06f, 0.38f, h + 0.2f, 0.5f, h + 0.2f, 0.96f, h - 0.06f, 1.1f));
        P("body", Poly(Rim, RimShade, Thin, h + 0.18f, 0.56f, h + 0.34f, 0.63f, h + 0.18f, 0.7f));
        P("body", Poly(Rim, RimShade, Thin, h + 0.18f, 0.78f, h + 0.34f, 0.85f, h + 0.18f, 0.92f));
        P("body", Box(h - 0.12f, 1.17f, 0.16f, 0.14f, Lamp, Brass, 0.5f, Thin));
        P("body", Box(-h + 0.02f, 0.55f, 0.24f, 0.18f, Iron, IronShade, 0.5f));
        P("body", Box(-h + 0.07f, 0.86f, 0.1f, 0.16f, Palette.Danger, Palette.DangerDark, 0.4f, Thin));
        if (stage == 3)
        {
            P("body", Box(back + 0.4f, top + 0.14f, 0.5f, 0.1f, Iron, IronShade, 0.5f, Thin));
            P("body", Circle(back + 0.25f, top + 0.22f, 0.13f, Lamp, Brass, Thin));
            P("body", Circle(back + 0.55f, top + 0.22f, 0.13f, Lamp, Brass, Thin));
        }
    }

    /// <summary>
    /// Finds its stage's slot points by looking l up in _layouts, so l must be a row of that table;
    /// otherwise the index is -1 and Layout throws.
    /// </summary>
    private static void Rig(VehicleLayout l, int stage, Action<string, Engine.Drawing.Shape> P)
    {
        float h = l.half, back = l.cabBack, top = l.cabTop, deck = l.deckY, upper = l.upperDeckY;
        var trim = stage >= 8 ? Brass : Palette.Gold;
        var trimShade = stage >= 8 ? BrassShade : Palette.GoldDark;

        // Pillars carrying the upper deck, standing between the heroes below.
        var slots = SlotPositions(Array.IndexOf(_layouts, l));
        var pillars = new List<float> { l.upperLeft + 0.06f, l.upperRight - 0.08f };
        // The middle pillar goes halfway between two neighbouring heroes. With four lower slots
        // that is between indices 1 and 2, the exact middle; with five it is the same pair, just
        // left of the central hero. Three slots get only the end pillars.
        if (l.lowerSlots >= 4) pillars.Add((slots[l.lowerSlots / 2 - 1].X + slots[l.lowerSlots / 2].X) / 2f);
        foreach (var x in pillars) P("body", Box(x, (deck + upper) / 2f, 0.1f, upper - deck, Iron, IronShade, 0.3f, Thin));
        Railing(P, l.upperLeft + 0.05f, l.upperSlotsRight + 0.3f, upper, 0.4f);
        P("body", Box((l.upperLeft + l.upperRight) / 2f, upper - 0.72f, l.upperRight - l.upperLeft - 0.1f, 0.05f, IronShade, null, 0.5f, 0f));

        var bedX = (-h + back) / 2f;
        var bedW = back + h;
        P("body", Box(bedX, (0.42f + deck) / 2f, bedW, deck - 0.42f, Steel, SteelShade, 0.12f));
        P("body", Flat(bedX, 0.62f, bedW - 0.2f, 0.1f, Paint, 1f));
        // One plate for each hero slot on the lower deck, so the plating grows with the crew.
        Plates(P, -h + 0.1f, back - 0.1f, 0.74f, deck - 0.08f, l.lowerSlots);
        Hazard(P, bedX, deck, bedW + 0.06f, 0.14f, trim, trimShade);

        var upX = (l.upperLeft + l.upperRight) / 2f;
        var upW = l.upperRight - l.upperLeft;
        P("body", Box(upX, upper - 0.14f, upW + 0.04f, 0.2f, Steel, SteelShade, 0.2f));
        // The stripe reaches from 0.06 below the deck line to 0.06 above it, overlapping the slab,
        // whose top is 0.04 below the line, so no gap shows.
        Hazard(P, upX, upper, upW + 0.1f, 0.12f, trim, trimShade);

        // The tower at the front of the upper deck lifts the third module over the cab's.
        var towerTop = upper + VehicleLayout.TowerHeight;
        // The tower narrows from 0.6 at the deck to 0.4 at the top.
        P("body", Poly(Iron, IronShade, Line, l.towerX - 0.3f, upper, l.towerX + 0.3f, upper, l.towerX + 0.2f, towerTop, l.towerX - 0.2f, towerTop));
        P("body", Flat(l.towerX, upper + VehicleLayout.TowerHeight / 2f, 0.3f, 0.06f, trim, 1f));
        P("body", Box(l.towerX, towerTop, 0.5f, 0.08f, Steel, SteelShade, 0.5f, Thin));

        // The short-nosed tractor.
        P("body", Poly(Paint, PaintShade, Line, back, 0.42f, h + 0.05f, 0.42f, h + 0.05f, 1.1f, h - 0.4f, 1.12f, h - 0.5f, top, back, top));
        P("body", Poly(Glass, GlassShade, Thin, back + 0.12f, 1.48f, h - 0.52f, 1.48f, h - 0.58f, top - 0.14f, back + 0.12f, top - 0.14f));
        P("body", FlatPoly(Shine, back + 0.2f, 1.52f, back + 0.3f, 1.52f, back + 0.42f, top - 0.18f, back + 0.32f, top - 0.18f));
        P("body", Flat((back + h - 0.45f) / 2f, 1.34f, h - 0.5f - back, 0.06f, Cream, 1f));
        P("body", Flat(back + 0.24f, 1.16f, 0.18f, 0.06f, IronShade));
        if (stage >= 8) P("body", Star((back + h - 0.45f) / 2f, 0.88f, 0.16f, 0.07f, 5, Brass, BrassShade, Thin));
        else P("body", Circle((back + h - 0.45f) / 2f, 0.88f, 0.24f, Cream, CreamShade, Thin));
        P("body", Box(back + (h - 0.5f - back) / 2f, top + 0.05f, h - 0.36f - back, 0.12f, Iron, IronShade, 0.5f, Thin));
        P("body", Box(h - 0.14f, 0.78f, 0.22f, 0.5f, Iron, IronShade, 0.25f, Thin));
        // Three slats at heights 0.64, 0.78 and 0.92, centred on the grille box behind them.
        for (var i = 0; i < 3; i++) P("body", Flat(h - 0.14f, 0.64f + i * 0.14f, 0.16f, 0.04f, Steel));
        P("body", Box(h + 0.02f, 0.98f, 0.12f, 0.14f, Lamp, Brass, 0.5f, Thin));
        P("body", Box(h + 0.02f, 0.48f, 0.3f, 0.16f, stage >= 8 ? Brass : Steel, stage >= 8 ? BrassShade : SteelShade, 0.5f));
        P("body", Box(-h + 0.02f, 0.5f, 0.24f, 0.16f, Iron, IronShade, 0.5f));
        P("body", Box(-h + 0.07f, 0.82f, 0.1f, 0.16f, Palette.Danger, Palette.DangerDark, 0.4f, Thin));
        if (stage >= 6)
        {
            for (var i = 0; i < 3; i++) P("body", Circle(back + 0.25f + i * 0.25f, top + 0.2f, 0.13f, Lamp, Brass, Thin));
        }
    }

    // The arched mudguard over a wheel, in the body's colour.
    private static Engine.Drawing.Shape Fender(float x, float r, Engine.Color paint)
    {
        const int steps = 10;
        // Two arcs of steps + 1 points with two numbers each: 44 floats for ten steps.
        var xy = new float[(steps + 1) * 4];
        for (var i = 0; i <= steps; i++)
        {
            // The outer arc runs from 12 to 168 degrees, passing straight above the axle at i = 5.
            var a = (12f + 156f * i / steps) * (MathF.PI / 180f);
            xy[i * 2] = x + MathF.Cos(a) * (r + 0.17f);
            xy[i * 2 + 1] = r + MathF.Sin(a) * (r + 0.17f);
            // The inner arc fills the second half of the array, from index 22, and runs back from
            // 168 to 12 degrees. The reversed direction makes the two arcs one closed band 0.1
            // thick; in the same direction the outline would cross itself.
            var j = (steps + 1) * 2 + i * 2;
            var b = (168f - 156f * i / steps) * (MathF.PI / 180f);
            xy[j] = x + MathF.Cos(b) * (r + 0.07f);
            xy[j + 1] = r + MathF.Sin(b) * (r + 0.07f);
        }
        return Poly(paint, paint.Shade(0.75f), Thin, xy);
    }

    // A rail behind the heroes on a deck, on posts between them.
    private static void Railing(Action<string, Engine.Drawing.Shape> P, float from, float to, float deck, float height)
    {
        P("body", Box((from + to) / 2f, deck + height, to - from, 0.07f, Iron, IronShade, 0.5f, Thin));
        // Aims at a post about every 0.9, so a rail of 2.7 gets four. The minimum of two puts a
        // post at each end of a short rail and keeps the division by posts - 1 below from being by
        // zero.
        var posts = Math.Max(2, (int)MathF.Round((to - from) / 0.9f) + 1);
        for (var i = 0; i < posts; i++)
        {
            var x = from + 0.04f + (to - from - 0.08f) * i / (posts - 1);
            P("body", Box(x, deck + height / 2f, 0.06f, height, Iron, IronShade, 0.5f, Thin));
        }
    }

    // Riveted armour plates side by side between two x, from one height to another.
    private static void Plates(Action<string, Engine.Drawing.Shape> P, float from, float to, float bottom, float top, int count)
    {
        // Each plate gets an equal cell and is drawn 0.06 narrower, which leaves the seam. From 0
        // to 3 with three plates, the cells are 1 wide and the plates 0.94, centred at 0.5, 1.5
        // and 2.5.
        var w = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var x = from + w * (i + 0.5f);
            P("body", Box(x, (bottom + top) / 2f, w - 0.06f, top - bottom, Steel, SteelShade, 0.2f, Thin));
            P("body", Circle(x - w / 2f + 0.1f, top - 0.08f, 0.06f, IronShade, null, 0f));
            P("body", Circle(x + w / 2f - 0.1f, top - 0.08f, 0.06f, IronShade, null, 0f));
            P("body", Circle(x - w / 2f + 0.1f, bottom + 0.08f, 0.06f, IronShade, null, 0f));
            P("body", Circle(x + w / 2f - 0.1f, bottom + 0.08f, 0.06f, IronShade, null, 0f));
        }
    }

    // A deck edge in warning stripes.
    private static void Hazard(Action<string, Engine.Drawing.Shape> P, float x, float y, float w, float h, Engine.Color trim, Engine.Color trimShade)
    {
        P("body", Box(x, y, w, h, trim, trimShade, 0.3f, Thin));
        var left = x - w / 2f + 0.12f;
        // Each slanted stripe covers s to s + 0.2, so stopping 0.2 before the right edge keeps the
        // last one on the bar. A bar 1 wide centred on 0 has stripes starting at -0.38, -0.08 and
        // 0.22.
        for (var s = left; s < x + w / 2f - 0.2f; s += 0.3f)
            P("body", FlatPoly(Palette.Ink, s, y - h / 2f + 0.02f, s + 0.12f, y - h / 2f + 0.02f, s + 0.2f, y + h / 2f - 0.02f, s + 0.08f, y + h / 2f - 0.02f));
    }

    /// <summary>
    /// The first and last keys of the body, flag and wheels are equal, so the cycle repeats without
    /// a jump. The smoke_b keys are the smoke_a motion shifted by about half a cycle: the paired
    /// keys at 0.3 end one puff and start the next, and their order matters. The leap back to the
    /// stack happens as alpha reaches 0.
    /// </summary>
    private static AnimationBuilder Idle(int wheels)
    {
        const float d = 0.6f;
        var a = new AnimationBuilder(Key_Animation.State.Idle, d)
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.15f, 0f, -0.025f), (0.3f, 0f, 0f), (0.45f, 0f, -0.018f), (d, 0f, 0f))
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.3f, 0.35f), (d, 0f))
            .Rotate("flag", Curve.Smooth, (0f, -4f), (0.3f, 5f), (d, -4f))
            .Scale("flag", Curve.Smooth, (0f, 1f, 1f), (0.15f, 0.9f, 1.04f), (0.3f, 1f, 1f), (0.45f, 0.92f, 0.97f), (d, 1f, 1f))
            .Translate("smoke_a", (0f, 0f, 0f), (d, -0.35f, 0.7f))
            .Scale("smoke_a", (0f, 0.4f, 0.4f), (d, 1.5f, 1.5f))
            .Alpha("smoke_a", (0f, 0.85f), (d, 0f))
            .Translate("smoke_b", (0f, -0.17f, 0.35f), (0.3f, -0.35f, 0.7f), (0.3f, 0f, 0f), (d, -0.17f, 0.35f))
            .Scale("smoke_b", (0f, 0.9f, 0.9f), (0.3f, 1.4f, 1.4f), (0.3f, 0.4f, 0.4f), (d, 0.9f, 0.9f))
            .Alpha("smoke_b", (0f, 0.45f), (0.3f, 0f), (0.3f, 0.85f), (d, 0.45f));
        for (var i = 0; i < wheels; i++)
            a.Scale("wheel" + i, Curve.Smooth, (0f, 1f, 1f), (0.15f, 1.02f, 0.97f), (0.3f, 1f, 1f), (0.45f, 1.015f, 0.98f), (d, 1f, 1f));
        return a;
    }

    /// <summary>
    /// The damage bone carries both the dark puff and the spark, so they rise and grow together
    /// while their alphas are keyed apart. The spark's stepped keys make it flash from 0 to 0.08
    /// and from 0.45 to 0.52, with no fading. The exhaust smoke_a is keyed by colour here, which
    /// darkens it and also fades it out.
    /// </summary>
    private static AnimationBuilder Damaged(int wheels)
    {
        const float d = 0.8f;
        var a = new AnimationBuilder("Damaged", d)
            .Translate("body", (0f, 0f, 0f), (0.1f, 0.03f, -0.03f), (0.2f, -0.03f, 0f), (0.3f, 0.02f, -0.02f), (0.4f, 0f, 0f),
                (0.5f, -0.02f, -0.03f), (0.6f, 0.03f, 0f), (0.7f, -0.01f, -0.02f), (d, 0f, 0f))
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.4f, -0.8f), (d, 0f))
            .Rotate("flag", Curve.Smooth, (0f, -12f), (0.4f, -4f), (d, -12f))
            .Translate("damage", (0f, 0f, 0f), (d, -0.4f, 0.8f))
            .Scale("damage", (0f, 0.5f, 0.5f), (d, 1.6f, 1.6f))
            .Alpha("damage_smoke", (0f, 0.9f), (d, 0f))
            .Alpha("damage_spark", Curve.Stepped, (0f, 1f), (0.08f, 0f), (0.45f, 1f), (0.52f, 0f), (d, 0f))
            .Translate("smoke_a", (0f, 0f, 0f), (d, -0.45f, 0.9f))
            .Scale("smoke_a", (0f, 0.5f, 0.5f), (d, 1.8f, 1.8f))
            .Color("smoke_a", (0f, Color.Bytes(90, 90, 100)), (d, Color.Bytes(120, 120, 130, 0)));
        for (var i = 0; i < wheels; i++)
            a.Scale("wheel" + i, (0f, 1f, 1f), (0.2f, 1.03f, 0.96f), (0.4f, 1f, 1f), (0.6f, 1.03f, 0.96f), (d, 1f, 1f));
        return a;
    }
}
