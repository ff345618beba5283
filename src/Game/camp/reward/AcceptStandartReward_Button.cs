using Engine;
using Kesh;

/// <summary>
/// Takes the paid reward: below the bonus wave it goes back to the main view, from it on the bonus offer
/// shows. Either way the save is written at once.
/// </summary>
public sealed class AcceptStandartReward_Button : ButtonHandler
{
    internal GameObject _standartSector;
    internal GameObject _bonusSector;
    internal GameObject _closeRewardButton;

    protected override void OnClick()
    {
        if (BattleResult.finishedWave < Data.rewards.startBonusFromWave)
        {
            CloseBattleReward_Button.ReturnToMain();
        }
        else
        {
            _standartSector.SetActive(false);
            _bonusSector.SetActive(true);
            _closeRewardButton.SetActive(true);
        }
        Saves.Commit();
    }
}
