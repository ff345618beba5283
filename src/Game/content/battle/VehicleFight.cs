using System.Numerics;
using Engine;

/// <summary>
/// What the vehicle of every stage brings to a fight besides its health: the health bar over it and its
/// module places (the truck figure's mount points, taken in the modules' unlock order).
/// </summary>
public static class VehicleFight
{
    public static void Equip(GameObject root, Vehicle vehicle, int stageIndex, int modules, float height)
    {
        var places = VehicleFigures.ModulePositions(stageIndex);
        var bar = WorldBars.Add(root, "HealthBar", new Vector2(0f, HealthBarHeight(places, height)), healthBarSize, Palette.Go);
        root.Add(new ShowHealth_UnitAction { _unit = vehicle, _flipper = root.GetComponent<Flipper>() ?? root.Add(new Flipper()), _slider = bar, _hideWhenBattleEnds = true });

        var parent = root.Child("Modules");
        for (var i = 0; i < modules && i < places.Length && i < ModuleTemplates.order.Length; i++)
        {
            var id = ModuleTemplates.order[i];
            parent.Child(id, new ModulePlace { _moduleId = id, _heatBarPosition = HeatBarPosition(places, i) }).At(places[i].X, places[i].Y);
        }
    }

    public static readonly Vector2 healthBarSize = new(2.4f, 0.2f);
    private const float barGap = 0.12f;

    /// <summary>The truck's health bar floats over the truck and over its weapons' heat bars.</summary>
    public static float HealthBarHeight(Vector2[] places, float height)
    {
        var y = height + 1.6f;
        var below = healthBarSize.Y / 2f + WorldBars.frame + barGap + ShooterRecipe.heatBarSize.Y / 2f + WorldBars.frame;
        for (var i = 0; i < places.Length && i < ModuleTemplates.order.Length; i++)
            if (ModuleTemplates.Fires(ModuleTemplates.order[i])) y = MathF.Max(y, places[i].Y + HeatBarPosition(places, i).Y + below);
        return y;
    }

    /// <summary>
    /// Where the heat bar of the module on place <paramref name="index"/> floats: over it, unless another module is
    /// mounted higher, whose gun would turn across that spot; then aside.
    /// </summary>
    public static Vector2 HeatBarPosition(Vector2[] places, int index)
    {
        var recipe = ModuleTemplates.Recipe(ModuleTemplates.order[index]);
        for (var j = 0; j < places.Length && j < ModuleTemplates.order.Length; j++)
            if (j != index && ModuleTemplates.Fires(ModuleTemplates.order[j]) && places[j].Y > places[index].Y)
                return recipe.heatBarAside;
        return recipe.heatBarPosition;
    }
}
