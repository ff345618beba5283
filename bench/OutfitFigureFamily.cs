/*
 * Assembles one composite skeleton per truck stage, so that the gallery can show truck, modules
 * and heroes as a single figure. Figures gives each stage a fresh builder, copies the truck in at
 * the origin, then adds the hero shapes and modules at the positions VehicleFigures reports. Copy
 * puts a prefix on every name, which keeps bones and parts of different sources apart in the
 * shared builder.
 */
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

namespace Bench;

/// <summary>
/// Each truck stage in its setup pose with its modules on their mount points and a stand-in figure on
/// every hero slot, to check that the places fit the truck.
/// </summary>
internal sealed class OutfitFigureFamily : IFigureFamily
{
    public string Name => "outfit";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures()
    {
        // Matched to mount points by index: mount 0 gets the minigun, 1 the shield, 2 the cannon.
        // A stage with a fourth mount would run past the end.
        var modules = new[] { ModuleFigures.Minigun(), ModuleFigures.Shield(), ModuleFigures.Cannon() };
        var list = new List<(string, SkeletonData)>();
        for (var stage = 0; stage < VehicleFigures.StageCount; stage++)
        {
            var b = new SkeletonBuilder("outfit_" + (stage + 1));
            Copy(b, VehicleFigures.Stage(stage), "truck", 0f, 0f);
            var slots = VehicleFigures.SlotPositions(stage);
            for (var i = 0; i < slots.Length; i++)
            {
                b.Bone("hero" + i, "root", slots[i].X, slots[i].Y);
                b.Part("hero" + i + "_body", "hero" + i, FigureShapes.Box(0f, 0.38f, 0.5f, 0.7f, Color.Bytes(120, 150, 240), Color.Bytes(80, 100, 200), 0.6f));
                b.Part("hero" + i + "_head", "hero" + i, FigureShapes.Circle(0f, 0.88f, 0.42f, Color.Bytes(250, 210, 170), Color.Bytes(220, 170, 130)));
            }
            var mounts = VehicleFigures.ModulePositions(stage);
            for (var i = 0; i < mounts.Length; i++) Copy(b, modules[i], "module" + i, mounts[i].X, mounts[i].Y);
            list.Add(((stage + 1).ToString(), b.Build()));
        }
        return list;
    }

    public bool Loops(string state) => true;

    private static void Copy(SkeletonBuilder b, SkeletonData data, string prefix, float x, float y)
    {
        foreach (var bone in data.bones)
        {
            // The source's root is replaced by a bone named after the prefix at the given place;
            // its own offset, rotation and scale are not carried over.
            if (bone.parent == null) { b.Bone(prefix, "root", x, y); continue; }
            // Children of the old root hang from the prefix bone: "arm" under the root becomes
            // "module0/arm" under "module0".
            var parent = bone.parent.parent == null ? prefix : prefix + "/" + bone.parent.name;
            b.Bone(prefix + "/" + bone.name, parent, bone.x, bone.y, bone.rotation, bone.scaleX, bone.scaleY);
        }
        foreach (var part in data.parts)
        {
            // Must rename bones exactly as the loop above does.
            var bone = part.bone.parent == null ? prefix : prefix + "/" + part.bone.name;
            b.Part(prefix + "/" + part.name, bone, part.attachment, part.color);
        }
    }
}
