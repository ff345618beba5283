/*
 * Looks up the stage for the saved level and acts only when it differs from the current one:
 * creates the vehicle at this object's position if there is none, otherwise replaces the existing
 * one.
 */
using Kesh;

/// <summary>Builds the vehicle where it stands, and rebuilds it whenever its level reaches another stage.</summary>
public sealed class VehicleCreator : Info
{
    internal Vehicle_StatData _vehicleData;
    /// <summary>
    /// Starts at -1 so the first update that finds stage 0 or above builds a vehicle.
    /// </summary>
    internal int _currentStage = -1;

    public int currentStage => _currentStage;

    private static Saves.ItemInt level => Saves.Int[Key_Save.level(Key_Id.vehicle)];

    protected override void Subscribe() => level.onChanged += UpdateValue;

    protected override void Unsubscribe() => level.onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        _vehicleData.GetStage(level.Value, out var vehicle, out var stage);
        if (stage == _currentStage) return;
        _currentStage = stage;
        if (Vehicle.instance == null) Vehicle.Create(vehicle.template, transform.position);
        else Vehicle.ChangeStage(vehicle.template);
    }
}
