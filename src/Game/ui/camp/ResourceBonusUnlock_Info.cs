using Engine;
using Kesh;

/// <summary>Shows the way to the daily gifts only from the wave their series starts at.</summary>
public sealed class ResourceBonusUnlock_Info : Info
{
    internal GameObject _shown;

    protected override void Subscribe() => Saves.Int[Key_Save.current_wave].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.current_wave].onChanged -= UpdateValue;

    public override void UpdateValue() => _shown.SetActive(SavedProgress.currentWave >= Data.promo.resourceBonus.startFromWave);
}
