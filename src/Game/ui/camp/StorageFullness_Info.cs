using Engine.UI;
using Kesh;

/// <summary>How full the storage is: a bar and "stored / capacity" in coins.</summary>
public sealed class StorageFullness_Info : Info
{
    internal Slider _slider;
    internal Text _moneyText;

    // The capacity changes with the storage's level as well.
    protected override void Subscribe()
    {
        Saves.Float[Key_Save.storage_money].onChanged += UpdateValue;
        Saves.Int[Key_Save.level(Key_Id.storage)].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Saves.Float[Key_Save.storage_money].onChanged -= UpdateValue;
        Saves.Int[Key_Save.level(Key_Id.storage)].onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var capacity = Data.GetStats(Key_Id.storage).GetCurrent(Key_Stat.storage_capacity);
        var stored = Saves.Float[Key_Save.storage_money].Value;
        _slider.value = capacity > 0f ? stored / capacity : 0f;
        _moneyText.text = Util_Text.coinIcon + stored.ToShortNumber() + "<b>/</b>" + capacity.ToShortNumber();
    }
}
