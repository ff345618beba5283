/*
 * Lists the stage skeletons in ascending order as a figure family in which every state loops.
 */
using Engine.Skeletal;

namespace Bench;

/// <summary>The truck's nine stages.</summary>
internal sealed class VehicleFigureFamily : IFigureFamily
{
    public string Name => "vehicle";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures()
    {
        var list = new List<(string, SkeletonData)>();
        // Ids count from one, stages from zero: stage 0 gets "1".
        for (var i = 0; i < VehicleFigures.StageCount; i++) list.Add(((i + 1).ToString(), VehicleFigures.Stage(i)));
        return list;
    }

    public bool Loops(string state) => true;
}
