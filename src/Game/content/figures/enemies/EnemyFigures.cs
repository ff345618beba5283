using Engine.Skeletal;

/// <summary>The figure of each enemy kind, by the id of its row in the enemies table.</summary>
public static class EnemyFigures
{
    private static readonly FigureCache _figures = new(
    [
        ("walker", WalkerFigure.Build),
        ("runner", RunnerFigure.Build),
        ("bat", BatFigure.Build),
        ("swarm", SwarmFigure.Build),
        ("brute", BruteFigure.Build),
        ("gunner", GunnerFigure.Build),
        ("boss", BossFigure.Build),
        ("biker", BikerFigure.Build),
        ("lobber", LobberFigure.Build),
        ("tank", TankFigure.Build),
    ], id => $"Enemy \"{id}\" of the enemies table has no figure.");

    public static IEnumerable<string> Ids => _figures.names;

    /// <summary>The enemy's figure, built once and shared by every enemy of the kind.</summary>
    public static SkeletonData For(string enemyId) => _figures.Get(enemyId);
}
