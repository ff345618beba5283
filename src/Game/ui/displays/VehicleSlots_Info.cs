using System.Globalization;
using Kesh;

/// <summary>
/// The vehicle's hero slots or module places at its level, followed by the next level's number in green
/// only when the next level adds some.
/// </summary>
public abstract class VehicleSlots_Info : Info
{
    protected abstract Key_Stat stat { get; }

    protected override void Subscribe() => Saves.Int[Key_Save.level(Key_Id.vehicle)].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.level(Key_Id.vehicle)].onChanged -= UpdateValue;

    public override void UpdateValue() => text.text = Format(stat);

    public static string Format(Key_Stat stat)
    {
        var stats = Data.GetStats(Key_Id.vehicle);
        var level = SavedProgress.Level(Key_Id.vehicle);
        var now = (int)stats.GetOnLevel(stat, level);
        var next = (int)stats.GetOnLevel(stat, level + 1);
        var shown = now.ToString(CultureInfo.InvariantCulture);
        return next != now ? shown + Util_Text.GreenText(" > " + next.ToString(CultureInfo.InvariantCulture)) : shown;
    }
}
