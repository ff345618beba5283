/*
 * Supplies the gallery with one figure per enemy id, in the order of the ids, and leaves looping
 * to FigureStates.
 */
using Engine.Skeletal;

namespace Bench;

internal sealed class EnemyFigureFamily : IFigureFamily
{
    public string Name => "enemies";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures()
    {
        var list = new List<(string, SkeletonData)>();
        foreach (var id in EnemyFigures.Ids) list.Add((id, EnemyFigures.For(id)));
        return list;
    }

    public bool Loops(string state) => FigureStates.Loops(state);
}
