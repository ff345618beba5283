using Engine;

/// <summary>
/// What a purchase that finds too little money or too few gems does: it opens the store on that currency's
/// section. The store screen installs <see cref="open"/> when it is born; until then the player is told nothing opened.
/// </summary>
public static class Shortfall
{
    public enum Currency
    {
        Coins = 0,
        Gems = 1,
    }

    /// <summary>Opens the store on the section; the flag asks for the smooth swipe to it.</summary>
    public static Action<Currency, bool> open;

    public static void Open(Currency currency, bool smooth)
    {
        if (open == null)
        {
            Debug.LogWarning("Camp: not enough " + (currency == Currency.Coins ? "money" : "gems") + ", and no store is there to open.");
            return;
        }
        open(currency, smooth);
    }

    internal static void ResetStatics() => open = null;
}
