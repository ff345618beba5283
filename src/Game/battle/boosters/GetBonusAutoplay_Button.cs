/*
 * Adds to the saved number of autoplays that Autoplay.Use spends, after a fully watched ad or at
 * once when the gems are paid.
 */
using Kesh;

/// <summary>Earns autoplays: a number for a watched ad, or another number for gems.</summary>
public sealed class GetBonusAutoplay_Button : ButtonHandler
{
    public enum BonusType { ForRW = 0, ForGems = 1 }

    public static string adKey => Key_Ad.autoplay_bonus;

    internal BonusType _bonusType;

    protected override void OnClick()
    {
        var promo = Data.promo;
        if (_bonusType == BonusType.ForRW)
        {
            AidPurchases.ShowRewarded(adKey, watched =>
            {
                // The quantity is read when the ad answers, so changes made meanwhile are kept.
                if (watched) Saves.Int[Key_Save.autoplay_quantity].Value += promo.autoplaysForRW;
            });
            return;
        }
        if (AidPurchases.TryPayGems(promo.autoplayGemPrice)) Saves.Int[Key_Save.autoplay_quantity].Value += promo.autoplaysForGems;
    }
}
