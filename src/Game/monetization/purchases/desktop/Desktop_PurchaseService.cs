using Kesh;

/// <summary>
/// The desktop's store: a purchase is confirmed in a dialog over every window at the catalogue's price,
/// and granted without charging. One purchase is asked at a time; another while one shows is declined.
/// </summary>
public sealed class Desktop_PurchaseService : PurchaseService
{
    internal ProductCatalog _catalog;
    internal PurchaseDialog_Panel _dialog;

    public override bool supported => true;

    public override void Initialize() => InitCompleted();

    public override string GetPriceString(string key_product) => _catalog.GetProduct(key_product).price;

    public override void Purchase(string key_product, Action<bool> onSuccess)
    {
        if (_dialog.showing)
        {
            onSuccess(false);
            return;
        }
        _dialog.Show(key_product, GetPriceString(key_product), onSuccess);
    }
}
