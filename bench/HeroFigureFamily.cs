using Engine.Skeletal;

namespace Bench;

/// <summary>The hero shooters as they stand on the roof.</summary>
internal sealed class HeroFigureFamily : IFigureFamily
{
    public string Name => "heroes";

    public IReadOnlyList<(string id, SkeletonData figure)> Figures() =>
        HeroFigures.ShooterIds.Select(id => (id, HeroFigures.Shooter(id))).ToList();

    public bool Loops(string state) => HeroFigures.ShooterLoops(state);
}
