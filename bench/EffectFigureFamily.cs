/*
 * Supplies the gallery with the figures of the battle effects and lets no state loop, whatever its
 * name.
 */
using Engine.Skeletal;

namespace Bench;

/// <summary>The one-shot battle effects.</summary>
internal sealed class EffectFigureFamily : IFigureFamily
{
    public string Name => "effects";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures() => EffectFigures.All.Select(e => (e.id, e.build())).ToList();

    public bool Loops(string state) => false;
}
