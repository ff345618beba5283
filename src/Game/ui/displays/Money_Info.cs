/*
 * Rewrites the text from the saved money on each change event, so the display holds no copy of the
 * amount.
 */
using Kesh;

/// <summary>The player's money in short form.</summary>
public sealed class Money_Info : Info
{
    protected override void Subscribe() => Saves.Float[Key_Save.money].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Float[Key_Save.money].onChanged -= UpdateValue;

    public override void UpdateValue() => text.text = Saves.Float[Key_Save.money].Value.ToShortNumber();
}
