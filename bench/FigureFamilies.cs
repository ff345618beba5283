namespace Bench;

/// <summary>Every family the gallery knows; add a family here to review it.</summary>
internal static class FigureFamilies
{
    public static readonly IReadOnlyList<IFigureFamily> All =
    [
        new EnemyFigureFamily(), new HeroFigureFamily(), new MeleeFigureFamily(), new VehicleFigureFamily(),
        new ModuleFigureFamily(), new BulletFigureFamily(), new EffectFigureFamily(), new OutfitFigureFamily(),
    ];

    public static IFigureFamily Find(string name)
    {
        foreach (var f in All)
            if (string.Equals(f.Name, name, StringComparison.OrdinalIgnoreCase)) return f;
        return null;
    }
}
