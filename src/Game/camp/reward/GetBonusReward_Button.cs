using Engine;
using Kesh;

/// <summary>
/// Takes the bonus for a rewarded ad: a watched ad pays it, shows the total and writes the save. A click
/// while the ad is asked for asks nothing more, and the bonus is paid once per screen.
/// </summary>
public sealed class GetBonusReward_Button : ButtonHandler
{
    internal GameObject _totalRewardPanel;
    internal GameObject _bonusRewardPanel;
    internal GameObject _closeButton;

    private bool _asking;

    protected override void OnClick()
    {
        if (_asking || !_bonusRewardPanel.activeSelf) return;
        _asking = true;
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, OnShown);
    }

    private void OnShown(Ads.Rewarded.Result result)
    {
        _asking = false;
        // Anything but a watched ad leaves the offer as it was, to try again or close.
        if (result != Ads.Rewarded.Result.Success || !_bonusRewardPanel.activeSelf) return;
        RewardMoney.Bonus().Accept();
        _bonusRewardPanel.SetActive(false);
        _closeButton.SetActive(false);
        _totalRewardPanel.SetActive(true);
        Saves.Commit();
    }
}
