using Kesh;

/// <summary>Adds a multiple of the current wave's victory money.</summary>
public sealed class AddMoney_Button : ButtonHandler
{
    internal float _addMultiple = 10f;

    protected override void OnClick()
    {
        var wave = Saves.Int[Key_Save.current_wave].Value;
        Saves.Float[Key_Save.money].Value += Data.rewards.GetWaveReward(wave, true).money * _addMultiple;
    }
}
