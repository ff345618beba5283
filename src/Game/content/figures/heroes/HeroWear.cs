/*
 * Adds hair, headgear, beards and eyewear to a figure by appending named, coloured shapes to the
 * FigureBuilder it is given. Offsets and sizes are fractions of h measured from the bone, so a
 * piece keeps its fit when the head size changes; the head's own edge lies at 0.5 * h. The methods
 * keep no state and do not call each other, so a figure combines them freely, but it must call
 * them after drawing the head and in layer order, since later shapes cover earlier ones.
 */
using Engine;

/// <summary>
/// Hair, hats, beards and glasses on a shooter's or fighter's "head" bone, sized by the head
/// (<paramref name="h"/> is its diameter; the face looks to +x).
/// </summary>
public static class HeroWear
{
    /// <summary>Short hair: a cap over the crown and the back of the head, with a fringe above the eyes.</summary>
    public static void Hair(FigureBuilder p, string bone, float h, Color color, float fringe = 35f)
    {
        // The radius of 0.54 * h leaves a rim of hair just outside the head's 0.5 * h. Angles run
        // from +x over the crown, so fringe is where the hair starts at the front: 35 comes down
        // close to the eyes, while 60 bares more forehead.
        p.Arc("hair", bone, color, -0.02f * h, 0.02f * h, 0.54f * h, 0.54f * h, fringe, 205f);
    }

    public static void Ponytail(FigureBuilder p, string bone, float h, Color color)
    {
        // The arc runs from 60 to 300 degrees by way of 180, so the tail bulges backwards and its
        // open side meets the head. The tie comes second to cover the place where they join.
        p.Arc("ponytail", bone, color.Shade(0.9f), -0.55f * h, 0.02f * h, 0.2f * h, 0.36f * h, 60f, 300f, -0.42f * h, -0.2f * h, -0.4f * h, 0.22f * h);
        p.Circle("hairTie", bone, -0.45f * h, 0.15f * h, 0.14f * h, Palette.Hex("#F25C7A"));
    }

    public static void Pigtails(FigureBuilder p, string bone, float h, Color color, Color ribbon)
    {
        // The two tails get different shades, the rear one darker, so they stay distinct from each
        // other and from hair in the plain colour.
        p.Oval("pigtailB", bone, -0.5f * h, -0.12f * h, 0.3f * h, 0.42f * h, color.Shade(0.85f))
            .Oval("pigtailF", bone, 0.1f * h, -0.42f * h, 0.26f * h, 0.36f * h, color.Shade(0.95f))
            .Star("ribbonB", bone, -0.45f * h, 0.1f * h, 0.12f * h, 0.05f * h, 2, ribbon, Palette.Hero.Ink, 30f);
    }

    public static void Beanie(FigureBuilder p, string bone, float h, Color color, bool pompom)
    {
        // The fold is 1.14 * h wide against the dome's 1.1 * h, so it juts out a little on both
        // sides and hides the dome's flat lower edge.
        p.Arc("beanie", bone, color, 0f, 0.1f * h, 0.55f * h, 0.5f * h, 0f, 180f)
            .Box("beanieFold", bone, 0f, 0.12f * h, 1.14f * h, 0.17f * h, color.Shade(0.85f), round: 0.5f);
        if (pompom) p.Circle("pompom", bone, -0.05f * h, 0.64f * h, 0.22f * h, color.Shade(1.3f));
    }

    public static void PoliceCap(FigureBuilder p, string bone, float h, Color color, Color badge)
    {
        // The visor reaches 0.78 * h forward, well past the face at 0.5 * h, which is what shows
        // the way the cap points. The badge goes last to sit on top of crown and band.
        p.Box("capCrown", bone, 0.02f * h, 0.42f * h, 1.12f * h, 0.28f * h, color, round: 0.45f)
            .Box("capBand", bone, 0.03f * h, 0.25f * h, 0.98f * h, 0.14f * h, Palette.Hex("#1E2433"), round: 0.3f)
            .Poly("capVisor", bone, Palette.Hex("#1E2433"), 0.3f * h, 0.24f * h, 0.78f * h, 0.17f * h, 0.74f * h, 0.26f * h, 0.4f * h, 0.3f * h)
            .Star("capBadge", bone, 0.28f * h, 0.34f * h, 0.09f * h, 0.045f * h, 5, badge, Palette.Hero.Ink, 90f);
    }

    public static void HardHat(FigureBuilder p, string bone, float h, Color color)
    {
        // The brim is centred 0.08 * h forward, so it runs from -0.57 * h at the back to 0.73 * h
        // over the face.
        p.Arc("hatDome", bone, color, 0f, 0.16f * h, 0.53f * h, 0.48f * h, 0f, 180f)
            .FlatBox("hatRidge", bone, 0f, 0.52f * h, 0.14f * h, 0.2f * h, color.Shade(1.25f), 0.5f)
            .Box("hatBrim", bone, 0.08f * h, 0.16f * h, 1.3f * h, 0.1f * h, color.Shade(0.9f), round: 0.5f);
    }

    public static void ArmyHelmet(FigureBuilder p, string bone, float h, Color color)
    {
        // The spots and strap follow the dome and rim because they lie on top of them. One spot is
        // darker and one lighter than the cloth, so the camouflage works with any base colour
        // passed in.
        p.Arc("helmet", bone, color, -0.02f * h, 0.12f * h, 0.58f * h, 0.52f * h, 0f, 180f)
            .Box("helmetRim", bone, -0.02f * h, 0.13f * h, 1.24f * h, 0.1f * h, color.Shade(0.85f), round: 0.5f)
            .Spot("helmetSpot1", bone, -0.2f * h, 0.35f * h, 0.18f * h, 0.1f * h, color.Shade(0.7f))
            .Spot("helmetSpot2", bone, 0.15f * h, 0.45f * h, 0.14f * h, 0.08f * h, color.Shade(1.2f))
            .FlatBox("helmetStrap", bone, 0.02f * h, -0.15f * h, 0.05f * h, 0.5f * h, Palette.Hex("#3B3A2A"), 0.5f);
    }

    /// <summary>A steel helm with a nose guard and a plume.</summary>
    public static void KnightHelm(FigureBuilder p, string bone, float h, Color steel, Color plume)
    {
        // The plume is drawn first so that the helm covers its root. The helm's arc stops at 250
        // degrees and starts at 25, leaving the face open between them, and the nose guard then
        // crosses that gap.
        p.Arc("plume", bone, plume, -0.1f * h, 0.5f * h, 0.45f * h, 0.3f * h, 20f, 170f, -0.62f * h, 0.2f * h, -0.5f * h, 0.45f * h)
            .Arc("helm", bone, steel, 0f, 0.02f * h, 0.56f * h, 0.58f * h, 25f, 250f, -0.1f * h, -0.45f * h, -0.05f * h, 0.1f * h, 0.3f * h, 0.2f * h)
            .Box("helmBand", bone, 0.05f * h, 0.24f * h, 1.1f * h, 0.1f * h, steel.Shade(0.85f), round: 0.4f)
            .Box("helmNose", bone, 0.4f * h, 0.08f * h, 0.08f * h, 0.3f * h, steel.Shade(0.9f), round: 0.4f);
    }

    public static void FurHat(FigureBuilder p, string bone, float h, Color fur, Color top, Color star)
    {
        // The flap comes first so the brim overlaps its top end; the brim also covers the flat
        // edge of the dome at 0.2 * h.
        p.Oval("furFlapB", bone, -0.34f * h, -0.12f * h, 0.3f * h, 0.5f * h, fur.Shade(0.85f))
            .Arc("furTop", bone, top, 0f, 0.2f * h, 0.52f * h, 0.45f * h, 0f, 180f)
            .Box("furBrim", bone, 0.02f * h, 0.24f * h, 1.22f * h, 0.26f * h, fur, round: 0.55f)
            .Star("furStar", bone, 0.3f * h, 0.26f * h, 0.1f * h, 0.045f * h, 5, star, Palette.Hero.Ink, 90f);
    }

    /// <summary>A hood over the whole head and a mask over the mouth, leaving the eyes.</summary>
    public static void Hood(FigureBuilder p, string bone, float h, Color cloth)
    {
        p.Arc("hood", bone, cloth, -0.04f * h, 0.02f * h, 0.6f * h, 0.6f * h, 40f, 270f, 0.15f * h, -0.6f * h, 0.25f * h, 0.25f * h)
            .Box("mask", bone, 0.22f * h, -0.22f * h, 0.62f * h, 0.3f * h, cloth.Shade(0.9f), round: 0.5f);
        for (var i = 0; i < 4; i++)
        {
            // Four leaves step forward by 0.22 * h from -0.42 * h to 0.24 * h. Odd ones sit 0.06 *
            // h higher, and the last drops by 0.08 * h to follow the hood down at the front,
            // giving heights of 0.44, 0.50, 0.44 and 0.42 times h.
            var x = (-0.42f + i * 0.22f) * h;
            var y = (0.44f + (i % 2) * 0.06f - (i == 3 ? 0.08f : 0f)) * h;
            p.Oval("leaf" + i, bone, x, y, 0.22f * h, 0.12f * h, cloth.Shade(i % 2 == 0 ? 1.25f : 0.85f));
        }
    }

    public static void Mohawk(FigureBuilder p, string bone, float h, Color color)
    {
        // The shaved layer is thinner than ordinary hair, 0.52 * h against 0.54 * h. The crest's
        // points alternate between tips and notches, so moving one alone changes a single spike.
        p.Arc("shaved", bone, color.Shade(0.55f), -0.02f * h, 0.02f * h, 0.52f * h, 0.52f * h, 50f, 200f)
            .Poly("mohawk", bone, color,
                -0.45f * h, 0.2f * h, -0.5f * h, 0.55f * h, -0.3f * h, 0.45f * h, -0.22f * h, 0.8f * h, -0.05f * h, 0.55f * h,
                0.08f * h, 0.85f * h, 0.16f * h, 0.52f * h, 0.38f * h, 0.7f * h, 0.34f * h, 0.38f * h);
    }

    public static void Beard(FigureBuilder p, string bone, float h, Color color, float size = 1f)
    {
        // Only the heights of the lower points use k, so size makes the beard longer without
        // widening it or moving its top edge off the cheeks. At size 1.2 the lowest point goes
        // from -0.64 * h to -0.768 * h.
        var k = size * h;
        p.Poly("beard", bone, color,
            -0.16f * h, 0.02f * h, 0.02f * h, -0.12f * h, 0.3f * h, -0.14f * h, 0.5f * h, -0.16f * h, 0.48f * h, -0.3f * k,
            0.3f * h, -0.58f * k, 0.04f * h, -0.64f * k, -0.14f * h, -0.42f * k, -0.24f * h, -0.14f * h)
            .Poly("moustache", bone, color.Shade(0.9f), 0.18f * h, -0.12f * h, 0.36f * h, -0.06f * h, 0.56f * h, -0.12f * h, 0.5f * h, -0.2f * h, 0.36f * h, -0.15f * h, 0.2f * h, -0.2f * h);
    }

    public static void Stubble(FigureBuilder p, string bone, float h, Color color)
    {
        // The low alpha lets the skin show through, so this must follow the head. The arc from 240
        // to 320 degrees keeps to the jaw.
        p.Arc("stubble", bone, color.WithAlpha(0.22f), 0.08f * h, -0.02f * h, 0.4f * h, 0.4f * h, 240f, 320f, 0.3f * h, -0.18f * h, 0.15f * h, -0.2f * h);
    }

    public static void Sunglasses(FigureBuilder p, string bone, float h)
    {
        // The lenses sit at 0.28 * h, 0.04 * h, almost exactly where MeleeRig places the eyes, so
        // they cover them.
        p.Box("shades", bone, 0.28f * h, 0.04f * h, 0.46f * h, 0.16f * h, Palette.Hex("#1C1D26"), round: 0.45f)
            .FlatBox("shadesShine", bone, 0.34f * h, 0.07f * h, 0.14f * h, 0.04f * h, Palette.Hex("#7FA8D8"), 0.5f)
            .FlatBox("shadesArm", bone, -0.05f * h, 0.05f * h, 0.25f * h, 0.035f * h, Palette.Hex("#1C1D26"), 0.5f);
    }

    public static void Goggles(FigureBuilder p, string bone, float h, Color lens)
    {
        // These rest on the forehead at about 0.32 * h and leave the eyes free.
        p.FlatBox("goggleStrap", bone, -0.02f * h, 0.32f * h, 1.08f * h, 0.08f * h, Palette.Hex("#3A2A22"), 0.5f)
            .Circle("goggleB", bone, 0.12f * h, 0.34f * h, 0.2f * h, lens)
            .Circle("goggleF", bone, 0.34f * h, 0.32f * h, 0.2f * h, lens);
    }

    public static void Quiff(FigureBuilder p, string bone, float h, Color color)
    {
        // The cap piece has the same name, "hair", as the one in Hair, so a figure takes one or
        // the other. It starts at 45 degrees to leave room for the swept-up front.
        p.Arc("hair", bone, color, -0.02f * h, 0.02f * h, 0.54f * h, 0.54f * h, 45f, 205f)
            .Poly("quiff", bone, color, 0.0f, 0.45f * h, 0.35f * h, 0.62f * h, 0.6f * h, 0.5f * h, 0.45f * h, 0.3f * h, 0.2f * h, 0.35f * h);
    }
}
