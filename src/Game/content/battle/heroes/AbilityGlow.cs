/*
 * Hangs a tinted, animated glow behind a shooter and gives it a small state machine of its own.
 * ToSpawn starts the swell, which passes without a trigger into the pulse held by the Move state;
 * ToDeath starts the fade, which passes into an invisible Idle. Shine_AbilityEffect receives both
 * the ability and this machine, which ties the two together. HeroAbilities.Attach calls Add for
 * abilities that accelerate shooting, and the glows share one cached skeleton.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using State = Key_Animation.State;
using Trigger = Key_Animation.Trigger;
using Type = SpineFSM.Transition.Type;

/// <summary>
/// The warm glow behind a hero while its faster fire lasts: it swells in, pulses, and fades when the spell ends.
/// </summary>
public static class AbilityGlow
{
    private const string glow = "glow";
    private static SkeletonData _figure;

    public static void Add(GameObject shooter, ShooterAbility ability, Color color)
    {
        var go = shooter.Child("AbilityGlow").At(0f, 0.75f);
        // The skeleton is drawn in white and coloured here, so one cached figure can serve glows
        // of different colours. Sorting one step below the shooter keeps the glow behind it.
        go.Add(new SkeletonAnimation { skeletonData = Figure(), sortingOrder = ShooterRecipe.sortingOrder - 1, color = color });
        var fsm = new SpineFSM();
        fsm._states.Add(new SpineFSM.State { name = State.Idle, animation = State.Idle });
        fsm._states.Add(new SpineFSM.State { name = State.Spawn, animation = State.Spawn, loop = false });
        fsm._states.Add(new SpineFSM.State { name = State.Move, animation = State.Move });
        fsm._states.Add(new SpineFSM.State { name = State.Death, animation = State.Death, loop = false });
        // Being open from any state, this lets a new spell swell the glow again even while the
        // last one is still fading.
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = Trigger.ToSpawn, type = Type.FromAny, toStateName = State.Spawn });
        fsm._transitions.Add(new SpineFSM.Transition { type = Type.WithoutTrigger, fromStateName = State.Spawn, toStateName = State.Move });
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = Trigger.ToDeath, type = Type.FromAny, toStateName = State.Death });
        fsm._transitions.Add(new SpineFSM.Transition { type = Type.WithoutTrigger, fromStateName = State.Death, toStateName = State.Idle });
        go.Add(fsm);
        go.Add(new Shine_AbilityEffect { _ability = ability, _spineFSM = fsm });
    }

    /// <summary>
    /// Neighbouring animations meet at equal keys: Spawn ends at alpha 1 and scale 1, where Move
    /// begins and ends, and Death ends at alpha 0, which Idle holds. Changing one end alone makes
    /// the glow jump. Scale addresses the bone and so carries both ellipses, while Alpha addresses
    /// a part, so the core needs its own track; in Move it dims to 0.5 just as the scale peaks at
    /// 1.08.
    /// </summary>
    private static SkeletonData Figure() => _figure ??= new SkeletonBuilder("ability_glow")
        .Bone(glow)
        .Part(glow, glow, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(1.5f, 1.9f), fill = Color.white.WithAlpha(0.4f) })
        .Part(glow + "Core", glow, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(0.95f, 1.3f), fill = Color.white.WithAlpha(0.35f) })
        .Animation(new AnimationBuilder(State.Idle, 1f).Alpha(glow, (0f, 0f), (1f, 0f)).Alpha(glow + "Core", (0f, 0f), (1f, 0f)))
        .Animation(new AnimationBuilder(State.Spawn, 0.4f).Alpha(glow, (0f, 0f), (0.4f, 1f)).Alpha(glow + "Core", (0f, 0f), (0.4f, 1f))
            .Scale(glow, Curve.Smooth, (0f, 0.3f, 0.3f), (0.3f, 1.15f, 1.15f), (0.4f, 1f, 1f)))
        .Animation(new AnimationBuilder(State.Move, 0.9f).Alpha(glow, (0f, 1f), (0.9f, 1f)).Alpha(glow + "Core", (0f, 1f), (0.45f, 0.5f), (0.9f, 1f))
            .Scale(glow, Curve.Smooth, (0f, 1f, 1f), (0.45f, 1.08f, 1.08f), (0.9f, 1f, 1f)))
        .Animation(new AnimationBuilder(State.Death, 0.4f).Alpha(glow, (0f, 1f), (0.4f, 0f)).Alpha(glow + "Core", (0f, 1f), (0.4f, 0f))
            .Scale(glow, (0f, 1f, 1f), (0.4f, 1.3f, 1.3f)))
        .Build();

    internal static void ResetStatics() => _figure = null;
}
