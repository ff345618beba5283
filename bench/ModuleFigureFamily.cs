/*
 * Lists three weapon figures in a fixed order, under ids written here.
 */
using Engine.Skeletal;

namespace Bench;

/// <summary>The truck's weapon modules.</summary>
internal sealed class ModuleFigureFamily : IFigureFamily
{
    public string Name => "modules";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures() =>
        [("minigun", ModuleFigures.Minigun()), ("cannon", ModuleFigures.Cannon()), ("shield", ModuleFigures.Shield())];

    /// <summary>
    /// Every state but these three reports false, including names unknown to the modules.
    /// </summary>
    public bool Loops(string state) => state is Key_Animation.State.Idle or Key_Animation.State.Attack or Key_Animation.State.IdleOverheat;
}
