/*
 * Builds the beetle's skeleton, its shapes and its clips in one FigureBuilder and returns the
 * finished data. Legs, head and antennae all descend from the shell bone, so moving or flipping
 * the shell carries the whole insect. The leg names in _legs drive every loop, from bones and
 * shapes to the gait, which makes the order of that array part of the animation. The figure faces
 * negative x.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>A swarm crawler: a small spotted yellow beetle scuttling on six legs.</summary>
public static class SwarmFigure
{
    /// <summary>
    /// Indices 0 to 2 are the far legs and 3 to 5 the near ones, each ordered from head to rear, so
    /// i and i + 3 form a pair. The drawing loops rely on that split and the gait on the odd and
    /// even positions.
    /// </summary>
    private static readonly string[] _legs = ["legBack1", "legBack2", "legBack3", "legFront1", "legFront2", "legFront3"];

    public static SkeletonData Build()
    {
        var shell = P.Swarm;
        var leg = P.SwarmLeg;
        var f = new FigureBuilder("swarm") { line = 0.028f }
            .Bone("body", "root", 0f, 0f)
            .Bone("shell", "body", 0f, 0.22f)
            .Bone("pivot", "shell", 0f, 0.02f)
            .Bone("head", "shell", -0.22f, -0.02f)
            .Bone("antennaBack", "head", -0.02f, 0.07f, -20f)
            .Bone("antennaFront", "head", -0.07f, 0.06f, 10f)
            .Bone("jaw", "head", -0.08f, -0.05f);
        for (var i = 0; i < 3; i++)
        {
            // Gives -0.13, 0 and 0.13 with tilts of 10, 0 and -10 degrees. The far leg of a pair
            // is moved 0.03 back and the near one 0.02 forward so both remain visible. A far leg
            // ends at about 0.22 - 0.08 - 0.145, just at ground level.
            var x = -0.13f + i * 0.13f;
            f.Bone(_legs[i], "shell", x + 0.03f, -0.08f, 10f - i * 10f);
            f.Bone(_legs[i + 3], "shell", x - 0.02f, -0.09f, 10f - i * 10f);
        }

        f.Shadow("root", 0.5f);
        // Far legs go in before the shell so it covers their tops; the near three are added after
        // it, further down. Their lighter shade keeps the two rows apart.
        for (var i = 0; i < 3; i++)
            f.Box(_legs[i] + "Shape", _legs[i], 0f, -0.06f, 0.035f, 0.17f, leg.Shade(1.5f), null, 1f);
        f.Box("antennaBackShape", "antennaBack", 0f, 0.08f, 0.025f, 0.16f, leg, null, 1f)
            .Circle("antennaBackTip", "antennaBack", 0f, 0.17f, 0.05f, shell)
            .Circle("headShape", "head", 0f, 0f, 0.19f, leg.Shade(1.5f), leg.Shade(1.1f))
            .Poly("mandible", "jaw", P.Tooth, null, 0f, 0.02f, -0.07f, -0.01f, -0.02f, -0.03f)
            .Oval("eye", "head", -0.04f, 0.02f, 0.1f, 0.11f, P.Eye)
            .Circle("pupil", "head", -0.06f, 0.02f, 0.045f, P.Pupil)
            .Box("antennaFrontShape", "antennaFront", 0f, 0.08f, 0.025f, 0.16f, leg, null, 1f)
            .Circle("antennaFrontTip", "antennaFront", 0f, 0.17f, 0.05f, shell)
            .Oval("shellShape", "shell", 0.03f, 0.04f, 0.44f, 0.32f, shell, shell.Shade(0.7f))
            .Box("shellSeam", "shell", 0.04f, 0.05f, 0.028f, 0.28f, leg.Shade(1.2f), null, 1f)
            .Circle("spot1", "shell", -0.07f, 0.08f, 0.07f, leg)
            .Circle("spot2", "shell", 0.12f, 0.1f, 0.06f, leg)
            .Circle("spot3", "shell", 0.1f, -0.03f, 0.05f, leg)
            .Spot("shellShine", "shell", -0.04f, 0.14f, 0.14f, 0.05f, P.Shine);
        for (var i = 3; i < 6; i++)
            f.Box(_legs[i] + "Shape", _legs[i], 0f, -0.06f, 0.04f, 0.16f, leg, null, 1f);

        var idle = new AnimationBuilder("Idle", 0.8f)
            .Pulse("shell", 0f, [1f, 1.03f], [1f, 1.05f])
            .Swing("antennaBack", 0f, -8f, 10f)
            .Swing("antennaFront", 0.3f, 8f, -10f)
            .Swing("head", 0f, 0f, 4f)
            .Swing("jaw", 0f, 0f, 14f, 0f, 0f);
        // Phases run 0, 0.17, 0.34 up to 0.85, spreading the small twitches over the cycle so no
        // two legs move in step.
        for (var i = 0; i < 6; i++) idle.Swing(_legs[i], i * 0.17f, -4f, 4f);
        f.Animation(idle);

        var move = new AnimationBuilder("Move", 0.3f)
            .Sway("shell", 0f, null, [0f, 0.02f, 0f, 0.02f])
            .Swing("shell", 0f, 2f, -2f, 2f, -2f)
            .Swing("antennaBack", 0f, -14f, 6f)
            .Swing("antennaFront", 0.5f, -14f, 6f)
            .Swing("head", 0f, 3f, -3f, 3f, -3f);
        // Makes two alternating tripods. Even indices (legBack1, legBack3, legFront2) start at
        // phase 0 and odd ones (legBack2, legFront1, legFront3) half a cycle later, so neighbours
        // in a row and the two legs of a pair oppose each other.
        for (var i = 0; i < 6; i++) move.Swing(_legs[i], i % 2 == 0 ? 0f : 0.5f, -28f, 28f);
        f.Animation(move);

        // Rearing back by 16 degrees lifts the head while the jaw opens to 35; by 0.28 the shell
        // has pitched down, lunged 0.1 forward and the jaw has snapped shut. OnAttack is timed to
        // that bite. Only the foremost pair of legs joins in.
        f.Animation(new AnimationBuilder("Attack", 0.5f)
            .Rotate("shell", Curve.Smooth, (0f, 0f), (0.18f, -16f), (0.28f, 12f), (0.5f, 0f))
            .Translate("shell", Curve.Smooth, (0f, 0f, 0f), (0.18f, 0.04f, 0.04f), (0.28f, -0.1f, -0.02f), (0.5f, 0f, 0f))
            .Rotate("jaw", (0f, 0f), (0.18f, 35f), (0.28f, -10f), (0.5f, 0f))
            .Rotate("legFront1", Curve.Smooth, (0f, 0f), (0.18f, -40f), (0.28f, -20f), (0.5f, 0f))
            .Rotate("legBack1", Curve.Smooth, (0f, 0f), (0.18f, -40f), (0.28f, -20f), (0.5f, 0f))
            .Event(0.28f, Key_Animation.Event.OnAttack));

        // The shell flips half a turn by 0.3, raised to 0.22 midway to give it room, and settles
        // upside down with the legs in the air.
        var death = f.Fade(new AnimationBuilder("Death", 0.7f), 0.4f, 0.7f, 1f, 0f)
            .Rotate("shell", Curve.Smooth, (0f, 0f), (0.3f, -180f), (0.7f, -180f))
            .Translate("shell", Curve.Smooth, (0f, 0f, 0f), (0.15f, 0f, 0.22f), (0.3f, 0f, 0.04f), (0.7f, 0f, 0.04f));
        // The factor i % 2 * 2 - 1 is -1 for even and 1 for odd legs. Leg 0 therefore kicks -30,
        // 20, -25 while leg 1 kicks 30, -20, 25, which makes neighbours thrash in opposite
        // directions as the fade runs.
        for (var i = 0; i < 6; i++) death.Rotate(_legs[i], (0f, 0f), (0.3f, 10f), (0.4f, 30f * (i % 2 * 2 - 1)), (0.5f, -20f * (i % 2 * 2 - 1)), (0.6f, 25f * (i % 2 * 2 - 1)), (0.7f, 0f));
        f.Animation(death);

        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.4f), 0f, 0.15f, 0f, 1f).PopUp("body"));
        return f.Build();
    }
}
