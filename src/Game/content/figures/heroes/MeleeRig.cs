/*
 * Assembles a side-view melee hero and its six animations. A figure sets the sizes, then calls
 * Bones, the drawing steps from back arm to front arm, and Finish, adding its own shapes in
 * between; later shapes cover earlier ones. Bones, shapes and tracks are tied together only by
 * name, so renaming one means renaming it everywhere. Track values are offsets from the rest pose
 * set in Bones: 0 means at rest, not an angle of 0. The effects are built hidden, and the
 * animations bring them up through alpha keys.
 */
using Engine;
using Engine.Skeletal;

/// <summary>
/// The skeleton of a hero fighting on foot, facing right: legs swinging from the hips, a body, a head
/// with blinking eyes, a back arm and a front arm holding the weapon on "weapon". The figure draws its
/// clothes and weapon between the steps; the rig adds the dust, swoosh and sparkles and the animations
/// "Idle", "Move", "Attack", "Death", "Spawn" and "Ability".
/// </summary>
public sealed class MeleeRig : HeroRig<MeleeRig>
{
    /// <summary>The weapon's angle to the front arm at rest, degrees.</summary>
    public float weaponAngle = 140f;

    public MeleeRig(string name, HeroLook look)
        : base(FigureBuilder.ForHero(name, 0.028f), look, shoe: (0.035f, 0.04f, 0.07f, 0.085f), belt: (0.04f, 0.06f), mouthWidth: 0.18f, brow: true)
    {
        // These defaults are set before a figure's object initializer runs, so values given there
        // win: a torsoWidth of 0.4 replaces 0.34.
        legLength = 0.36f; legWidth = 0.13f; hipSpread = 0.06f;
        torsoWidth = 0.34f; torsoHeight = 0.4f;
        headSize = 0.48f;
        armLength = 0.3f; armWidth = 0.12f; handSize = 0.12f;
    }

    /// <summary>
    /// Worked out from the current sizes at each read. With the defaults the shoulder is at 0.4 -
    /// 0.08 = 0.32 above the hips.
    /// </summary>
    public float ShoulderY => torsoHeight - 0.08f;
    /// <summary>
    /// The factor 0.34 is less than half a head, so the head overlaps the torso and no gap opens at
    /// the neck when it nods.
    /// </summary>
    public float HeadY => torsoHeight + headSize * 0.34f;
    /// <summary>
    /// Ground to crown at rest: 0.36 + 0.5632 + 0.24 = 1.1632 with the defaults.
    /// </summary>
    public float Height => legLength + HeadY + headSize * 0.5f;

    /// <summary>
    /// Must come first, with the sizes already final: the offsets are read here, and a later change
    /// would alter the drawn shapes but not the joints. Angles add up along the chain, so the
    /// weapon rests at -80 + 140 = 60 degrees to the body.
    /// </summary>
    public MeleeRig Bones()
    {
        // The body hangs on "figure" so falls and drops leave the shadow on the ground.
        pen.Bone("figure", "root", 0f, 0f)
            .Bone("hips", "figure", 0f, legLength)
            .Bone("legB", "hips", -hipSpread, 0f)
            .Bone("legF", "hips", hipSpread, 0f)
            .Bone("body", "hips", 0f, 0f)
            .Bone("head", "body", 0.03f, HeadY)
            .Bone("eyes", "head", headSize * 0.27f, headSize * 0.03f)
            .Bone("armB", "body", -0.05f, ShoulderY, -95f)
            .Bone("armF", "body", 0.05f, ShoulderY, -80f)
            .Bone("weapon", "armF", armLength, 0f, weaponAngle);
        pen.Shadow("root", torsoWidth * 1.7f, depth: 0.2f);
        return this;
    }

    /// <summary>
    /// Without a colour of its own the arm takes the look's sleeve. It is darkened either way, so
    /// it reads as the far arm.
    /// </summary>
    public MeleeRig BackArm(Color? sleeve = null) => BackArm("armB", (sleeve ?? look.sleeve).Shade(0.85f));

    /// <summary>The weapon <paramref name="draw"/> paints on the "weapon" bone, then the front sleeve and hand over it.</summary>
    public MeleeRig FrontArm(Action<MeleeRig> draw, Color? sleeve = null)
    {
        // A null draw is allowed and leaves the hand empty.
        draw?.Invoke(this);
        // At the default arm length of 0.3 the sleeve spans -0.03 to 0.30, overlapping the
        // shoulder and ending at the middle of the hand.
        pen.Box("sleeve", "armF", armLength * 0.45f, 0f, armLength + 0.03f, armWidth, sleeve ?? look.sleeve)
            .Circle("hand", "armF", armLength, 0f, handSize, look.skin);
        return this;
    }

    public SkeletonData Finish(MeleeStrike strike)
    {
        // The effect bones and shapes have to exist before the tracks that name them, and Build
        // comes after everything has been added.
        Effects();
        pen.Animation(Idle())
            .Animation(Move())
            .Animation(Attack(strike))
            .Animation(Death())
            .Animation(Spawn())
            .Animation(Ability(strike));
        return pen.Build();
    }

    private void Effects()
    {
        // The swoosh hangs on the body and so leans with it, but it does not follow the weapon;
        // its keys have to be timed to the arm by hand. Dust, shock and sparks hang on the root
        // and stay put when the figure jumps or falls.
        pen.Bone("swoosh", "body", 0.12f, ShoulderY);
        pen.FlatArc("swooshArc", "swoosh", Color.white.WithAlpha(0.7f), 0f, 0f, 0.55f, 0.55f, -60f, 70f, 0.13f, 0.42f, 0.4f, 0.05f, 0.2f, -0.42f).Hidden();
        for (var i = 0; i < 2; i++)
        {
            pen.Bone("dust" + i, "root", i == 0 ? -0.22f : 0.22f, 0.05f);
            pen.Spot("dustPuff" + i, "dust" + i, 0f, 0f, 0.22f, 0.14f, new Color(0.92f, 0.86f, 0.74f, 0.9f)).Hidden();
        }
        pen.Bone("shock", "root", 0.35f, 0.02f);
        pen.Spot("shockRing", "shock", 0f, 0f, 0.9f, 0.22f, look.accent.WithAlpha(0.6f)).Hidden();
        pen.Bone("fx", "root", 0.35f, 0.15f);
        // The count must match the loop in Ability, which animates sparks 0 to 4 by name; the
        // thrust in Attack also borrows spark 0.
        for (var i = 0; i < 5; i++)
        {
            pen.Bone("spark" + i, "fx", 0f, 0f);
            pen.Star("sparkStar" + i, "spark" + i, 0f, 0f, 0.08f, 0.03f, 4, look.accent, look.accent.Shade(0.6f), i * 20f).Hidden();
        }
    }

    private AnimationBuilder Idle()
    {
        const float d = 1.6f;
        // The blink takes 0.12 s of the 1.6 s cycle, shutting at 1.06. The eyes end as they began,
        // so the cycle repeats without a jump.
        var a = new AnimationBuilder(Key_Animation.State.Idle, d)
            .Scale("body", FigureMotion.Wave2(d, -0.01f, 0.025f, 0f, 1f))
            .Rotate("head", FigureMotion.Wave(d, 3f, 0.2f))
            .Rotate("armB", FigureMotion.Wave(d, 5f, 0.1f))
            .Rotate("armF", FigureMotion.Wave(d, 4f, 0.35f))
            .Rotate("weapon", FigureMotion.Wave(d, 3f, 0.5f))
            .Scale("eyes", (0f, 1f, 1f), (1.0f, 1f, 1f), (1.06f, 1f, 0.1f), (1.12f, 1f, 1f), (d, 1f, 1f));
        // The optional extra callback runs last in every animation, with its name and builder, so
        // a figure can add tracks of its own.
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Move()
    {
        const float d = 0.6f;
        // The legs are half a cycle apart, and each arm is half a cycle from the leg on its own
        // side, as in a natural walk. The body's swing is centred on -7 degrees, a steady forward
        // lean.
        var a = new AnimationBuilder(Key_Animation.State.Move, d)
            .Rotate("legF", FigureMotion.Wave(d, 30f, 0f))
            .Rotate("legB", FigureMotion.Wave(d, 30f, 0.5f))
            .Rotate("armF", FigureMotion.Wave(d, 18f, 0.5f, 10f))
            .Rotate("armB", FigureMotion.Wave(d, 28f, 0f))
            .Translate("hips", FigureMotion.Bounce(d, 0.04f))
            .Rotate("body", FigureMotion.Wave(d, 2f, 0.25f, -7f, 2))
            .Rotate("head", FigureMotion.Wave(d, 3f, 0.4f, 4f, 2))
            .Rotate("weapon", FigureMotion.Wave(d, 6f, 0.6f));
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Attack(MeleeStrike strike)
    {
        AnimationBuilder a;
        if (strike == MeleeStrike.Chop)
        {
            // The event and the striking keys share hit, so they move together, but hit has to
            // stay between the fixed keys at 0.26 and 0.5. The arm goes from -80 at rest to 125
            // degrees overhead, then down to -25 at the hit. The swoosh shows from 0.29 to 0.46,
            // around the blow.
            const float d = 0.7f, hit = 0.36f;
            a = new AnimationBuilder(Key_Animation.State.Attack, d).Event(hit, Key_Animation.Event.OnAttack)
                .Rotate("armF", Curve.Smooth, (0f, 0f), (0.26f, 205f), (hit, 55f), (0.5f, 45f), (d, 0f))
                .Rotate("weapon", Curve.Smooth, (0f, 0f), (0.26f, -20f), (hit, -110f), (0.5f, -100f), (d, 0f))
                .Rotate("armB", Curve.Smooth, (0f, 0f), (0.26f, 150f), (hit, 60f), (d, 0f))
                .Rotate("body", Curve.Smooth, (0f, 0f), (0.26f, 10f), (hit, -14f), (0.5f, -12f), (d, 0f))
                .Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.26f, -0.03f, 0.01f), (hit, 0.05f, -0.04f), (0.5f, 0.04f, -0.04f), (d, 0f, 0f))
                .Rotate("legF", Curve.Smooth, (0f, 0f), (0.26f, -8f), (hit, 22f), (0.5f, 20f), (d, 0f))
                .Rotate("legB", Curve.Smooth, (0f, 0f), (0.26f, 8f), (hit, -18f), (0.5f, -16f), (d, 0f))
                .Rotate("head", Curve.Smooth, (0f, 0f), (0.26f, 8f), (hit, -6f), (d, 0f))
                .Rotate("swoosh", (0f, 40f), (hit - 0.06f, 40f), (hit + 0.06f, -30f), (hit + 0.12f, -30f), (d, 40f))
                .Alpha("swooshArc", (0f, 0f), (hit - 0.07f, 0f), (hit - 0.03f, 0.9f), (hit + 0.1f, 0f));
        }
        else
        {
            // Every strike other than Chop uses this thrust. The arm pulls back, then reaches -80
            // + 85 = 5 degrees, nearly level, at the hit. The swoosh gets no alpha keys and stays
            // hidden; spark 0 flashes instead, with fx raised to about chest height.
            const float d = 0.5f, hit = 0.2f;
            a = new AnimationBuilder(Key_Animation.State.Attack, d).Event(hit, Key_Animation.Event.OnAttack)
                .Rotate("armF", Curve.Smooth, (0f, 0f), (0.12f, -40f), (hit, 85f), (0.32f, 80f), (d, 0f))
                .Rotate("armB", Curve.Smooth, (0f, 0f), (0.12f, 50f), (hit, -30f), (d, 0f))
                .Rotate("body", Curve.Smooth, (0f, 0f), (0.12f, 8f), (hit, -10f), (d, 0f))
                .Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.12f, -0.03f, 0f), (hit, 0.06f, -0.02f), (0.32f, 0.05f, -0.02f), (d, 0f, 0f))
                .Rotate("legF", Curve.Smooth, (0f, 0f), (hit, 18f), (d, 0f))
                .Rotate("legB", Curve.Smooth, (0f, 0f), (hit, -14f), (d, 0f))
                .Rotate("swoosh", (0f, 90f), (d, 90f))
                .Translate("swoosh", (0f, 0.2f, 0f), (d, 0.2f, 0f))
                .Alpha("sparkStar0", (0f, 0f), (hit, 0f), (hit + 0.02f, 1f), (hit + 0.12f, 0f))
                .Translate("fx", (0f, 0.1f, 0.55f), (d, 0.1f, 0.55f))
                .Scale("spark0", (0f, 0.5f, 0.5f), (hit, 0.5f, 0.5f), (hit + 0.06f, 1.8f, 1.8f), (hit + 0.12f, 1.2f, 1.2f), (d, 0.5f, 0.5f));
        }
        // Written as shares of the duration because both strikes use it: the eyes narrow from 0.21
        // to 0.49 s in the chop and from 0.15 to 0.35 s in the thrust.
        a.Scale("eyes", (0f, 1f, 1f), (a.duration * 0.3f, 1f, 0.5f), (a.duration * 0.7f, 1f, 0.5f), (a.duration, 1f, 1f));
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Death()
    {
        const float d = 1f;
        // The figure turns about its feet on the ground, so lying flat would sink half the torso's
        // thickness below it. Half the width plus a small margin lifts it clear: 0.19 at the
        // default width of 0.34.
        var lift = torsoWidth * 0.5f + 0.02f;
        var a = new AnimationBuilder(Key_Animation.State.Death, d)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.1f, 16f), (0.5f, 4f), (d, 4f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.1f, 22f), (0.5f, -10f), (d, -10f))
            .Rotate("figure", Curve.Smooth, (0f, 0f), (0.12f, 6f), (0.5f, 88f), (0.58f, 82f), (0.66f, 88f), (d, 88f))
            .Translate("figure", Curve.Smooth, (0f, 0f, 0f), (0.12f, -0.04f, 0f), (0.5f, -0.12f, lift), (d, -0.12f, lift))
            .Rotate("legF", Curve.Smooth, (0f, 0f), (0.3f, 35f), (0.55f, 10f), (d, 10f))
            .Rotate("legB", Curve.Smooth, (0f, 0f), (0.3f, -10f), (0.55f, 5f), (d, 5f))
            .Rotate("armF", Curve.Smooth, (0f, 0f), (0.3f, 70f), (0.55f, 40f), (d, 40f))
            .Rotate("armB", Curve.Smooth, (0f, 0f), (0.3f, 100f), (0.55f, 60f), (d, 60f))
            .Scale("eyes", (0f, 1f, 1f), (0.1f, 1f, 0.15f), (d, 1f, 0.15f));
        // The fade starts at 0.5, when the body reaches the ground, the same moment the dust
        // begins to move.
        pen.FadeOut(a, 0.5f, 0.95f);
        // The body falls backwards, so both puffs belong behind the feet. The second one rests at
        // 0.22 in front and is therefore shifted by -0.5 from the first key, to -0.28, while still
        // invisible.
        a.Translate("dust0", (0f, 0f, 0f), (0.5f, 0f, 0f), (0.9f, -0.2f, 0.06f))
            .Scale("dust0", (0f, 0.5f, 0.5f), (0.5f, 0.5f, 0.5f), (0.9f, 1.6f, 1.4f))
            .Alpha("dustPuff0", (0f, 0f), (0.48f, 0f), (0.55f, 0.9f), (0.9f, 0f))
            .Translate("dust1", (0f, -0.5f, 0f), (0.5f, -0.5f, 0f), (0.9f, -0.75f, 0.05f))
            .Scale("dust1", (0f, 0.5f, 0.5f), (0.5f, 0.5f, 0.5f), (0.9f, 1.4f, 1.2f))
            .Alpha("dustPuff1", (0f, 0f), (0.48f, 0f), (0.55f, 0.9f), (0.9f, 0f));
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Spawn()
    {
        const float d = 0.6f, land = 0.28f;
        // The figure drops from 1.3 and touches down at land. It stretches just before that,
        // squashes to 1.22 by 0.78 just after, then settles to its normal size by the end.
        var a = new AnimationBuilder(Key_Animation.State.Spawn, d)
            .Translate("figure", (0f, 0f, 1.3f), (0.12f, 0f, 1.05f), (0.22f, 0f, 0.5f), (land, 0f, 0f), (d, 0f, 0f))
            .Scale("figure", Curve.Smooth, (0f, 0.55f, 0.55f), (land - 0.04f, 0.92f, 1.12f), (land + 0.05f, 1.22f, 0.78f), (0.42f, 0.92f, 1.08f), (0.52f, 1.03f, 0.97f), (d, 1f, 1f))
            .Rotate("armF", Curve.Smooth, (0f, 60f), (land, 60f), (0.45f, -10f), (d, 0f))
            .Rotate("armB", Curve.Smooth, (0f, -60f), (land, -60f), (0.45f, 10f), (d, 0f));
        pen.FadeIn(a, 0f, 0.1f);
        for (var i = 0; i < 2; i++)
        {
            // This is added to the puff's rest position, so each one drifts outwards from 0.22 to
            // 0.44 on its own side.
            var dx = i == 0 ? -0.22f : 0.22f;
            a.Translate("dust" + i, (0f, 0f, 0f), (land, 0f, 0f), (d, dx, 0.05f))
                .Scale("dust" + i, (0f, 0.4f, 0.4f), (land, 0.4f, 0.4f), (d, 1.5f, 1.2f))
                .Alpha("dustPuff" + i, (0f, 0f), (land, 0f), (land + 0.04f, 0.9f), (d, 0f));
        }
        extra?.Invoke(a.name, a);
        return a;
    }

    private AnimationBuilder Ability(MeleeStrike strike)
    {
        const float d = 1f, slam = 0.55f;
        // The hips peak at 0.38 and come down at slam, when the event fires and the shock ring
        // appears. Moving slam carries those keys along, but it must stay between 0.38 and 0.75.
        // The strike changes only the front arm's angle at the slam.
        var a = new AnimationBuilder(Key_Animation.State.Ability, d).Event(slam, Key_Animation.Event.OnAbility)
            .Translate("hips", Curve.Smooth, (0f, 0f, 0f), (0.15f, 0f, -0.06f), (0.38f, 0.08f, 0.32f), (slam, 0.16f, -0.06f), (0.75f, 0.12f, -0.04f), (d, 0f, 0f))
            .Rotate("legF", Curve.Smooth, (0f, 0f), (0.38f, 40f), (slam, 25f), (d, 0f))
            .Rotate("legB", Curve.Smooth, (0f, 0f), (0.38f, -30f), (slam, -20f), (d, 0f))
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.38f, 12f), (slam, -20f), (0.75f, -16f), (d, 0f))
            .Rotate("armF", Curve.Smooth, (0f, 0f), (0.38f, 230f), (slam, strike == MeleeStrike.Chop ? 60f : 75f), (0.75f, 55f), (d, 0f))
            .Rotate("armB", Curve.Smooth, (0f, 0f), (0.38f, 200f), (slam, 70f), (d, 0f))
            .Rotate("weapon", Curve.Smooth, (0f, 0f), (0.38f, -30f), (slam, -115f), (0.75f, -105f), (d, 0f))
            .Scale("eyes", (0f, 1f, 1f), (0.3f, 1f, 1.2f), (slam, 1f, 0.4f), (d, 1f, 1f))
            .Scale("shock", Curve.Smooth, (0f, 0.2f, 0.2f), (slam, 0.2f, 0.2f), (d, 1.8f, 1.4f))
            .Alpha("shockRing", (0f, 0f), (slam, 0f), (slam + 0.03f, 1f), (d, 0f));
        for (var i = 0; i < 5; i++)
        {
            // The directions are 20, 55, 90, 125 and 160 degrees, a fan that stays above the
            // ground. Spark 2 flies straight up by 0.5, while spark 0 ends about 0.52 forward and
            // 0.17 up.
            var angle = (20f + i * 35f) * MathF.PI / 180f;
            a.Translate("spark" + i, Curve.Smooth, (0f, 0f, 0f), (slam, 0f, 0f), (0.9f, MathF.Cos(angle) * 0.55f, MathF.Sin(angle) * 0.5f))
                .Scale("spark" + i, (0f, 0.4f, 0.4f), (slam, 0.4f, 0.4f), (slam + 0.08f, 1.4f, 1.4f), (0.9f, 0.4f, 0.4f))
                .Alpha("sparkStar" + i, (0f, 0f), (slam, 0f), (slam + 0.03f, 1f), (0.82f, 1f), (0.9f, 0f));
        }
        // The arc sweeps from 40 to -40 degrees between 0.47 and 0.59 and is gone by 0.65, so it
        // trails the weapon through the slam.
        a.Rotate("swoosh", (0f, 40f), (slam - 0.08f, 40f), (slam + 0.04f, -40f), (d, -40f))
            .Alpha("swooshArc", (0f, 0f), (slam - 0.1f, 0f), (slam - 0.05f, 0.9f), (slam + 0.1f, 0f));
        extra?.Invoke(a.name, a);
        return a;
    }
}
