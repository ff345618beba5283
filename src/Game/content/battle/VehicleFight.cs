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
        var bar = WorldBars.Add(root, "HealthBar", new Vector2(0f, height + 1.6f), new Vector2(2.4f, 0.2f), Palette.Go);
        root.Add(new ShowHealth_UnitAction { _unit = vehicle, _flipper = root.GetComponent<Flipper>() ?? root.Add(new Flipper()), _slider = bar, _hideWhenBattleEnds = true });

        var places = VehicleFigures.ModulePositions(stageIndex);
        var parent = root.Child("Modules");
        for (var i = 0; i < modules && i < places.Length && i < ModuleTemplates.order.Length; i++)
        {
            var id = ModuleTemplates.order[i];
            parent.Child(id, new ModulePlace { _moduleId = id }).At(places[i].X, places[i].Y);
        }
    }
}
