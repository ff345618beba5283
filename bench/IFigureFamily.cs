using Engine.Skeletal;

namespace Bench;

/// <summary>A set of figures the gallery shows side by side (enemies, heroes, the vehicle, bullets).</summary>
internal interface IFigureFamily
{
    /// <summary>The name typed on the command line.</summary>
    string Name { get; }

    /// <summary>The family's figures by id, in the order they stand in the row.</summary>
    IReadOnlyList<(string id, SkeletonData figure)> Figures();

    /// <summary>Whether a state of this family loops; the gallery plays it the way the game will.</summary>
    bool Loops(string state);
}
