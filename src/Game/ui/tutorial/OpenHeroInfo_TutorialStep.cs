/*
 * After the base class's delay, DelayedBegin looks up the hero's button in the grid by child index
 * and makes its click complete the step. Aim then points the spotlight, blocker, hand and hint at
 * that button, and runs again on each resolution change. RestoreContext drops both subscriptions
 * and hides the pointer.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Points at one hero of the hero grid and waits for its page to be opened.</summary>
public sealed class OpenHeroInfo_TutorialStep : DelayedTutorialStep
{
    public static readonly Vector2 viewSize = new(250, 300);

    internal GameObject _heroGrid;
    internal int _heroNumber;

    private Button _openButton;
    private Action _onClick, _onResolution;

    protected override void DelayedBegin()
    {
        _onResolution ??= () => Aim(true);
        ScreenStatus.onResolutionChanged += _onResolution;
        var grid = _heroGrid == null ? null : _heroGrid.transform;
        // The index is zero-based and checked before GetChild: with 3 children, number 2 is the
        // last that passes and 3 ends in the error. The lookup waits until the delay is over, so
        // it sees the grid as it is then.
        if (grid == null || _heroNumber >= grid.childCount
            || (_openButton = grid.GetChild(_heroNumber).gameObject.GetComponentInChildren<Button>()) == null)
        {
            Debug.LogError("Tutorial: hero number " + _heroNumber + " of the hero list is missing, so step " + gameObject.name + " cannot end.");
            return;
        }
        _onClick ??= StepCompleted;
        _openButton.onClick.AddListener(_onClick);
        Aim(false);
    }

    public override void RestoreContext()
    {
        base.RestoreContext();
        ScreenStatus.onResolutionChanged -= _onResolution;
        if (_openButton != null) _openButton.onClick.RemoveListener(_onClick);
        TutorialPointer.Hide();
    }

    // A scene reload mid-step: the screen watch outlives the scene.
    protected override void OnDestroy() => ScreenStatus.onResolutionChanged -= _onResolution;

    private void Aim(bool forceMode)
    {
        // The resolution watch starts before the lookup, so this can run with no button found.
        if (_openButton == null || _openButton.destroyed) return;
        var point = TutorialTarget.ScreenCentre(_openButton.gameObject);
        var size = TutorialTarget.Size(_openButton.gameObject);
        TutorialPointer.FadeView(point, viewSize, forceMode);
        TutorialPointer.BlockScreen(point, size);
        TutorialPointer.SetCursor(point);
        ShowHint(point, viewSize);
    }
}
