/*
 * A click calls Store.Close, which returns at once when the store is hidden.
 */
using Kesh;

/// <summary>Closes the store.</summary>
public sealed class CloseStore_Button : ButtonHandler
{
    protected override void OnClick() => Store.Close();
}
