using Kesh;

/// <summary>Runs the buildings' upgrades on real time: a building reaches its next level when its upgrade time runs out.</summary>
public sealed class BuildingProcess_TimeHandler : TimeHandler
{
    // The buildings' save keys, made once: time passes every second, battle or not.
    private static readonly Lazy<(string time, string level)[]> _keys =
        new(() => Key_Id.allBuildings.Select(id => (Key_Save.building_time_left(id), Key_Save.level(id))).ToArray());

    public override void OnRealTimePassed(float seconds)
    {
        foreach (var (time, level) in _keys.Value) PassTime(time, level, seconds);
    }

    /// <summary>
    /// Takes the seconds off the building's upgrade time; the level rises once, on the pass that brings a
    /// running upgrade to 0 or below. An idle building's time stays where it is (0 or below) and nothing
    /// happens: nothing reads how far below zero it is, and rewriting it would change the save every second.
    /// </summary>
    public static void PassTime(string id, float seconds) => PassTime(Key_Save.building_time_left(id), Key_Save.level(id), seconds);

    private static void PassTime(string timeKey, string levelKey, float seconds)
    {
        var left = Saves.Float[timeKey];
        var before = left.Value;
        if (before <= 0f) return;
        var after = before - seconds;
        left.Value = after;
        if (after <= 0f) Saves.Int[levelKey].Value += 1;
    }

    public static bool IsUpgrading(string id) => Saves.Float[Key_Save.building_time_left(id)].Value > 0f;
}
