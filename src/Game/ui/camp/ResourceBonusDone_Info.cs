using Engine;
using Kesh;

/// <summary>Says the series has nothing left to take (all five received, or not started yet) instead of leaving the row silent.</summary>
public sealed class ResourceBonusDone_Info : ResourceBonusBound_Info
{
    internal GameObject _doneLabel;

    public override void UpdateValue() => _doneLabel.SetActive(!Data.promo.resourceBonus.now);
}
