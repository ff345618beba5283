/*
 * Checks the truck's stages against the vehicle slots table and against the rules of their layout.
 * Table reads the rows, whose order is the stage number. The tests then compare slot and module
 * counts, the spacing between them, and the size of the truck as measured by FigureBounds.
 */
using System.Numerics;
using Kesh;

public class VehicleFiguresTests
{
    // Stage start level, hero slots and module places of each row of the vehicle slots table.
    private static List<(int level, int slots, int modules)> Table()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "tables", "vehicle_slots.csv"));
        // The heading row is skipped; the rest must hold whole numbers in the first three columns,
        // or parsing throws.
        return CsvParcer.Parce(text).Skip(1).Select(r => (int.Parse(r[0]), int.Parse(r[1]), int.Parse(r[2]))).ToList();
    }

    [Fact]
    public void Every_stage_of_the_table_builds_with_its_slots_and_module_places()
    {
        var rows = Table();
        Assert.Equal(VehicleFigures.StageCount, rows.Count);
        for (var stage = 0; stage < rows.Count; stage++)
        {
            var data = VehicleFigures.Stage(stage);
            // Asking twice must give the same object, so a stage's data is shared and not built
            // anew.
            Assert.Same(data, VehicleFigures.Stage(stage));
            Assert.True(data.FindAnimation(Key_Animation.State.Idle).duration > 0f, $"stage {stage}");
            Assert.NotNull(data.FindAnimation("Damaged"));
            Assert.Equal(rows[stage].slots, VehicleFigures.SlotPositions(stage).Length);
            Assert.Equal(rows[stage].modules, VehicleFigures.ModulePositions(stage).Length);
        }
    }

    [Fact]
    public void Heroes_stand_a_step_apart_on_the_truck_and_clear_of_the_modules()
    {
        for (var stage = 0; stage < VehicleFigures.StageCount; stage++)
        {
            var layout = VehicleFigures.Layout(stage);
            var slots = VehicleFigures.SlotPositions(stage);
            for (var i = 1; i < slots.Length; i++)
            {
                // Neighbours at different heights belong to different rows, so the gap between
                // them is not checked.
                if (slots[i].Y != slots[i - 1].Y) continue;
                // The difference is signed, so slots in a row must also be listed from left to
                // right.
                Assert.Equal(VehicleLayout.SlotGap, slots[i].X - slots[i - 1].X, 3);
            }
            foreach (var s in slots)
            {
                // A hero needs a quarter of a unit between its slot and both the rear end and the
                // back of the cab.
                Assert.InRange(s.X, -layout.half + 0.25f, layout.cabBack - 0.25f);
                Assert.True(s.Y >= 0.9f, $"stage {stage}: a slot at {s} stands below the deck");
            }
            // A module crowds a hero when it is near in both directions. At the same height, 0.5
            // apart sideways fails and 0.7 passes.
            foreach (var m in VehicleFigures.ModulePositions(stage))
            foreach (var s in slots)
                Assert.False(MathF.Abs(m.Y - s.Y) < 0.4f && MathF.Abs(m.X - s.X) < 0.6f, $"stage {stage}: module at {m} crowds the hero at {s}");
        }
    }

    [Fact]
    public void The_truck_grows_from_stage_to_stage_and_keeps_its_ground_contact()
    {
        var previous = 0f;
        for (var stage = 0; stage < VehicleFigures.StageCount; stage++)
        {
            // Without an animation name the truck is measured in its setup pose.
            var skeleton = FigureBounds.Posed(VehicleFigures.Stage(stage));
            // The flag flies out behind; the truck is measured without it.
            var (min, max) = FigureBounds.Of(skeleton, p => p.name != "shadow" && p.bone.name != "flag" && p.color.a > 0f);
            var length = max.X - min.X;
            Assert.InRange(length, 4f, 5.9f);
            // Equal lengths pass, and the first stage is compared with 0.
            Assert.True(length >= previous, $"stage {stage} is {length} long, shorter than the {previous} before");
            // The lowest point must stay at ground level, within 0.02 either way.
            Assert.InRange(min.Y, -0.02f, 0.02f);
            Assert.InRange((min.X + max.X) / 2f, -0.35f, 0.35f);
            previous = length;
        }
    }

    [Fact]
    public void A_stage_outside_the_nine_is_named_in_the_error()
    {
        // Stages count from 0, so 9 is the first number past the last one.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => VehicleFigures.SlotPositions(9));
        Assert.Contains("0 to 8, not 9", error.Message);
    }
}
