/*
 * Passes the gallery's questions on to HeroFigures, so the row follows the order of MeleeIds and
 * looping follows MeleeLoops.
 */
using Engine.Skeletal;

namespace Bench;

/// <summary>The heroes' fighters on foot.</summary>
internal sealed class MeleeFigureFamily : IFigureFamily
{
    public string Name => "melee";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures() =>
        HeroFigures.MeleeIds.Select(id => (id, HeroFigures.Melee(id))).ToList();

    public bool Loops(string state) => HeroFigures.MeleeLoops(state);
}
