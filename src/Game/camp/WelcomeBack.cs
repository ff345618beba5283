using Engine;
using Kesh;

/// <summary>
/// After an absence of at least five minutes, once the camp is open, tells the player what the camp did
/// meanwhile in its window.
/// </summary>
public sealed class WelcomeBack : Component
{
    internal Window _window;
    internal WelcomeBack_Info _info;

    private OfflineSummary _pending;

    public static OfflineSummary lastSummary { get; private set; }

    // Awake rather than OnEnable: the offline credit comes on the scene's first frame, whatever is shown then.
    protected override void Awake()
    {
        RealTime.onOfflinePassing += OnPassing;
        RealTime.onOfflinePassed += OnPassed;
    }

    protected override void OnDestroy()
    {
        RealTime.onOfflinePassing -= OnPassing;
        RealTime.onOfflinePassed -= OnPassed;
    }

    private void OnPassing(float seconds) => _pending = OfflineSummary.Before(seconds);

    private void OnPassed(float seconds)
    {
        if (_pending == null) return;
        var summary = _pending.After();
        _pending = null;
        lastSummary = summary;
        if (!summary.worthTelling || !CampLocker_Info.unlocked) return;
        _info.Show(summary);
        _window.Open();
    }

    internal static void ResetStatics() => lastSummary = null;
}
