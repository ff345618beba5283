/*
 * Assembles a shooter's bones, parts and animations on one pen that is shared by all steps. The
 * constructor sets default measures, a figure may change them, and Bones then turns them into bone
 * positions. Parts follow in back-to-front order, with GunArm storing the weapon that the later
 * steps read. Finish comes last: it adds the hidden effect parts, builds one animation per state
 * and returns the finished data. Animations refer to bones and parts by name, so a renamed part
 * must be renamed in its tracks too.
 */
using System.Numerics;
using Engine;
using Engine.Skeletal;

/// <summary>
/// The skeleton every hero shooter on the roof shares: legs, hips, a breathing body with the "pivot"
/// at the chest, a head with blinking eyes, a free back arm and the gun arm on "aim" (its x axis along
/// the barrel, turned by code) with "muzzle" at the barrel tip. A figure draws its own clothes, hair
/// and weapon between the rig's steps, in back-to-front order, and the rig adds the effects and the
/// animations of every shooter state.
/// </summary>
public sealed class ShooterRig : HeroRig<ShooterRig>
{
    /// <summary>
    /// Tints for the weapon's heated parts. Overheat ends on Hot, the overheated idle pulses
    /// between Hot and Warm, and Recharge cools from Warm to white.
    /// </summary>
    private static readonly Color Hot = new(1f, 0.5f, 0.4f);
    private static readonly Color Warm = new(1f, 0.72f, 0.62f);

    /// <summary>
    /// Null until GunArm runs; the effects and the animations read its timing, muzzle and part
    /// lists.
    /// </summary>
    private HeroWeapon _weapon;
    /// <summary>
    /// True when Wrench drew a tool that starts hidden, which tells the Repair pose to fade it in
    /// and out.
    /// </summary>
    private bool _tool;

    public ShooterRig(string name, HeroLook look)
        : base(FigureBuilder.ForHero(name), look, shoe: (0.03f, 0.035f, 0.06f, 0.075f), belt: (0.035f, 0.055f), mouthWidth: 0.16f, brow: false)
    {
        // An object initializer on the new rig runs after these lines, so a figure's own measures
        // win, provided they are set before Bones.
        legLength = 0.3f; legWidth = 0.11f; hipSpread = 0.05f;
        torsoWidth = 0.3f; torsoHeight = 0.33f;
        headSize = 0.42f;
        armLength = 0.2f; armWidth = 0.1f; handSize = 0.1f;
    }

    /// <summary>
    /// Follows the torso height: 0.33 puts the shoulder 0.255 above the hips.
    /// </summary>
    public float ShoulderY => torsoHeight - 0.075f;
    /// <summary>Height of the head's centre above the hips.</summary>
    public float HeadY => torsoHeight + headSize * 0.36f;
    /// <summary>Head size relative to the standard head, for scaling faces and hats.</summary>
    public float K => headSize / 0.42f;
    public HeroWeapon Weapon => _weapon;

    /// <summary>
    /// Reads the measures once, so changing them afterwards leaves the bones where they are. The
    /// legs hang from "root" and not "hips", which keeps the feet planted when the hips sink or
    /// rise. "gun" sits one arm length along "aim", so animations can turn the weapon about the
    /// hand while code turns "aim".
    /// </summary>
    public ShooterRig Bones()
    {
        pen.Bone("legB", "root", -hipSpread, legLength)
            .Bone("legF", "root", hipSpread, legLength)
            .Bone("hips", "root", 0f, legLength)
            .Bone("body", "hips", 0f, 0f)
            .Bone("pivot", "body", 0f, torsoHeight * 0.62f)
            .Bone("head", "body", 0.02f, HeadY)
            .Bone("eyes", "head", headSize * 0.27f, headSize * 0.03f)
            .Bone("sweat", "head", -headSize * 0.1f, headSize * 0.42f)
            .Bone("backArm", "body", -0.04f, ShoulderY, -78f)
            .Bone("tool", "backArm", armLength, 0f, 90f)
            .Bone("aim", "body", 0.04f, ShoulderY)
            .Bone("gun", "aim", armLength, 0f);
        return this;
    }

    // A sleeve colour given here is used as it stands; only the hero's own sleeve is shaded.
    public ShooterRig BackArm(Color? sleeve = null) => BackArm("backArm", sleeve ?? look.sleeve.Shade(0.85f));

    /// <summary>A wrench in the back hand: shown while repairing, or always when <paramref name="always"/>.</summary>
    public ShooterRig Wrench(bool always = false)
    {
        // Must run before Finish, because the Repair pose checks this flag. Hidden is called after
        // each of the two parts, so both start out of sight.
        _tool = !always;
        pen.Box("toolHandle", "tool", 0.1f, 0f, 0.2f, 0.045f, look.metalLight, round: 0.5f);
        if (!always) pen.Hidden();
        pen.Poly("toolHead", "tool", look.metalLight, 0.19f, -0.045f, 0.25f, -0.05f, 0.27f, 0f, 0.25f, 0.05f, 0.19f, 0.045f, 0.22f, 0.02f, 0.22f, -0.02f);
        if (!always) pen.Hidden();
        return this;
    }

    /// <summary>The gun arm: sleeve, the weapon <paramref name="draw"/> paints on the "gun" bone, then the hand over its grip.</summary>
    public ShooterRig GunArm(Func<ShooterRig, HeroWeapon> draw, Color? sleeve = null, bool hand = true)
    {
        // With an arm length of 0.2 the sleeve is 0.24 long and centred at 0.08, so it runs from
        // just behind the shoulder to the "gun" bone.
        pen.Box("sleeve", "aim", armLength * 0.45f - 0.01f, 0f, armLength + 0.04f, armWidth, sleeve ?? look.sleeve);
        // The weapon is painted between sleeve and hand, so the fingers cover the grip. Its
        // returned description drives the effects and attack timing.
        _weapon = draw(this);
        if (hand) pen.Circle("hand", "gun", 0f, 0f, handSize, look.skin);
        return this;
    }

    /// <summary>Adds the effects (flash, heat, steam, sweat, sparkles) and every shooter animation.</summary>
    public SkeletonData Finish(HeroAbilityPose ability)
    {
        // Effects and the animations read the weapon without a check, so a missing one is stopped
        // here. Effects then runs before the animations, which key the parts it creates.
        if (_weapon == null) throw new InvalidOperationException("A shooter figure needs its gun arm drawn before it is finished.");
        Effects();
        pen.Animation(Idle())
            .Animation(Attack())
            .Animation(Overheat())
            .Animation(IdleOverheat())
            .Animation(Recharge())
            .Animation(Ability(ability));
        return pen.Build();
    }

    private void Effects()
    {
        var w = _weapon;
        // A weapon with zero flash gets no flash parts; Attack and the Shot and Lob poses test the
        // same value before they key them. The value also scales the offset and size of both
        // shapes.
        if (w.flash > 0f)
            foreach (var bone in w.flashBones)
            {
                var f = w.flash;
                pen.Star(bone + "Flash", bone, 0.06f * f, 0f, 0.1f * f, 0.045f * f, 7, Palette.Hex("#FFE066"), Palette.Hex("#F08A24")).Hidden()
                    .Spot(bone + "Core", bone, 0.04f * f, 0f, 0.08f * f, 0.06f * f, Palette.Hex("#FFFBE8")).Hidden();
            }
        if (w.shellPort is { } port)
        {
            // This bone exists only for weapons with a shell port, and Attack repeats the
            // condition before moving it.
            pen.Bone("shell", "gun", port.X, port.Y);
            pen.FlatBox("shellCase", "shell", 0f, 0f, 0.035f, 0.018f, Palette.Hex("#E8B64A"), 0.3f).Hidden();
        }
        // Centred halfway to the muzzle and widened with its distance, so the glow fits short and
        // long weapons alike.
        pen.Spot("heat", "gun", w.muzzle.X * 0.5f, w.muzzle.Y * 0.5f, w.muzzle.X + 0.14f, 0.17f, new Color(1f, 0.25f, 0.1f, 0.55f)).Hidden();

        pen.Bone("steam", "gun", w.muzzle.X * 0.7f, 0.05f);
        for (var i = 0; i < 3; i++)
        {
            // Each puff has its own bone, so the three can rise and grow at different moments.
            // Puffs counts on exactly these three.
            pen.Bone("steam" + i, "steam", 0f, 0f);
            pen.Spot("puff" + i, "steam" + i, 0f, 0f, 0.1f, 0.085f, new Color(0.95f, 0.96f, 1f, 0.85f)).Hidden();
        }
        pen.Poly("sweatDrop", "sweat", Palette.Hex("#9ED8FF"), 0f, 0.05f, -0.03f, 0f, -0.022f, -0.025f, 0f, -0.033f, 0.022f, -0.025f, 0.03f, 0f).Hidden();

        // Hung from "root" at chest height, so the sparkles and glow do not follow the hips or
        // body during an ability.
        pen.Bone("fx", "root", 0.05f, legLength + torsoHeight * 0.6f)
            .Bone("aura", "fx", 0f, 0f);
        pen.Spot("auraGlow", "aura", 0f, 0f, 1f, 1f, look.accent.WithAlpha(0.28f)).Hidden();
        for (var i = 0; i < 6; i++)
        {
            pen.Bone("spark" + i, "fx", 0f, 0f);
            pen.Star("sparkStar" + i, "spark" + i, 0f, 0f, 0.07f, 0.025f, 4, look.accent, look.accent.Shade(0.6f), i * 15f).Hidden();
        }
    }

    private AnimationBuilder Idle()
    {
        // The wave tracks span the whole cycle, and the eyes blink once: their height drops to a
        // tenth and returns between 1.3 and 1.42 seconds.
        const float d = 2f;
        var a = new AnimationBuilder(Key_Animation.State.Idle, d)
            .Scale("body", FigureMotion.Wave2(d, -0.008f, 0.022f, 0f, 1f))
            .Rotate("head", FigureMotion.Wave(d, 2.5f, 0.2f))
            .Rotate("backArm", FigureMotion.Wave(d, 4f, 0.1f))
            .Rotate("gun", FigureMotion.Wave(d, 2f, 0.3f))
            .Scale("eyes", (0f, 1f, 1f), (1.3f, 1f, 1f), (1.36f, 1f, 0.1f), (1.42f, 1f, 1f), (d, 1f, 1f));
        // Runs after the common tracks are in place, so a figure can add its own to the state
        // named by the first argument.
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Attack()
    {
        var w = _weapon;
        var p = w.period;
        // The moment of the hit event, to which recoil, flash and shell are tied. A throw releases
        // at 45% of the period; a gun fires after 15%, at most 0.05 s. A period of 0.2 gives 0.03,
        // and 1 gives 0.05.
        var s = w.overarm ? p * 0.45f : MathF.Min(0.05f, p * 0.15f);
        var a = new AnimationBuilder(Key_Animation.State.Attack, p).Event(s, Key_Animation.Event.OnAttack);
        // The offsets after s are fixed seconds while the return keys are shares of the period.
        // The body track below needs s + 0.04 to come before 0.85 of the period, so periods must
        // stay above about 0.06 s for guns and 0.1 s for throws.
        a.Translate("aim", (0f, 0f, 0f), (s, 0f, 0f), (s + 0.03f, -w.kick, 0.006f), (p * 0.8f, 0f, 0f), (p, 0f, 0f));
        // Stepped keys make the thrown parts vanish at the release and reappear at 72% of the
        // period. At that moment "mag" is at 0.4 of its size, then it swells to 1.1 and settles,
        // so a weapon with thrown parts needs a bone of that name.
        foreach (var part in w.thrown)
            a.Alpha(part, Curve.Stepped, (0f, 1f), (s, 0f), (p * 0.72f, 1f), (p, 1f));
        if (w.thrown.Count > 0) a.Scale("mag", (0f, 1f, 1f), (p * 0.72f, 0.4f, 0.4f), (p * 0.85f, 1.1f, 1.1f), (p, 1f, 1f));
        if (w.overarm)
            // The arm winds back, snaps forward and lets go.
            a.Rotate("gun", Curve.Smooth, (0f, 0f), (s * 0.7f, 75f), (s, -30f), (p * 0.7f, -8f), (p, 0f));
        else
            a.Rotate("gun", (0f, 0f), (s, 0f), (s + 0.03f, w.climb), (p * 0.75f, 0f), (p, 0f));
        a.Translate("body", (0f, 0f, 0f), (s, 0f, 0f), (s + 0.04f, -0.012f, 0f), (p * 0.85f, 0f, 0f), (p, 0f, 0f))
            .Rotate("head", (0f, 0f), (s, 0f), (s + 0.04f, 3f), (p * 0.85f, 0f), (p, 0f))
            .Rotate("backArm", FigureMotion.Wave(p, 3f, 0.1f));
        if (w.flash > 0f)
        {
            // The flash lasts 0.07 s but is cut at the end of the period: with 0.08 s, s is 0.012
            // and the flash ends at 0.08. The core goes out 0.015 s before the outer star.
            var off = MathF.Min(s + 0.07f, p);
            foreach (var bone in w.flashBones)
            {
                a.Alpha(bone + "Flash", (0f, 0f), (s, 0f), (s + 0.004f, 1f), (off - 0.015f, 1f), (off, 0f));
                a.Alpha(bone + "Core", (0f, 0f), (s, 0f), (s + 0.004f, 1f), (off - 0.03f, 1f), (off - 0.015f, 0f));
                a.Scale(bone, (0f, 0.6f, 0.6f), (s, 0.6f, 0.6f), (s + 0.025f, 1.3f, 1.15f), (off, 0.8f, 0.7f), (p, 0.6f, 0.6f));
            }
        }
        if (w.shellPort != null)
        {
            // The case flies for up to 0.22 s, peaking at 40% of the flight. With a period of 1 it
            // leaves at 0.05, peaks at 0.138 and vanishes at 0.27, then its bone returns to the
            // port unseen.
            var e = MathF.Min(s + 0.22f, p);
            a.Translate("shell", (0f, 0f, 0f), (s, 0f, 0f), (s + (e - s) * 0.4f, -0.05f, 0.09f), (e, -0.11f, 0.02f), (p, 0f, 0f))
                .Rotate("shell", (0f, 0f), (s, 0f), (e, 300f), (p, 0f))
                .Alpha("shellCase", Curve.Stepped, (0f, 0f), (s, 1f), (e, 0f));
        }
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Overheat()
    {
        // The last keys hand over to the overheated idle: gun at -20, head at -6, body lowered by
        // 0.008 and heat at 0.65 are the values that state is built around. Change them in both
        // places.
        const float d = 0.4f;
        var a = new AnimationBuilder(Key_Animation.State.Overheat, d)
            .Rotate("gun", Curve.Smooth, (0f, 0f), (0.06f, 14f), (0.12f, -12f), (0.18f, 12f), (0.24f, -10f), (0.3f, 6f), (d, -20f))
            .Translate("body", (0f, 0f, 0f), (0.05f, 0.012f, 0f), (0.1f, -0.012f, 0f), (0.15f, 0.01f, 0f), (0.2f, -0.01f, 0f), (0.25f, 0.006f, 0f), (d, 0f, -0.008f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.1f, 7f), (0.2f, -4f), (d, -6f))
            .Rotate("backArm", Curve.Smooth, (0f, 0f), (0.15f, 40f), (0.3f, 10f), (d, 0f))
            .Scale("eyes", (0f, 1f, 1f), (0.06f, 1f, 0.3f), (0.32f, 1f, 0.3f), (d, 1f, 1f))
            .Alpha("heat", (0f, 0f), (0.28f, 0.75f), (d, 0.65f))
            .Alpha("sweatDrop", (0f, 0f), (0.2f, 1f), (d, 1f));
        foreach (var part in _weapon.heated) a.Color(part, (0f, Color.white), (0.28f, Hot), (d, Hot));
        // One puff starts at 0.15 and would live 0.3 s, so the clip ends with it about five sixths
        // through its life.
        Puffs(a, 0.3f, 0.15f, 1);
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder IdleOverheat()
    {
        // The sweat drop slides down and fades out by 85% of the cycle; its bone goes back up
        // while the drop is invisible.
        const float d = 1.2f;
        var a = new AnimationBuilder(Key_Animation.State.IdleOverheat, d)
            .Rotate("gun", FigureMotion.Wave(d, 3f, 0f, -20f))
            .Scale("body", FigureMotion.Wave2(d, 0f, 0.03f, 0f, 1f, 2))
            .Translate("body", (0f, 0f, -0.008f), (d, 0f, -0.008f))
            .Rotate("head", FigureMotion.Wave(d, 2f, 0f, -6f))
            .Rotate("backArm", FigureMotion.Wave(d, 16f, 0f, 20f, 2))
            .Alpha("heat", Curve.Smooth, (0f, 0.65f), (d * 0.5f, 0.3f), (d, 0.65f))
            .Translate("sweat", (0f, 0f, 0f), (d * 0.85f, 0f, -0.06f), (d, 0f, 0f))
            .Alpha("sweatDrop", (0f, 0f), (0.2f, 1f), (d * 0.7f, 1f), (d * 0.85f, 0f), (d, 0f));
        foreach (var part in _weapon.heated) a.Color(part, Curve.Smooth, (0f, Hot), (d * 0.5f, Warm), (d, Hot));
        // The puff's life equals the cycle, so its first and last samples match and the steam
        // loops without a jump.
        Puffs(a, d, 0f, 3);
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Recharge()
    {
        const float d = 0.8f;
        var a = new AnimationBuilder(Key_Animation.State.Recharge, d)
            .Rotate("gun", Curve.Smooth, (0f, 0f), (0.15f, 32f), (0.6f, 32f), (0.7f, -6f), (d, 0f))
            .Rotate("backArm", Curve.Smooth, (0f, 0f), (0.2f, 55f), (0.4f, 20f), (0.52f, 62f), (0.62f, 45f), (d, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.2f, -9f), (0.6f, -9f), (d, 0f))
            .Translate("body", (0f, 0f, 0f), (0.55f, 0f, 0f), (0.6f, 0.008f, 0.008f), (d, 0f, 0f));
        if (_weapon.magazine.Count > 0)
        {
            // The magazine drops and fades out by 0.3, waits below, and fades back in from 0.44
            // while rising, so it seems to be swapped for a new one. It is seated at 0.55, just
            // before the body's jolt at 0.6.
            a.Translate("mag", Curve.Smooth, (0f, 0f, 0f), (0.2f, 0f, 0f), (0.3f, -0.02f, -0.12f), (0.42f, -0.02f, -0.12f), (0.55f, 0f, 0f), (d, 0f, 0f));
            foreach (var part in _weapon.magazine) a.Alpha(part, (0f, 1f), (0.26f, 1f), (0.3f, 0f), (0.44f, 0f), (0.48f, 1f), (d, 1f));
        }
        foreach (var part in _weapon.heated) a.Color(part, (0f, Warm), (0.4f, Color.white), (d, Color.white));
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Ability(HeroAbilityPose pose)
    {
        // The event time is shared by the poses and the burst, so moving it shifts the keys
        // written with it, but not the ones given as plain numbers; those must still fall in time
        // order.
        const float d = 0.8f, at = 0.45f;
        var a = new AnimationBuilder(Key_Animation.State.Ability, d).Event(at, Key_Animation.Event.OnAbility);
        // A pose without a case still gets the event, the sparkles and the figure's extra tracks.
        switch (pose)
        {
            case HeroAbilityPose.Accelerate:
                a.Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.25f, 0f, -0.04f), (at, 0f, 0.06f), (0.65f, 0f, 0f), (d, 0f, 0f))
                    .Scale("body", Curve.Smooth, (0f, 1f, 1f), (0.25f, 1.06f, 0.92f), (at, 0.95f, 1.08f), (0.65f, 1f, 1f), (d, 1f, 1f))
                    .Rotate("gun", Curve.Smooth, (0f, 0f), (0.3f, 60f), (at, 70f), (0.7f, 0f), (d, 0f))
                    .Rotate("backArm", Curve.Smooth, (0f, 0f), (0.3f, 120f), (at, 150f), (0.7f, 0f), (d, 0f))
                    .Rotate("head", Curve.Smooth, (0f, 0f), (0.3f, 10f), (0.7f, 0f), (d, 0f));
                foreach (var part in _weapon.heated) a.Color(part, (0f, Color.white), (at, look.accent.Shade(1.4f)), (d, Color.white));
                break;
            case HeroAbilityPose.Shot:
            case HeroAbilityPose.Lob:
                // Lob raises the gun to 38 degrees and kicks it to 58, with the head at 7.4; Shot
                // stays level, kicks to 20 and dips the head to -4.
                var up = pose == HeroAbilityPose.Lob ? 38f : 0f;
                a.Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.2f, 0f, -0.035f), (0.6f, 0f, -0.035f), (d, 0f, 0f))
                    .Rotate("gun", Curve.Smooth, (0f, 0f), (0.25f, up), (at, up), (at + 0.05f, up + 20f), (0.75f, 0f), (d, 0f))
                    .Translate("aim", (0f, 0f, 0f), (at, 0f, 0f), (at + 0.04f, -0.1f, 0.01f), (0.75f, 0f, 0f), (d, 0f, 0f))
                    .Rotate("head", Curve.Smooth, (0f, 0f), (0.25f, up * 0.3f - 4f), (0.7f, 0f), (d, 0f))
                    .Scale("eyes", (0f, 1f, 1f), (0.2f, 1f, 0.45f), (0.6f, 1f, 0.45f), (d, 1f, 1f));
                if (_weapon.flash > 0f)
                {
                    // These names are fixed, unlike in Attack, so a flashing weapon used with Shot
                    // or Lob needs "muzzle" among its flash bones.
                    a.Alpha("muzzleFlash", (0f, 0f), (at, 0f), (at + 0.004f, 1f), (at + 0.1f, 1f), (at + 0.13f, 0f))
                        .Alpha("muzzleCore", (0f, 0f), (at, 0f), (at + 0.004f, 1f), (at + 0.08f, 1f), (at + 0.1f, 0f))
                        .Scale("muzzle", (0f, 1f, 1f), (at, 1f, 1f), (at + 0.04f, 2.2f, 1.9f), (at + 0.13f, 1.5f, 1.3f), (d, 1f, 1f));
                }
                break;
            case HeroAbilityPose.Summon:
                a.Rotate("backArm", Curve.Smooth, (0f, 0f), (0.18f, 160f), (0.28f, 185f), (0.38f, 150f), (0.48f, 185f), (0.6f, 150f), (d, 0f))
                    .Rotate("head", Curve.Smooth, (0f, 0f), (0.2f, 14f), (0.6f, 14f), (d, 0f))
                    .Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.2f, 0f, 0.03f), (0.3f, 0f, 0f), (at, 0f, 0.03f), (0.6f, 0f, 0f), (d, 0f, 0f))
                    .Rotate("gun", Curve.Smooth, (0f, 0f), (0.2f, -25f), (0.6f, -25f), (d, 0f));
                break;
            case HeroAbilityPose.Leap:
                // The legs are not children of the hips, so their tracks repeat the same path;
                // edit all three together or the body parts from its legs in the air. The top of
                // the jump falls on the event.
                a.Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.22f, 0f, -0.07f), (at, 0.06f, 0.38f), (0.65f, 0.02f, 0.12f), (0.74f, 0f, -0.04f), (d, 0f, 0f))
                    .Rotate("legF", Curve.Smooth, (0f, 0f), (0.3f, 0f), (at, 35f), (0.65f, 0f), (d, 0f))
                    .Rotate("legB", Curve.Smooth, (0f, 0f), (0.3f, 0f), (at, -25f), (0.65f, 0f), (d, 0f))
                    .Translate("legF", Curve.Smooth, (0f, 0f, 0f), (0.22f, 0f, -0.07f), (at, 0.06f, 0.38f), (0.65f, 0.02f, 0.12f), (0.74f, 0f, -0.04f), (d, 0f, 0f))
                    .Translate("legB", Curve.Smooth, (0f, 0f, 0f), (0.22f, 0f, -0.07f), (at, 0.06f, 0.38f), (0.65f, 0.02f, 0.12f), (0.74f, 0f, -0.04f), (d, 0f, 0f))
                    .Rotate("body", Curve.Smooth, (0f, 0f), (0.22f, -8f), (at, -14f), (0.7f, 0f), (d, 0f))
                    .Rotate("backArm", Curve.Smooth, (0f, 0f), (0.22f, -30f), (at, 140f), (0.7f, 0f), (d, 0f))
                    .Rotate("gun", Curve.Smooth, (0f, 0f), (at, 45f), (0.7f, 0f), (d, 0f));
                break;
            case HeroAbilityPose.Repair:
                // The arm swings from 195 to 100 degrees in the last 0.05 s before the event, so
                // the blow lands on it, then rebounds a little.
                a.Rotate("backArm", Curve.Smooth, (0f, 0f), (0.25f, 175f), (at - 0.05f, 195f), (at, 100f), (0.55f, 115f), (0.62f, 100f), (d, 0f))
                    .Rotate("head", Curve.Smooth, (0f, 0f), (0.25f, 8f), (at, -8f), (d, 0f))
                    .Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.25f, 0f, 0.02f), (at, 0f, -0.03f), (d, 0f, 0f))
                    .Rotate("gun", Curve.Smooth, (0f, 0f), (0.2f, -20f), (0.65f, -20f), (d, 0f));
                // Skipped when no wrench was drawn, as the parts would not exist, and when it is
                // permanently in hand, as it must not fade.
                if (_tool)
                    foreach (var part in new[] { "toolHandle", "toolHead" })
                        a.Alpha(part, (0f, 0f), (0.08f, 1f), (0.72f, 1f), (d, 0f));
                break;
        }
        Burst(a, at, pose == HeroAbilityPose.Leap ? -0.2f : 0f);
        extra?.Invoke(a.name, a);
        return a;
    }

    // Sparkles fly out from the chest and a soft glow swells and fades.
    private static void Burst(AnimationBuilder a, float at, float lift)
    {
        // Capped at the clip's length; with the event at 0.45 in a 0.8 s clip the burst ends at
        // 0.77.
        var end = MathF.Min(at + 0.32f, a.duration);
        for (var i = 0; i < 6; i++)
        {
            // Six directions 60 degrees apart, starting at 30, with alternating reach. Spark 0
            // ends near (0.45, 0.26) and spark 1 at (0, 0.4), before the lift is added.
            var angle = (i * 60f + 30f) * MathF.PI / 180f;
            var r = i % 2 == 0 ? 0.52f : 0.4f;
            a.Translate("spark" + i, Curve.Smooth, (0f, 0f, 0f), (at, 0f, 0f), (end, MathF.Cos(angle) * r, MathF.Sin(angle) * r + lift))
                .Scale("spark" + i, (0f, 0.3f, 0.3f), (at, 0.3f, 0.3f), (at + 0.08f, 1.3f, 1.3f), (end, 0.4f, 0.4f))
                .Rotate("spark" + i, (0f, 0f), (at, 0f), (end, 120f))
                .Alpha("sparkStar" + i, (0f, 0f), (at, 0f), (at + 0.03f, 1f), (end - 0.08f, 1f), (end, 0f));
        }
        a.Scale("aura", Curve.Smooth, (0f, 0.2f, 0.2f), (at - 0.1f, 0.5f, 0.5f), (end, 1.6f, 1.6f))
            .Alpha("auraGlow", (0f, 0f), (at - 0.1f, 0.5f), (at + 0.05f, 1f), (end, 0f));
    }

    // Puffs of steam rise from the hot gun, each starting a share of the cycle after the last.
    private void Puffs(AnimationBuilder a, float life, float start, int count)
    {
        for (var i = 0; i < 3; i++)
        {
            if (i >= count)
            {
                // All three puffs exist on every figure, so the ones beyond the count are keyed
                // invisible.
                a.Alpha("puff" + i, (0f, 0f));
                continue;
            }
            var keysT = new List<(float, float, float)>();
            var keysS = new List<(float, float, float)>();
            var keysA = new List<(float, float)>();
            var d = a.duration;
            var shift = count > 1 ? i / (float)count : 0f;
            const int n = 12;
            for (var k = 0; k <= n; k++)
            {
                var t = start + (d - start) * k / n;
                // u is the puff's age from 0 to 1. Several puffs wrap round, each shifted by its
                // share: of three, the second starts the cycle at age 0.667. A single puff is
                // clamped instead, so it plays once.
                var u = count > 1 ? Frac(t / life - shift) : Math.Clamp((t - start) / life, 0f, 1f);
                if (count > 1 && k > 0)
                {
                    // Where the puff's life wraps, end it and start the next one at the same moment.
                    var prevT = start + (d - start) * (k - 1) / n;
                    // A falling age means the life wrapped between two samples. This finds one
                    // wrap per step, so the step must be shorter than the life.
                    var prevU = Frac(prevT / life - shift);
                    if (u < prevU)
                    {
                        // The rest of the old life gives the exact wrap time: age 0.917 at 0.3 s
                        // with a life of 1.2 wraps at 0.4. Two keys at that time make the puff
                        // jump back down instead of sliding, unseen because both ages have zero
                        // alpha.
                        var wrap = prevT + (1f - prevU) * life;
                        Puff(keysT, keysS, keysA, wrap, 1f, i);
                        Puff(keysT, keysS, keysA, wrap, 0f, i);
                    }
                }
                Puff(keysT, keysS, keysA, t, u, i);
            }
            // Holds the puff small and invisible from time zero until its start, and goes in front
            // to keep the keys in time order.
            if (start > 0f)
            {
                keysT.Insert(0, (0f, 0f, 0f));
                keysS.Insert(0, (0f, 0.4f, 0.4f));
                keysA.Insert(0, (0f, 0f));
            }
            a.Translate("steam" + i, keysT.ToArray()).Scale("steam" + i, keysS.ToArray()).Alpha("puff" + i, keysA.ToArray());
        }
    }

    private static void Puff(List<(float, float, float)> t, List<(float, float, float)> s, List<(float, float)> alpha, float time, float u, int i)
    {
        // The sway makes one full swing per life, offset by the puff's index so the puffs do not
        // move in step. Alpha climbs to 1 at age 0.2 and falls to 0 at age 1, so at 0.6 it is
        // half.
        var sway = MathF.Sin(u * MathF.PI * 2f + i) * 0.025f;
        t.Add((time, sway - 0.03f * u, 0.26f * u));
        var size = 0.4f + 1.1f * u;
        s.Add((time, size, size));
        alpha.Add((time, u < 0.2f ? u / 0.2f : MathF.Max(0f, 1f - (u - 0.2f) / 0.8f)));
    }

    /// <summary>
    /// Floor keeps the result between 0 and 1 for negative input too: -1/3 gives 0.667, where the %
    /// operator would stay negative.
    /// </summary>
    private static float Frac(float v) => v - MathF.Floor(v);
}
