using Engine;
using Kesh;

/// <summary>
/// A module's place on the vehicle: the module stands there from level 1; at level 0 it is locked and
/// nothing is shown. Follows the saved level, so an unlock mounts it at once.
/// </summary>
public sealed class ModulePlace : Info
{
    internal string _moduleId;
    private GameObject _module;
    private Action _onLevel;

    public GameObject module => _module;

    private Saves.ItemInt level => Saves.Int[Key_Save.level(_moduleId)];

    protected override void Subscribe()
    {
        _onLevel ??= UpdateValue;
        level.onChanged += _onLevel;
    }

    protected override void Unsubscribe()
    {
        if (_onLevel != null && Saves.Int.TryGetValue(Key_Save.level(_moduleId), out var item)) item.onChanged -= _onLevel;
    }

    public override void UpdateValue()
    {
        var unlocked = level.Value > 0;
        if (unlocked && _module == null) _module = World.Instantiate(ModuleTemplates.For(_moduleId), transform.position, transform);
        if (_module != null) _module.SetActive(unlocked);
    }

    /// <summary>The module places of a vehicle stage under its root, in the modules' unlock order.</summary>
    public static void Mount(GameObject vehicleRoot, int stageIndex, int modules)
    {
        var positions = VehicleFigures.ModulePositions(stageIndex);
        var places = vehicleRoot.Child("Modules");
        for (var i = 0; i < modules && i < positions.Length && i < ModuleTemplates.order.Length; i++)
            places.Child(ModuleTemplates.order[i], new ModulePlace { _moduleId = ModuleTemplates.order[i] }).At(positions[i].X, positions[i].Y);
    }
}
