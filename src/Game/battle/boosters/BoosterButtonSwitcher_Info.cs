using Engine;
using Kesh;

/// <summary>Offers the gem button when the gems cover the booster's price, the ad button otherwise.</summary>
public sealed class BoosterButtonSwitcher_Info : Info
{
    internal BattleBooster _booster;
    internal GameObject _gemsButton;
    internal GameObject _adButton;

    protected override void Subscribe() => Saves.Int[Key_Save.gems].onChanged += onChanged;

    protected override void Unsubscribe()
    {
        if (onChangedTaken) Saves.Int[Key_Save.gems].onChanged -= onChanged;
    }

    public override void UpdateValue()
    {
        var enough = Saves.Int[Key_Save.gems].Value >= _booster.gemPrice;
        _gemsButton.SetActive(enough);
        _adButton.SetActive(!enough);
    }
}
