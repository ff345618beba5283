using Engine;
using Engine.UI;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Fakes ads with panels whose buttons pick the answer, so a tester can try every outcome. One request is
/// answered at a time: a request while a panel is up is refused, and the caller already waiting keeps it.
/// </summary>
public sealed class Test_AdService : AdService
{
    internal bool _useInBuild;
    internal GameObject _rewardPanel;
    internal Button _acceptRewardButton;
    internal Button _notRewardedButton;
    internal Button _errorRewardedButton;
    internal GameObject _interPanel;
    internal Button _closeInterButton;
    internal Button _errorInterButton;

    public override bool supported => _useInBuild || Environment.editor;

    public bool answering => _rewardPanel.activeSelf || _interPanel.activeSelf;

    public override void Initialize() => InitCompleted();

    public override void ShowRewarded(string key_ad, Action<Ads.Rewarded.Result> onShown)
    {
        if (answering)
        {
            onShown?.Invoke(Ads.Rewarded.Result.NotAvailable);
            return;
        }
        Bind(_acceptRewardButton, () => AnswerRewarded(onShown, Ads.Rewarded.Result.Success));
        Bind(_notRewardedButton, () => AnswerRewarded(onShown, Ads.Rewarded.Result.NotRewarded));
        Bind(_errorRewardedButton, () => AnswerRewarded(onShown, Ads.Rewarded.Result.NotAvailable));
        _rewardPanel.SetActive(true);
    }

    public override void ShowInterstitial(string key_ad, Action<bool> onSuccess)
    {
        if (answering)
        {
            onSuccess?.Invoke(false);
            return;
        }
        Bind(_closeInterButton, () => AnswerInterstitial(onSuccess, true));
        Bind(_errorInterButton, () => AnswerInterstitial(onSuccess, false));
        _interPanel.SetActive(true);
    }

    public override void SetBanner(bool show) => Core.LogEditor(show ? "Show banner." : "Hide banner.");

    /// <summary>Esc: a rewarded ad closed unwatched earns nothing; an interstitial is simply closed.</summary>
    public override bool Back()
    {
        if (_rewardPanel.activeSelf) _notRewardedButton.Press();
        else if (_interPanel.activeSelf) _closeInterButton.Press();
        else return false;
        return true;
    }

    private static void Bind(Button button, Action action)
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }

    private void AnswerRewarded(Action<Ads.Rewarded.Result> onShown, Ads.Rewarded.Result result)
    {
        _rewardPanel.SetActive(false);
        onShown?.Invoke(result);
    }

    private void AnswerInterstitial(Action<bool> onSuccess, bool shown)
    {
        _interPanel.SetActive(false);
        onSuccess?.Invoke(shown);
    }
}
