namespace Kesh;

public sealed partial class Ads
{
    /// <summary>Ads the player chooses to watch for a bonus.</summary>
    public static class Rewarded
    {
        public enum Result { Success = 0, NotRewarded = 1, NotAvailable = 2 }

        public delegate void OnShown(string key_ad, Result result);

        private static OnShown _onShown;

        public static event OnShown onShown { add => _onShown += value; remove => _onShown -= value; }

        /// <summary>Asks for a rewarded ad; anything but Success means no reward.</summary>
        public static void Show(string key_ad, bool resetCooldown, Action<Result> onShown)
        {
            LogLine("Request rewarded ad.", key_ad);
            var adapter = service;
            if (adapter == null)
            {
                // Asked before the manager is ready: answered, never left waiting.
                Answer(key_ad, resetCooldown, onShown, Result.NotAvailable);
                return;
            }
            adapter.ShowRewarded(key_ad, result => Answer(key_ad, resetCooldown, onShown, result));
        }

        private static void Answer(string key_ad, bool resetCooldown, Action<Result> onShown, Result result)
        {
            onShown?.Invoke(result);
            _onShown?.Invoke(key_ad, result);
            if (result != Result.Success)
            {
                LogLine("On not rewarded.", key_ad);
                return;
            }
            LogLine("On rewarded.", key_ad);
            if (resetCooldown) instance?.RestartCooldown();
        }

        internal static void ResetStatics() => _onShown = null;
    }
}
