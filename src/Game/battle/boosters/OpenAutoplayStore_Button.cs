using Kesh;

/// <summary>Opens the store on its items page, where the autoplay products are.</summary>
public sealed class OpenAutoplayStore_Button : ButtonHandler
{
    protected override void OnClick() => AidPurchases.OpenItemsStore();
}
