using Engine;
using Kesh;

namespace Bench;

/// <summary>
/// Answers, as a player who takes no ads and buys nothing would, everything that holds the game until it is
/// answered: booster offers are declined, an interstitial is closed as soon as it lets itself be, a store
/// that opens on its own is closed again, and between battles so is any window. Unanswered, a battle under
/// one of them never ends. Call <see cref="Answer"/> after every frame.
/// </summary>
internal sealed class PopupAnswers
{
    public PopupAnswers() =>
        WindowQueue.onShown += window => window.gameObject.GetComponent<BoosterOffer_Animation>()?.Reject();

    public void Answer()
    {
        // Only an ad on screen stops the whole game; looked for only then, since the search walks the world.
        if (TimeQueue.timeChanges.Contains(TimeQueue.TimeType.StopAll))
            foreach (var panel in World.FindAll<InterstitialAd_Panel>())
                if (panel.showing && panel.closable) panel.Close();
        if (Store.opened) Store.Close();
        if (!Battle.isBattle)
            while (WindowQueue.top != null) WindowQueue.CloseLast();
    }
}
