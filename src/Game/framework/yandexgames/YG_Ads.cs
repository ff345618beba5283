/*
 * The static Show methods store the caller's callback and ask the portal page for an
 * advertisement; the HTML_ methods take action names as text, parse them and pass them to that
 * callback. There is one callback per kind of advertisement, kept after each action, so a single
 * showing can report several, until the next Show replaces it.
 */
using Engine;

namespace Kesh.YandexGames;

/// <summary>The portal's rewarded and interstitial advertisements.</summary>
public sealed class YG_Ads : Component
{
    public enum RewardedAction { Opened = 0, Closed = 1, Rewarded = 2, Failed = 3 }
    public enum InterstitialAction { Opened = 0, Closed = 1, Failed = 2 }

    private static Action<RewardedAction> _onRewarded;
    private static Action<InterstitialAction> _onInterstitial;

    public static void ShowRewarded(Action<RewardedAction> onAction)
    {
        // Stored before the page is asked, so an action reported during that call already finds
        // its callback.
        _onRewarded = onAction;
        Platform.portalPage?.ShowRewarded();
    }

    public static void ShowInterstitial(Action<InterstitialAction> onAction)
    {
        _onInterstitial = onAction;
        Platform.portalPage?.ShowInterstitial();
    }

    public void HTML_OnRewardedAction(string action) => _onRewarded?.Invoke(Parse<RewardedAction>(action));

    public void HTML_OnInterstitialAction(string action) => _onInterstitial?.Invoke(Parse<InterstitialAction>(action));

    // An unknown name is handed on as the first member, as the page's contract allows.
    private static T Parse<T>(string name) where T : struct, Enum
    {
        // The match is exact and case-sensitive: "Closed" gives Closed, while "closed" falls
        // through to Opened, the member with value 0.
        foreach (var value in Enum.GetValues<T>())
            if (value.ToString() == name) return value;
        return default;
    }

    internal static void ResetStatics()
    {
        _onRewarded = null;
        _onInterstitial = null;
    }
}
