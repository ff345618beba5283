/*
 * Draws the weapons held by the roof shooters and returns a HeroWeapon that tells the animations
 * about timing, recoil, flash and moving parts. A factory adds shapes to the rig's pen, puts the
 * reloading piece on a "mag" bone, lists part names by role and ends in Muzzle or Aimed, which
 * record the barrel tip. Those lists hold plain strings that must match the names given to the
 * drawn parts. Bone names such as "mag" and "muzzle" are fixed, so a rig takes one main weapon; a
 * second pistol goes through the longer Pistol overload with its own names.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The heroes' weapons, drawn on the "gun" bone with the gripping hand at its origin and the barrel
/// along +x. Each one places the "muzzle" (and the "mag" it reloads) and tells the animations how it fires.
/// </summary>
public static class HeroWeapons
{
    private static readonly Color Dark = Palette.Hex("#3A3D46");
    private static readonly Color Black = Palette.Hex("#2B2C33");

    /// <summary>
    /// The ordinary single pistol: an empty tag and zero offset keep the plain part names and
    /// positions that the main branch below relies on.
    /// </summary>
    public static HeroWeapon Pistol(ShooterRig r) => Pistol(r, r.look.metal, "", "gun", "muzzle", Vector2.Zero, true);

    /// <summary>A pistol on <paramref name="bone"/> whose parts carry <paramref name="tag"/>, shifted by <paramref name="at"/>; only the main one reloads.</summary>
    public static HeroWeapon Pistol(ShooterRig r, Color body, string tag, string bone, string muzzle, Vector2 at, bool main)
    {
        // With main false this only draws: no "mag" bone, no description, and the result is null,
        // so such a caller must not use it. The tag keeps the second gun's part names apart, for
        // example "gunSlide2" for the tag "2".
        var p = r.pen;
        var w = main ? new HeroWeapon { period = 0.35f, kick = 0.035f, climb = 16f } : null;
        if (main)
        {
            // The magazine is added before the grip, so the grip covers it until a reload moves it
            // out.
            p.Bone("mag", "gun", 0f, -0.03f);
            p.Box("gunMag", "mag", -0.005f, -0.03f, 0.04f, 0.05f, r.look.metalLight, round: 0.3f);
            w.magazine.Add("gunMag");
        }
        p.Poly("gunGrip" + tag, bone, body.Shade(0.7f), at.X - 0.035f, at.Y + 0.02f, at.X + 0.03f, at.Y + 0.02f, at.X + 0.012f, at.Y - 0.075f, at.X - 0.05f, at.Y - 0.068f)
            .Box("gunSlide" + tag, bone, at.X + 0.07f, at.Y + 0.035f, 0.19f, 0.066f, body, round: 0.25f)
            .FlatBox("gunShine" + tag, bone, at.X + 0.06f, at.Y + 0.054f, 0.14f, 0.012f, body.Shade(1.35f), 0.5f);
        // The slide ends at 0.07 + 0.19 / 2 = 0.165, and the muzzle sits just past it. The bone
        // name comes from the caller because two pistols need two muzzles.
        p.Bone(muzzle, bone, at.X + 0.17f, at.Y + 0.035f);
        if (!main) return null;
        // These names and the point below ignore tag and at, so a main pistol needs an empty tag
        // and a zero offset for them to match what was drawn.
        w.heated.AddRange(["gunGrip", "gunSlide", "gunShine"]);
        // Aimed rather than Muzzle, since the muzzle bone was already added above.
        return Aimed(w, 0.17f, 0.035f, new Vector2(0.05f, 0.07f));
    }

    /// <summary>
    /// Reloads by moving its drum instead of a magazine, and passes no shell port, so nothing is
    /// ejected at a shot. Its climb of 22 degrees is the highest of these weapons.
    /// </summary>
    public static HeroWeapon Revolver(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.45f, kick = 0.045f, climb = 22f };
        p.Poly("gunGrip", "gun", l.wood, -0.04f, 0.02f, 0.03f, 0.02f, 0.0f, -0.08f, -0.065f, -0.07f)
            .Box("gunFrame", "gun", 0.04f, 0.03f, 0.1f, 0.07f, l.metal, round: 0.3f)
            .Box("gunBarrel", "gun", 0.14f, 0.045f, 0.16f, 0.04f, l.metal, round: 0.4f)
            .Box("gunSight", "gun", 0.2f, 0.07f, 0.02f, 0.02f, l.metal, round: 0.3f);
        // Centred close to the middle of the frame and drawn after it, so the drum lies on top and
        // covers the spot it leaves on a reload.
        p.Bone("mag", "gun", 0.05f, 0.03f);
        p.Circle("gunDrum", "mag", 0f, 0f, 0.075f, l.metalLight)
            .Spot("gunDrumHole", "mag", 0f, 0f, 0.025f, 0.025f, Dark);
        w.heated.AddRange(["gunFrame", "gunBarrel", "gunSight"]);
        w.magazine.AddRange(["gunDrum", "gunDrumHole"]);
        return Muzzle(r, w, 0.22f, 0.045f, null);
    }

    /// <summary>
    /// A general rifle whose colours, firing period, scope and barrel length come from the caller;
    /// kick and climb stay the same whatever the length.
    /// </summary>
    public static HeroWeapon Rifle(ShooterRig r, Color body, Color stock, float period, bool scope = false, float length = 1f)
    {
        var p = r.pen;
        var w = new HeroWeapon { period = period, kick = 0.04f, climb = 6f };
        // Length stretches the barrel and muzzle but leaves body, magazine and hands in place. At
        // length 1, tip is 0.42: the barrel is 0.32 long around 0.31, from 0.15 to 0.47, and the
        // muzzle lies at 0.52. Its start stays at 0.15, tucked into the body, at other lengths
        // too. The barrel's size is tip - 0.1, so length must stay above about 0.24.
        var tip = 0.42f * length;
        p.Poly("gunStock", "gun", stock, -0.03f, 0.05f, -0.03f, 0.0f, -0.19f, -0.035f, -0.2f, 0.035f)
            .Box("gunBody", "gun", 0.06f, 0.035f, 0.2f, 0.07f, body, round: 0.3f)
            .Box("gunBarrel", "gun", 0.1f + tip / 2f, 0.045f, tip - 0.1f, 0.032f, Dark, round: 0.4f)
            .Box("gunFore", "gun", 0.2f, 0.025f, 0.13f, 0.05f, stock, round: 0.4f);
        p.Bone("mag", "gun", 0.08f, -0.01f);
        p.Box("gunMag", "mag", 0f, -0.035f, 0.045f, 0.07f, Dark, round: 0.3f);
        // Scope and lens are not in the heated list, so overheating leaves their colour alone.
        if (scope)
            p.Box("gunScope", "gun", 0.09f, 0.095f, 0.16f, 0.045f, Black, round: 0.5f)
                .Spot("gunLens", "gun", 0.17f, 0.095f, 0.018f, 0.035f, Palette.Hex("#7FE3FF"));
        // The free hand goes on "gun", not "mag", so it keeps hold of the fore-end during a
        // reload.
        SupportHand(r, "gun", 0.2f, 0.0f);
        w.heated.AddRange(["gunBody", "gunBarrel"]);
        w.magazine.Add("gunMag");
        return Muzzle(r, w, 0.1f + tip, 0.045f, new Vector2(0.06f, 0.08f));
    }

    /// <summary>
    /// A short period of 0.25 with little kick gives rapid, steady fire. The brake ends at 0.4 +
    /// 0.02 = 0.42, exactly where the muzzle is placed.
    /// </summary>
    public static HeroWeapon AssaultRifle(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.25f, kick = 0.03f, climb = 5f };
        p.Poly("gunStock", "gun", Black, -0.03f, 0.055f, -0.03f, 0.0f, -0.17f, -0.03f, -0.18f, 0.04f)
            .Box("gunBody", "gun", 0.07f, 0.035f, 0.22f, 0.075f, l.metal, round: 0.25f)
            .Box("gunHandle", "gun", 0.06f, 0.09f, 0.1f, 0.03f, Black, round: 0.4f)
            .Box("gunBarrel", "gun", 0.3f, 0.045f, 0.2f, 0.03f, Black, round: 0.4f)
            .Box("gunBrake", "gun", 0.4f, 0.045f, 0.04f, 0.045f, Black, round: 0.3f)
            .Box("gunFore", "gun", 0.22f, 0.03f, 0.12f, 0.055f, l.metal.Shade(0.8f), round: 0.35f);
        p.Bone("mag", "gun", 0.1f, -0.005f);
        // The points slant forward towards the bottom, and the top edge lies on the bone's origin,
        // so the magazine hangs from the place where it enters the gun.
        p.Poly("gunMag", "mag", Black, -0.03f, 0f, 0.03f, 0f, 0.045f, -0.08f, -0.005f, -0.09f);
        SupportHand(r, "gun", 0.22f, 0.0f);
        w.heated.AddRange(["gunBody", "gunBarrel", "gunBrake", "gunFore"]);
        w.magazine.Add("gunMag");
        return Muzzle(r, w, 0.42f, 0.045f, new Vector2(0.08f, 0.08f));
    }

    /// <summary>
    /// A slow, heavy gun: long period, strong kick and a flash of 1.4. Both barrels fire as one,
    /// with a single muzzle at height 0.04, between the upper barrel at 0.055 and the lower one at
    /// 0.022.
    /// </summary>
    public static HeroWeapon Shotgun(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.55f, kick = 0.06f, climb = 14f, flash = 1.4f };
        p.Poly("gunStock", "gun", l.wood, -0.03f, 0.05f, -0.03f, -0.005f, -0.18f, -0.045f, -0.19f, 0.03f)
            .Box("gunBody", "gun", 0.05f, 0.035f, 0.16f, 0.075f, l.metal, round: 0.3f)
            .Box("gunBarrel", "gun", 0.25f, 0.055f, 0.3f, 0.04f, Dark, round: 0.35f)
            .Box("gunBarrel2", "gun", 0.24f, 0.022f, 0.28f, 0.035f, Dark.Shade(0.85f), round: 0.35f);
        // There is no magazine to drop, so the "mag" bone carries the pump and the reload motion
        // works it.
        p.Bone("mag", "gun", 0.2f, 0.02f);
        p.Box("gunPump", "mag", 0f, 0f, 0.12f, 0.055f, l.wood.Shade(1.1f), round: 0.45f);
        // The hand is on "mag" here, unlike the other long guns, so it slides along with the pump.
        // It is not in the magazine list, which names the pump alone.
        SupportHand(r, "mag", 0f, -0.01f);
        w.heated.AddRange(["gunBody", "gunBarrel", "gunBarrel2"]);
        w.magazine.Add("gunPump");
        return Muzzle(r, w, 0.4f, 0.04f, new Vector2(0.06f, 0.08f));
    }

    /// <summary>
    /// The barrel runs from 0.18 to 0.58 and the brake to 0.605, with the muzzle at 0.61. A change
    /// to the barrel has to be carried through to the brake and the Muzzle call, as nothing here is
    /// calculated from it.
    /// </summary>
    public static HeroWeapon SniperRifle(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.6f, kick = 0.07f, climb = 12f, flash = 1.3f };
        p.Poly("gunStock", "gun", l.wood.Shade(0.8f), -0.03f, 0.05f, -0.03f, -0.01f, -0.14f, -0.05f, -0.22f, -0.04f, -0.22f, 0.045f)
            .Box("gunBody", "gun", 0.07f, 0.03f, 0.22f, 0.065f, l.wood.Shade(0.8f), round: 0.3f)
            .Box("gunBarrel", "gun", 0.38f, 0.04f, 0.4f, 0.026f, Black, round: 0.4f)
            .Box("gunBrake", "gun", 0.58f, 0.04f, 0.05f, 0.04f, Black, round: 0.3f)
            .Poly("gunBipod", "gun", Black, 0.3f, 0.02f, 0.32f, 0.02f, 0.36f, -0.06f, 0.34f, -0.065f)
            .Box("gunScope", "gun", 0.08f, 0.1f, 0.2f, 0.05f, Black, round: 0.5f)
            .Box("gunScopeEnd", "gun", 0.19f, 0.1f, 0.04f, 0.065f, Black, round: 0.4f)
            .Spot("gunLens", "gun", 0.205f, 0.1f, 0.016f, 0.045f, Palette.Hex("#7FE3FF"));
        p.Bone("mag", "gun", 0.09f, -0.005f);
        p.Box("gunMag", "mag", 0f, -0.025f, 0.05f, 0.05f, Black, round: 0.3f);
        SupportHand(r, "gun", 0.22f, 0.0f);
        w.heated.AddRange(["gunBody", "gunBarrel", "gunBrake"]);
        w.magazine.Add("gunMag");
        return Muzzle(r, w, 0.61f, 0.04f, new Vector2(0.08f, 0.07f));
    }

    /// <summary>Two compact guns side by side, the second just behind the first.</summary>
    public static HeroWeapon TwinUzis(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.25f, kick = 0.03f, climb = 12f, flash = 0.8f };
        // The second gun goes first so that the main one is drawn over it. Its offset of (-0.04,
        // 0.05) and lower shade, 0.96 against 1.2 after the multiplication, set it behind.
        foreach (var (tag, at, shade) in new[] { ("2", new Vector2(-0.04f, 0.05f), 0.8f), ("", Vector2.Zero, 1f) })
        {
            var body = Black.Shade(shade * 1.2f);
            // The second gun gets a hand of its own, so no support hand is needed.
            if (tag == "2") p.Circle("hand2", "gun", at.X, at.Y, r.handSize * 0.95f, l.skin.Shade(0.9f));
            p.Box("gunBody" + tag, "gun", at.X + 0.06f, at.Y + 0.035f, 0.16f, 0.07f, body, round: 0.25f)
                .Box("gunBarrel" + tag, "gun", at.X + 0.16f, at.Y + 0.045f, 0.05f, 0.03f, body.Shade(0.8f), round: 0.3f);
            if (tag == "")
            {
                // Just the main gun's magazine moves on a reload; the other one is fixed to "gun"
                // and stays in place.
                p.Bone("mag", "gun", 0f, -0.01f);
                p.Box("gunMag", "mag", 0f, -0.05f, 0.035f, 0.1f, body.Shade(0.8f), round: 0.3f);
            }
            else
            {
                p.Box("gunMag2", "gun", at.X, at.Y - 0.06f, 0.035f, 0.1f, body.Shade(0.8f), round: 0.3f);
            }
            // The muzzles end up at (0.19, 0.045) and, with the offset, (0.15, 0.095) for the
            // second gun.
            p.Bone(tag == "" ? "muzzle" : "muzzle2", "gun", at.X + 0.19f, at.Y + 0.045f);
        }
        // "muzzle" is in the list from the start, so adding this one makes both barrels flash at a
        // shot.
        w.flashBones.Add("muzzle2");
        w.heated.AddRange(["gunBody", "gunBarrel", "gunBody2", "gunBarrel2"]);
        w.magazine.Add("gunMag");
        // The loop has already added both muzzle bones; Muzzle would add "muzzle" a second time.
        // The recorded point and shell port belong to the main gun.
        return Aimed(w, 0.19f, 0.045f, new Vector2(0.05f, 0.08f));
    }

    /// <summary>
    /// Fires as fast as the assault rifle, with a slightly larger flash and a drum in place of the
    /// box magazine.
    /// </summary>
    public static HeroWeapon MachineGun(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.25f, kick = 0.03f, climb = 5f, flash = 1.1f };
        p.Poly("gunStock", "gun", l.wood, -0.03f, 0.05f, -0.03f, 0f, -0.17f, -0.04f, -0.18f, 0.035f)
            .Box("gunBody", "gun", 0.07f, 0.035f, 0.2f, 0.075f, l.metal, round: 0.25f)
            .Box("gunShroud", "gun", 0.29f, 0.045f, 0.24f, 0.055f, Dark, round: 0.4f);
        // The holes fall at 0.21, 0.26, 0.31 and 0.36, inside the shroud that spans 0.17 to 0.41.
        // Changing the shroud's length means changing this spacing too.
        for (var i = 0; i < 4; i++) p.Spot("gunHole" + i, "gun", 0.21f + i * 0.05f, 0.045f, 0.022f, 0.022f, Black);
        p.Box("gunTip", "gun", 0.43f, 0.045f, 0.05f, 0.03f, Black, round: 0.3f);
        p.Bone("mag", "gun", 0.1f, -0.03f);
        p.Circle("gunDrum", "mag", 0f, -0.02f, 0.12f, l.metal.Shade(0.85f))
            .Spot("gunDrumCap", "mag", 0f, -0.02f, 0.05f, 0.05f, l.metalLight);
        SupportHand(r, "gun", 0.22f, 0.0f);
        w.heated.AddRange(["gunBody", "gunShroud", "gunTip"]);
        w.magazine.AddRange(["gunDrum", "gunDrumCap"]);
        return Muzzle(r, w, 0.46f, 0.045f, new Vector2(0.07f, 0.08f));
    }

    /// <summary>
    /// A slow launcher with a wide tube and a big flash. The drum turns up in the magazine list
    /// with its hole, so the two leave and return together, and the null port means no shells fly
    /// out.
    /// </summary>
    public static HeroWeapon GrenadeLauncher(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.55f, kick = 0.06f, climb = 18f, flash = 1.5f };
        p.Poly("gunStock", "gun", Black, -0.03f, 0.06f, -0.03f, -0.01f, -0.16f, -0.03f, -0.16f, 0.05f)
            .Box("gunTube", "gun", 0.16f, 0.05f, 0.34f, 0.1f, Palette.Hex("#5E6B3A"), round: 0.4f)
            .Box("gunRing", "gun", 0.3f, 0.05f, 0.05f, 0.12f, Black, round: 0.35f);
        p.Bone("mag", "gun", 0.08f, -0.02f);
        p.Circle("gunDrum", "mag", 0f, 0f, 0.11f, l.metal)
            .Spot("gunDrumHole", "mag", 0f, 0f, 0.04f, 0.04f, Black);
        SupportHand(r, "gun", 0.2f, 0.005f);
        w.heated.AddRange(["gunTube", "gunRing"]);
        w.magazine.AddRange(["gunDrum", "gunDrumHole"]);
        // The tube ends at 0.16 + 0.17 = 0.33, so the flash starts just in front of it.
        return Muzzle(r, w, 0.34f, 0.05f, null);
    }

    /// <summary>
    /// Held in one hand, so there is no support hand. The strip of nails serves as the magazine,
    /// and with no port nothing is ejected.
    /// </summary>
    public static HeroWeapon NailGun(ShooterRig r)
    {
        var p = r.pen;
        var w = new HeroWeapon { period = 0.3f, kick = 0.03f, climb = 10f, flash = 0.7f };
        var yellow = Palette.Hex("#FFC21A");
        p.Poly("gunGrip", "gun", Black, -0.035f, 0.025f, 0.03f, 0.025f, 0.015f, -0.075f, -0.05f, -0.07f)
            .Box("gunBody", "gun", 0.07f, 0.05f, 0.2f, 0.1f, yellow, round: 0.35f)
            .Box("gunNose", "gun", 0.2f, 0.035f, 0.07f, 0.04f, Black, round: 0.3f)
            .FlatBox("gunStripe", "gun", 0.07f, 0.05f, 0.18f, 0.02f, Black, 0.5f);
        p.Bone("mag", "gun", 0.14f, -0.01f);
        p.Box("gunNails", "mag", 0f, -0.03f, 0.04f, 0.08f, r.look.metalLight, round: 0.2f);
        // Body and nose heat up, while the grip and the stripe keep their colours.
        w.heated.AddRange(["gunBody", "gunNose"]);
        w.magazine.Add("gunNails");
        return Muzzle(r, w, 0.24f, 0.035f, null);
    }

    /// <summary>
    /// A one-handed tool like the nail gun, except that its supply sits on top. The hose is drawn
    /// first so that the grip covers its upper end.
    /// </summary>
    public static HeroWeapon RivetGun(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.35f, kick = 0.035f, climb = 12f, flash = 0.8f };
        var red = Palette.Hex("#D8432E");
        p.Poly("gunHose", "gun", Black, -0.04f, -0.05f, -0.02f, -0.07f, -0.12f, -0.14f, -0.16f, -0.12f)
            .Poly("gunGrip", "gun", Black, -0.035f, 0.025f, 0.03f, 0.025f, 0.015f, -0.075f, -0.05f, -0.07f)
            .Box("gunBody", "gun", 0.07f, 0.045f, 0.2f, 0.09f, red, round: 0.4f)
            .Box("gunNose", "gun", 0.2f, 0.045f, 0.08f, 0.05f, l.metalLight, round: 0.3f);
        // The body's top edge is at 0.045 + 0.045 = 0.09, so a bone at 0.1 seats the can on it,
        // and a reload moves the can from there.
        p.Bone("mag", "gun", 0.07f, 0.1f);
        p.Box("gunCan", "mag", 0f, 0f, 0.08f, 0.045f, l.metalLight, round: 0.4f);
        w.heated.AddRange(["gunBody", "gunNose"]);
        w.magazine.Add("gunCan");
        return Muzzle(r, w, 0.24f, 0.045f, null);
    }

    /// <summary>
    /// Has no flash, so the visible shot is the bolt itself leaving the bow.
    /// </summary>
    public static HeroWeapon Crossbow(ShooterRig r)
    {
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.5f, kick = 0.03f, climb = 6f, flash = 0f };
        p.Poly("gunStock", "gun", l.wood, -0.15f, 0.02f, 0.3f, 0.035f, 0.3f, 0.0f, -0.03f, -0.02f, -0.15f, -0.03f)
            .Poly("gunBow", "gun", l.wood.Shade(0.75f), 0.24f, 0.0f, 0.2f, 0.12f, 0.16f, 0.19f, 0.19f, 0.2f, 0.25f, 0.11f, 0.28f, 0.0f, 0.25f, -0.11f, 0.19f, -0.2f, 0.16f, -0.19f, 0.2f, -0.12f)
            .FlatPoly("gunString", "gun", Palette.Hex("#F2E6C8"), 0.165f, 0.185f, 0.155f, 0.18f, 0.07f, 0.02f, 0.155f, -0.18f, 0.165f, -0.185f, 0.085f, 0.02f);
        // The bolt lies on "mag" so it can move apart from the stock. Its tip reaches 0.06 + 0.3 =
        // 0.36, a little beyond the muzzle at 0.3.
        p.Bone("mag", "gun", 0.06f, 0.04f);
        p.Box("gunBolt", "mag", 0.12f, 0f, 0.26f, 0.022f, Palette.Hex("#C9CED6"), round: 0.5f)
            .Poly("gunBoltTip", "mag", l.metalLight, 0.25f, 0.03f, 0.3f, 0f, 0.25f, -0.03f);
        w.heated.AddRange(["gunStock", "gunBow"]);
        w.magazine.AddRange(["gunBolt", "gunBoltTip"]);
        // The same two parts are in both lists: they fly off at a shot and are also what a reload
        // puts back. Leaving the tip out of either would part it from its shaft.
        w.thrown.AddRange(["gunBolt", "gunBoltTip"]);
        return Muzzle(r, w, 0.3f, 0.04f, null);
    }

    /// <summary>A throwing axe held by the end of its handle; the axe itself flies at the shot.</summary>
    public static HeroWeapon ThrowingAxe(ShooterRig r)
    {
        // With overarm set, the arm winds back and throws instead of recoiling, so climb and flash
        // are 0.
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.5f, kick = 0.02f, climb = 0f, flash = 0f, overarm = true };
        // The whole axe hangs on "mag" at the hand's origin, which lets it fly off while the "gun"
        // bone stays with the arm. The magazine list stays empty, because the throw already
        // removes and returns these parts.
        p.Bone("mag", "gun", 0f, 0f);
        p.Box("axeHandle", "mag", 0.1f, 0f, 0.28f, 0.04f, l.wood, round: 0.5f)
            .Poly("axeHead", "mag", l.metalLight, 0.17f, 0.03f, 0.26f, 0.03f, 0.3f, 0.1f, 0.22f, 0.08f, 0.17f, 0.05f)
            .Poly("axeBlade", "mag", l.metalLight.Shade(0.9f), 0.17f, -0.025f, 0.26f, -0.025f, 0.3f, -0.09f, 0.22f, -0.075f, 0.17f, -0.045f);
        w.heated.AddRange(["axeHead", "axeBlade"]);
        w.thrown.AddRange(["axeHandle", "axeHead", "axeBlade"]);
        // The muzzle is still placed although nothing flashes, so the description has a launch
        // point near the axe head.
        return Muzzle(r, w, 0.26f, 0f, null);
    }

    /// <summary>A cannon in place of the forearm: no hand, a glowing core, a heavy flash.</summary>
    public static HeroWeapon ArmCannon(ShooterRig r)
    {
        // The casing is centred on the gun bone's axis, not raised above a grip as on the handheld
        // guns, because it replaces the forearm. It has the largest flash here, 1.9.
        var p = r.pen;
        var l = r.look;
        var w = new HeroWeapon { period = 0.6f, kick = 0.07f, climb = 10f, flash = 1.9f };
        p.Box("gunCasing", "gun", 0.06f, 0f, 0.26f, 0.19f, l.metal, round: 0.4f)
            .Box("gunBand", "gun", 0.0f, 0f, 0.05f, 0.21f, l.metalLight, round: 0.3f)
            .Box("gunBarrel", "gun", 0.24f, 0f, 0.14f, 0.13f, Dark, round: 0.35f)
            .Box("gunLip", "gun", 0.31f, 0f, 0.04f, 0.16f, l.metal, round: 0.3f);
        // The glowing core takes the magazine's role, so the reload motion acts on it. It uses the
        // hero's accent colour and is not in the heated list.
        p.Bone("mag", "gun", 0.08f, 0.0f);
        p.Spot("gunCore", "mag", 0f, 0f, 0.09f, 0.09f, l.accent)
            .Spot("gunCoreHot", "mag", 0f, 0f, 0.045f, 0.045f, Palette.Hex("#FFFBE0"));
        w.heated.AddRange(["gunCasing", "gunBarrel", "gunLip"]);
        w.magazine.AddRange(["gunCore", "gunCoreHot"]);
        return Muzzle(r, w, 0.33f, 0f, null);
    }

    // The barrel tip on the gun bone, where shots and the flash start.
    private static HeroWeapon Muzzle(ShooterRig r, HeroWeapon w, float x, float y, Vector2? shells)
    {
        // The bone, which the flash follows, and the recorded point are set from the same numbers
        // so they cannot drift apart. Call this once for a weapon, and not when its muzzle bone
        // already exists.
        r.pen.Bone("muzzle", "gun", x, y);
        return Aimed(w, x, y, shells);
    }

    // The off hand steadying the gun from below.
    private static void SupportHand(ShooterRig r, string bone, float x, float y) =>
        r.pen.Circle("handSupport", bone, x, y, r.handSize * 0.95f, r.look.skin);

    /// <summary>
    /// Records the barrel tip and shell port without touching the skeleton, for weapons that add
    /// their own muzzle bones. A null port means no shells, and the same object is returned so a
    /// factory can end on this call.
    /// </summary>
    private static HeroWeapon Aimed(HeroWeapon w, float x, float y, Vector2? shells)
    {
        w.muzzle = new Vector2(x, y);
        w.shellPort = shells;
        return w;
    }
}
