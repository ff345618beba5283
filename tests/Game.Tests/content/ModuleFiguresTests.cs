/*
 * Checks the module figures: their states, their single shot per attack, an aim bone that is free
 * for code to turn, and heat bars that no mounted weapon covers. Module turns an id into skeleton
 * data for the tests. The heat bar test combines the truck's module places with FigureBounds,
 * which poses each weapon and tests its outline against the bar's box.
 */
using System.Numerics;
using Engine.Skeletal;

public class ModuleFiguresTests
{
    public static TheoryData<string> Modules() => ["minigun", "cannon", "shield"];

    /// <summary>
    /// An id other than the first two gives the shield, so a new module needs its own arm here.
    /// </summary>
    private static SkeletonData Module(string id) => id switch
    {
        "minigun" => ModuleFigures.Minigun(),
        "cannon" => ModuleFigures.Cannon(),
        _ => ModuleFigures.Shield(),
    };

    [Theory]
    [MemberData(nameof(Modules))]
    public void A_module_has_every_state_and_fires_once_in_its_attack(string id)
    {
        var data = Module(id);
        foreach (var state in ModuleFigures.States) Assert.NotNull(data.FindAnimation(state));
        var attack = data.GetAnimation(Key_Animation.State.Attack);
        var shots = 0;
        foreach (var e in attack.events)
        {
            // An attack may hold no other kind of event, which lets the count below stand for
            // shots.
            Assert.Equal(Key_Animation.Event.OnAttack, e.data.name);
            // The shot must lie inside the attack and not on the seam where it starts or ends.
            Assert.InRange(e.time, 0.001f, attack.duration - 0.001f);
            shots++;
        }
        Assert.Equal(1, shots);
    }

    [Fact]
    public void The_minigun_fires_about_ten_times_a_second_and_the_cannon_has_one_heavy_shot()
    {
        // With one shot per attack, 0.08 to 0.15 s means roughly 12.5 to 6.7 shots a second.
        Assert.InRange(ModuleFigures.Minigun().GetAnimation(Key_Animation.State.Attack).duration, 0.08f, 0.15f);
        Assert.InRange(ModuleFigures.Cannon().GetAnimation(Key_Animation.State.Attack).duration, 0.5f, 0.7f);
    }

    [Theory]
    [MemberData(nameof(Modules))]
    public void The_aim_bone_is_left_to_code_and_carries_the_muzzle_round(string id)
    {
        var data = Module(id);
        var aim = data.FindBone(ModuleFigures.Aim);
        Assert.NotNull(aim);
        var muzzle = data.FindBone(ModuleFigures.Muzzle);
        Assert.Same(aim, muzzle.parent);
        // A rotation timeline on the aim bone would work against the direction that code gives it.
        foreach (var a in data.animations)
        foreach (var t in a.boneTimelines)
            Assert.False(t.boneIndex == aim.index && t.kind == BoneTimelineKind.Rotate, $"{a.name} turns the aim");

        var skeleton = FigureBounds.Posed(data, Key_Animation.State.Idle, 0.3f);
        var bone = skeleton.FindBone(ModuleFigures.Aim);
        var tip = skeleton.FindBone(ModuleFigures.Muzzle);
        Assert.True(tip.worldPosition.X > bone.worldPosition.X + 0.1f);
        // Pointed straight up, the muzzle must stand above the aim bone at the same X. It lay to
        // the right before, so this proves that it was carried round.
        bone.SetWorldDirection(new Vector2(0f, 1f));
        Assert.Equal(bone.worldPosition.X, tip.worldPosition.X, 3);
        Assert.True(tip.worldPosition.Y > bone.worldPosition.Y + 0.1f);
    }

    // Smoke, flashes and spent shells fly past; the bar only keeps clear of the gun itself.
    private static readonly string[] Passing = ["steam_a", "steam_b", "puff", "flash", "flash_core", "casing", "shell", "shell_tip", "heat_glow"];

    // Targets lie from straight under a gun to a little above it; each gun turns through all of it in a battle.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(8)]
    public void On_a_truck_stage_each_heat_bar_stays_clear_of_every_mounted_weapon_at_every_aim_and_pose(int stage)
    {
        // The index of a place is also the index into ModuleTemplates.order, so place i carries
        // module i.
        var places = VehicleFigures.ModulePositions(stage);
        // Half the bar's size, widened on each side by its frame and 0.03 of clearance.
        var half = ShooterRecipe.heatBarSize / 2f + new Vector2(WorldBars.frame + 0.03f);
        for (var i = 0; i < places.Length; i++)
        {
            if (!ModuleTemplates.Fires(ModuleTemplates.order[i])) continue;
            // The heat bar position is relative to its module's place, so the place is added to
            // bring it into the truck's space.
            var bar = places[i] + VehicleFight.HeatBarPosition(places, i);
            // The inner loop includes the bar's own module, which must not cover it either.
            for (var j = 0; j < places.Length; j++)
            {
                var id = ModuleTemplates.order[j];
                var data = Module(id);
                // Thirteen aims in steps of ten degrees, from -90 straight down to 30 above level.
                // A module that doesn't fire is tested level.
                var aims = ModuleTemplates.Fires(id) ? Enumerable.Range(0, 13).Select(k => -90f + 10f * k) : [0f];
                // Each animation is sampled at 0, 0.25, 0.5 and 0.75 of its duration.
                foreach (var animation in data.animations)
                for (var phase = 0f; phase < 1f; phase += 0.25f)
                foreach (var degrees in aims)
                {
                    var skeleton = FigureBounds.Posed(data, animation.name, phase * animation.duration);
                    var radians = degrees * MathF.PI / 180f;
                    skeleton.FindBone(ModuleFigures.Aim).SetWorldDirection(new Vector2(MathF.Cos(radians), MathF.Sin(radians)));
                    // The aim is set while the weapon stands at the origin. The update then moves
                    // the whole weapon to its place; a pure shift leaves the aimed direction
                    // unchanged.
                    skeleton.UpdateWorldTransforms(Matrix3x2.CreateTranslation(places[j]));
                    Assert.False(FigureBounds.Overlaps(skeleton, bar - half, bar + half, p => !Passing.Contains(p.name)),
                        $"the {ModuleTemplates.order[i]}'s bar: the {id} in {animation.name} at {phase:0.##} aimed {degrees}° reaches it");
                }
            }
        }
    }
}
