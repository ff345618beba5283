/*
 * Rewrites the label with the coin icon and the shortened stored amount whenever the saved storage
 * money changes; Unsubscribe must remove the same handler from the same key.
 */
using Kesh;

/// <summary>The money waiting in the storage.</summary>
public sealed class StorageMoney_Info : Info
{
    protected override void Subscribe() => Saves.Float[Key_Save.storage_money].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Float[Key_Save.storage_money].onChanged -= UpdateValue;

    public override void UpdateValue() => text.text = Util_Text.coinIcon + Saves.Float[Key_Save.storage_money].Value.ToShortNumber();
}
