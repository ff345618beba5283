using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// A module's place on the vehicle: the module stands there from level 1; at level 0 it is locked and
/// nothing is shown. Follows the saved level, so an unlock mounts it at once.
/// </summary>
public sealed class ModulePlace : Info
{
    internal string _moduleId;
    /// <summary>Where this place puts its module's heat bar, if the module has one.</summary>
    internal Vector2 _heatBarPosition;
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
        if (unlocked && _module == null)
        {
            _module = World.Instantiate(ModuleTemplates.For(_moduleId), Vector2.Zero, transform);
            var bar = _module.Find(ShooterRecipe.heatBarName);
            if (bar != null) bar.transform.localPosition = _heatBarPosition;
        }
        if (_module != null) _module.SetActive(unlocked);
    }
}
