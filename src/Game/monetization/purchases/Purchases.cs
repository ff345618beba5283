using System.Collections;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Every in-app purchase goes through here: the key is checked against the catalogue, the adapter carries
/// the purchase out, a success is granted and committed, and then every listener hears the answer.
/// </summary>
public sealed class Purchases : Manager
{
    public const string logName = "Kesh IAP";

    public delegate void OnPurchased(string productKey, bool success);

    internal ProductCatalog _productCatalog = new();

    public static Purchases instance { get; private set; }

    /// <summary>Raised once per answered purchase, after the grant and the commit.</summary>
    public static event OnPurchased onPurchased;

    public static ProductCatalog catalog => instance?._productCatalog;

    public override string managerName => logName;

    private PurchaseService service => (PurchaseService)supportedService;

    // The grant writes to the save store, so the adapter starts only once the store is open.
    public override void Initialize() => StartCoroutine(InitializeWhenSavesReady());

    protected override void OnInitialized()
    {
        instance = this;
        Saves.Commit();
        base.OnInitialized();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Buys a product; the answer comes through <see cref="onPurchased"/>.</summary>
    public static void Purchase(string productKey)
    {
        var manager = RequireReady();
        manager.CheckProduct(productKey);
        // A struck-out price grants nothing, so selling it would report a success that gave nothing.
        if (!manager._productCatalog.GetProduct(productKey).forSale)
            throw new InvalidOperationException(Core.Prefix(logName) + "Product \"" + productKey + "\" is a struck-out price and is not sold.");
        manager.Log("Product purchase processing: " + productKey);
        var answered = false;
        manager.service.Purchase(productKey, success =>
        {
            // An adapter that answers twice must not grant twice.
            if (answered) return;
            answered = true;
            manager.OnAnswer(productKey, success);
        });
    }

    public static string GetPriceString(string productKey)
    {
        var manager = RequireReady();
        manager.CheckProduct(productKey);
        return manager.service.GetPriceString(productKey);
    }

    private void OnAnswer(string productKey, bool success)
    {
        if (success)
        {
            Log("On purchased: " + productKey);
            PurchasesHandler.HandlePurchase(productKey);
            Saves.Commit();
        }
        else
        {
            Log("On not purchased: " + productKey);
        }
        onPurchased?.Invoke(productKey, success);
    }

    private void CheckProduct(string productKey)
    {
        if (!_productCatalog.ProductExists(productKey)) Core.Error.ProductDoesNotExists(logName, productKey);
    }

    private static Purchases RequireReady() =>
        instance ?? throw new InvalidOperationException(Core.Prefix(logName) + "a purchase was asked for before the store was ready.");

    private IEnumerator InitializeWhenSavesReady()
    {
        while (!Saves.Initialized) yield return null;
        base.Initialize();
    }

    internal static void ResetStatics()
    {
        instance = null;
        onPurchased = null;
    }
}
