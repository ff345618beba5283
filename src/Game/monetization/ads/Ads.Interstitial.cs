/*
 * Runs each interstitial request through three checks in order, the no-ads flag, the cooldown and
 * the presence of an adapter, and answers a refusal at once. A request that passes goes to the
 * adapter, whose callback later brings the result. Both paths end in Answer, so the caller and the
 * global listeners hear of refusals as well as shown ads.
 */
namespace Kesh;

public sealed partial class Ads
{
    /// <summary>Full-screen ads between screens, held back by the no-ads flag and the cooldown.</summary>
    public static class Interstitial
    {
        public enum Result { Success = 0, Cooldown = 1, NoAds = 2, NotAvailable = 3 }

        public delegate void OnShown(string key_ad, Result result);

        private static OnShown _onShown;

        public static event OnShown onShown { add => _onShown += value; remove => _onShown -= value; }

        /// <summary>The cooldown has run out.</summary>
        public static bool now => instance != null && instance._currentInterstitialCooldown < 0f;

        /// <summary>Asks for an interstitial; <paramref name="ignoreCooldown"/> never overrides the no-ads flag.</summary>
        public static void Show(string key_ad, bool ignoreCooldown, Action<Result> onShown)
        {
            LogLine("Request interstitial ad.", key_ad);
            // Checked first, so NoAds wins over Cooldown; it is also the answer while the saves
            // are not ready.
            if (!adsEnabled)
            {
                LogLine("No Ads purchased. Interstitial rejected.", key_ad);
                Answer(key_ad, onShown, Result.NoAds);
                return;
            }
            // The cooldown must fall below zero: at exactly 0 the request is still refused unless
            // ignoreCooldown is set.
            if (!now && !ignoreCooldown)
            {
                LogLine("Cooldown is not finished.", key_ad);
                Answer(key_ad, onShown, Result.Cooldown);
                return;
            }
            var adapter = service;
            if (adapter == null)
            {
                LogLine("On interstitial failed.", key_ad);
                Answer(key_ad, onShown, Result.NotAvailable);
                return;
            }
            ShowThrough(adapter, key_ad, onShown);
        }

        // Apart, so that a request turned down does not pay for the answer's closure.
        private static void ShowThrough(AdService adapter, string key_ad, Action<Result> onShown)
        {
            adapter.ShowInterstitial(key_ad, shown =>
            {
                var result = shown ? Result.Success : Result.NotAvailable;
                Answer(key_ad, onShown, result);
                if (!shown)
                {
                    LogLine("On interstitial failed.", key_ad);
                    return;
                }
                LogLine("On interstitial shown.", key_ad);
                // Restarted only after a shown ad, so a failed one leaves the timer as it was and
                // the next request need not wait again.
                instance?.RestartCooldown();
            });
        }

        /// <summary>
        /// The caller hears first, then the listeners, who get every result and must filter for
        /// Success themselves, as NoAdsOffer_Event does.
        /// </summary>
        private static void Answer(string key_ad, Action<Result> onShown, Result result)
        {
            onShown?.Invoke(result);
            _onShown?.Invoke(key_ad, result);
        }

        internal static void ResetStatics() => _onShown = null;
    }
}
