using Kesh;

/// <summary>A display of the daily gifts' series that refreshes when a gift is taken or the wave moves the series on.</summary>
public abstract class ResourceBonusBound_Info : Info
{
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
}
