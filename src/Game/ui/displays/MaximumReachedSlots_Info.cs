/*
 * Swaps a stat label for a maximum label according to the stage that the vehicle's saved level
 * falls in. Subclasses choose the compared count through forModules, and each change of that level
 * runs the static Reached check again.
 */
using Engine;
using Kesh;

/// <summary>Replaces the slot stat with the "all unlocked" label once the vehicle's stage has the most hero slots or modules.</summary>
public abstract class MaximumReachedSlots_Info : Info
{
    public const int maximumHeroSlots = 9;
    public const int maximumModulesSlots = 3;

    protected abstract bool forModules { get; }

    internal GameObject _maximumLabel;
    internal GameObject _statLabel;

    protected override void Subscribe() => Saves.Int[Key_Save.level(Key_Id.vehicle)].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.level(Key_Id.vehicle)].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        var maximum = Reached(forModules);
        _maximumLabel.SetActive(maximum);
        _statLabel.SetActive(!maximum);
    }

    public static bool Reached(bool forModules)
    {
        var vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        vehicle.GetStage(SavedProgress.Level(Key_Id.vehicle), out var stage, out _);
        // Only an exact match counts: with forModules true, a stage with 3 modules gives true and
        // one with 2 gives false.
        return forModules ? stage.modulesQuantity == maximumModulesSlots : stage.heroSlotsQuantity == maximumHeroSlots;
    }
}
