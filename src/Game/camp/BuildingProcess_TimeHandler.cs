using Kesh;

/// <summary>Runs the buildings' upgrades on real time: a building reaches its next level when its upgrade time runs out.</summary>
public sealed class BuildingProcess_TimeHandler : TimeHandler
{
    public override void OnRealTimePassed(float seconds)
    {
        foreach (var id in Key_Id.allBuildings) PassTime(id, seconds);
    }

    /// <summary>
    /// Takes the seconds off the building's upgrade time; the level rises once, on the pass that brings a
    /// running upgrade to 0 or below. An idle building's time stays negative and nothing happens.
    /// </summary>
    public static void PassTime(string id, float seconds)
    {
        var left = Saves.Float[Key_Save.building_time_left(id)];
        var before = left.Value;
        var after = before - seconds;
        left.Value = after;
        if (before > 0f && after <= 0f) Saves.Int[Key_Save.level(id)].Value += 1;
    }

    public static bool IsUpgrading(string id) => Saves.Float[Key_Save.building_time_left(id)].Value > 0f;
}
