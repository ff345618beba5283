using Engine;
using Kesh;

/// <summary>"Choose a slot on the truck" while a hero waits to be placed.</summary>
public sealed class PlacementHint_Info : Info
{
    internal GameObject _hint;

    protected override void Subscribe()
    {
        HeroPlacement.onEnable += UpdateValue;
        HeroPlacement.onDisable += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        HeroPlacement.onEnable -= UpdateValue;
        HeroPlacement.onDisable -= UpdateValue;
    }

    public override void UpdateValue() => _hint.SetActive(HeroPlacement.enabled);
}
