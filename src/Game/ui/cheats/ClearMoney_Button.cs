/*
 * Sets the saved money to zero on a click, leaving gems and storage money alone.
 */
using Kesh;

public sealed class ClearMoney_Button : ButtonHandler
{
    protected override void OnClick() => Saves.Float[Key_Save.money].Value = 0f;
}
