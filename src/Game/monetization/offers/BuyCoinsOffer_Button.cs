using Kesh;

/// <summary>The coin offer's buy button: pays the gems and closes the offer; too few gems close it for the store's gem section.</summary>
public sealed class BuyCoinsOffer_Button : ButtonHandler
{
    internal ProductResourceKit _kit;
    internal Window _window;

    protected override void OnClick()
    {
        // Closed first: the store lies beneath the windows.
        _window.Close();
        ConvertGemsToCoins_Button.Convert(_kit);
    }
}
