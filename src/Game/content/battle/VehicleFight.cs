using System.Numerics;
using Engine;

/// <summary>
/// What the vehicle of every stage brings to a fight: full health at each battle start, its health bar,
/// defeat when it dies, and its module places (cab roof, tail and front bumper, in the modules' unlock order).
/// </summary>
public static class VehicleFight
{
    public static void Equip(GameObject root, Vehicle vehicle, Stats stats, int stageIndex, int modules)
    {
        var half = VehicleStages.Length(stageIndex) / 2f;
        root.Add(new SetBattleStartHealth_UnitAction { _unit = vehicle, _stats = stats });
        root.Add(new DefeatDeath_UnitAction { _unit = vehicle });
        var bar = WorldBars.Add(root, "HealthBar", new Vector2(0f, 4.1f), new Vector2(2.4f, 0.2f), Palette.Go);
        root.Add(new ShowHealth_UnitAction { _unit = vehicle, _flipper = root.GetComponent<Flipper>() ?? root.Add(new Flipper()), _slider = bar });

        // Minigun, shield, cannon: the weapons face the road in front, the shield guards the tail.
        Vector2[] places = [new(half - 0.65f, 2.22f), new(-half - 0.15f, 1.05f), new(half + 0.3f, 0.45f)];
        var parent = root.Child("Modules");
        for (var i = 0; i < modules && i < places.Length; i++)
        {
            var id = ModuleTemplates.order[i];
            parent.Child(id, new ModulePlace { _moduleId = id }).At(places[i].X, places[i].Y);
        }
    }
}
