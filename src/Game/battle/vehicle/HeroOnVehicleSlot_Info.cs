using Engine;
using Kesh;

/// <summary>Shows the figure of the hero on its slot; the figure carries the hero's shooter.</summary>
public sealed class HeroOnVehicleSlot_Info : Info
{
    internal VehicleHeroSlot _slot;

    // Kept because creation and removal land at the end of the frame: two refreshes in one frame must not
    // leave two figures.
    private GameObject _figure;

    protected override void Subscribe() => _slot.saveItem.onChanged += UpdateValue;

    protected override void Unsubscribe()
    {
        if (_slot != null) _slot.saveItem.onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        if (_figure != null) World.Destroy(_figure);
        else if (transform.childCount > 0) World.Destroy(transform.GetChild(0).gameObject);
        _figure = null;
        var heroId = _slot.currentHeroId;
        if (string.IsNullOrEmpty(heroId)) return;
        var info = Data.GetHeroInfo(heroId);
        if (info.heroPrefab == null)
            throw new InvalidOperationException("Hero " + heroId + " on vehicle slot " + _slot.number + " has no figure template.");
        _figure = World.Instantiate(info.heroPrefab, transform.position, transform);
    }
}
