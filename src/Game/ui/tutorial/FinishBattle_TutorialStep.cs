/*
 * Begin disables the home button, hides the speed button and lets a click on the reward button
 * complete the step, and RestoreContext undoes this once the sequence moves on or is interrupted.
 */
using Engine;
using Engine.UI;

/// <summary>Waits for the first battle's reward to be taken; the player cannot leave the battle meanwhile.</summary>
public sealed class FinishBattle_TutorialStep : TutorialStep
{
    internal Button _homeButton;
    internal GameObject _speedButton;
    internal Button _takeRewardButton;

    private Action _onTake;

    public override void Begin()
    {
        if (_homeButton != null) _homeButton.interactable = false;
        _speedButton?.SetActive(false);
        _hint?.SetActive(true);
        if (_takeRewardButton == null)
        {
            Debug.LogError("Tutorial: there is no button to take the battle's reward, so the reward step cannot end.");
            return;
        }
        _onTake ??= StepCompleted;
        _takeRewardButton.onClick.AddListener(_onTake);
    }

    /// <summary>
    /// Sets fixed values, not remembered ones: the home button ends up enabled and the speed button
    /// active, whatever they were before Begin.
    /// </summary>
    public override void RestoreContext()
    {
        base.RestoreContext();
        if (_homeButton != null) _homeButton.interactable = true;
        _speedButton?.SetActive(true);
        if (_takeRewardButton != null) _takeRewardButton.onClick.RemoveListener(_onTake);
    }
}
