using Engine.Skeletal;

/// <summary>The figure of each enemy kind, by the id of its row in the enemies table.</summary>
public static class EnemyFigures
{
    private static readonly Dictionary<string, Func<SkeletonData>> _builders = new()
    {
        ["walker"] = WalkerFigure.Build,
        ["runner"] = RunnerFigure.Build,
        ["bat"] = BatFigure.Build,
        ["swarm"] = SwarmFigure.Build,
        ["brute"] = BruteFigure.Build,
        ["gunner"] = GunnerFigure.Build,
        ["boss"] = BossFigure.Build,
        ["biker"] = BikerFigure.Build,
        ["lobber"] = LobberFigure.Build,
        ["tank"] = TankFigure.Build,
    };

    private static readonly Dictionary<string, SkeletonData> _built = new();

    internal static void ResetStatics() => _built.Clear();

    public static IEnumerable<string> Ids => _builders.Keys;

    /// <summary>The enemy's figure, built once and shared by every enemy of the kind.</summary>
    public static SkeletonData For(string enemyId)
    {
        if (_built.TryGetValue(enemyId, out var data)) return data;
        if (!_builders.TryGetValue(enemyId, out var build))
            throw new KeyNotFoundException($"Enemy \"{enemyId}\" of the enemies table has no figure.");
        data = build();
        _built[enemyId] = data;
        return data;
    }
}
