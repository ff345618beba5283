/*
 * Supplies the gallery with the bullet figures, calling each one's build on every request, and
 * loops only idle and flight.
 */
using Engine.Skeletal;

namespace Bench;

/// <summary>The shots, in flight and popping.</summary>
internal sealed class BulletFigureFamily : IFigureFamily
{
    public string Name => "bullets";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures() => BulletFigures.All.Select(b => (b.id, b.build())).ToList();

    public bool Loops(string state) => state is Key_Animation.State.Idle or BulletFigures.Fly;
}
