using Engine;
using Kesh;

/// <summary>Says the series has nothing left to take (all five received, or not started yet) instead of leaving the row silent.</summary>
public sealed class ResourceBonusDone_Info : Info
{
    internal GameObject _doneLabel;

    protected override void Subscribe()
    {
        Saves.Int[Key_Save.current_wave].onChanged += UpdateValue;
        Saves.Int[Key_Save.resource_bonus_last_reward_number].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Saves.Int[Key_Save.current_wave].onChanged -= UpdateValue;
        Saves.Int[Key_Save.resource_bonus_last_reward_number].onChanged -= UpdateValue;
    }

    public override void UpdateValue() => _doneLabel.SetActive(!Data.promo.resourceBonus.now);
}
