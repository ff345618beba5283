using Engine;
using Kesh;

/// <summary>Shows the locked look of the camp below its opening wave and the camp itself from that wave on.</summary>
public sealed class CampLocker_Info : Info
{
    internal BaseCamp_Data _baseCampData;
    internal List<GameObject> _showIfLocked = [];
    internal List<GameObject> _showIfUnlocked = [];

    public static bool unlocked => SavedProgress.currentWave >= Data.baseCamp.campUnlockedFromWave;

    protected override void Subscribe() => Saves.Int[Key_Save.current_wave].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.current_wave].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        var locked = SavedProgress.currentWave < (_baseCampData ?? Data.baseCamp).campUnlockedFromWave;
        foreach (var go in _showIfLocked) go.SetActive(locked);
        foreach (var go in _showIfUnlocked) go.SetActive(!locked);
    }
}
