using Engine;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Every advertisement request of the game goes through here: it decides whether an interstitial may show
/// (the no-ads flag and a cooldown of real time), hands the request to the chosen adapter and reports
/// the adapter's answer to the caller and to the global listeners.
/// </summary>
public sealed partial class Ads : Manager
{
    public const string logName = "Kesh Ads";
    public const float defaultInterstitialCooldown = 63f;

    internal float _interstitialCooldown = defaultInterstitialCooldown;
    private float _currentInterstitialCooldown;
    private Saves.ItemBool _adsEnabled;

    public static Ads instance { get; private set; }

    public static float interstitialCooldown => instance != null ? instance._interstitialCooldown : defaultInterstitialCooldown;

    /// <summary>Seconds left until an interstitial is allowed again; below zero once it is.</summary>
    public static float currentInterstitialCooldown => instance != null ? instance._currentInterstitialCooldown : defaultInterstitialCooldown;

    public static AdService service => instance?.supportedService as AdService;

    public override string managerName => logName;

    protected override void OnInitialized()
    {
        instance = this;
        RestartCooldown();
        base.OnInitialized();
        StartCoroutine(SubscribeWhenSavesReady());
    }

    // Real time, so the cooldown runs on while the game is paused or an ad has stopped it.
    protected override void Update() => _currentInterstitialCooldown -= Time.unscaledDeltaTime;

    protected override void OnDestroy()
    {
        if (_adsEnabled != null) _adsEnabled.onChanged -= OnAdsEnabledChanged;
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Esc while an ad shows answers it as if closed; true when an ad took the key. Every adapter is asked,
    /// since a test build can show the desktop's panels beside its own.
    /// </summary>
    public static bool Back()
    {
        if (instance == null) return false;
        foreach (var adapter in instance._services)
            if (adapter is AdService ads && ads.Back()) return true;
        return false;
    }

    private void RestartCooldown() => _currentInterstitialCooldown = _interstitialCooldown;

    private System.Collections.IEnumerator SubscribeWhenSavesReady()
    {
        while (!Saves.Initialized) yield return null;
        _adsEnabled = Saves.Bool[Key_Save.ads_enabled];
        _adsEnabled.onChanged += OnAdsEnabledChanged;
    }

    private void OnAdsEnabledChanged()
    {
        if (!_adsEnabled.Value) Banner.Set(false);
    }

    /// <summary>False also before the save store is ready, so no interstitial comes before the flag is known.</summary>
    private static bool adsEnabled =>
        Saves.Initialized && Saves.Bool.TryGetValue(Key_Save.ads_enabled, out var item) && item.Value;

    // The line is put together only for a log that shows it: ads are asked for at every battle start.
    private static void LogLine(string message, string key_ad)
    {
        if (instance is { _debugLogs: true }) instance.Log(message + " Ad key: " + key_ad);
    }

    internal static void ResetStatics()
    {
        instance = null;
        Rewarded.ResetStatics();
        Interstitial.ResetStatics();
    }
}
