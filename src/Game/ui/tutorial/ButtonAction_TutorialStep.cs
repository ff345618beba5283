/*
 * After the base class's delay, DelayedBegin makes a click on the button complete the step, and
 * Aim lights the button, opens the blocker over it and puts the hand there. A resolution change
 * runs Aim again, because the screen point computed before no longer holds. RestoreContext drops
 * both subscriptions and hides the pointer.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Points at one button and waits for its click.</summary>
public sealed class ButtonAction_TutorialStep : DelayedTutorialStep
{
    public static readonly Vector2 viewSize = new(300, 200);

    internal Button _button;
    internal bool _useFade = true;

    private Action _onClick, _onResolution;

    protected override void DelayedBegin()
    {
        // Kept in a field because removal needs the same delegate that was added.
        _onResolution ??= () => Aim(true);
        ScreenStatus.onResolutionChanged += _onResolution;
        if (_button == null)
        {
            Debug.LogError("Tutorial: step " + gameObject.name + " has no button to point at, so it cannot end.");
            return;
        }
        _onClick ??= StepCompleted;
        _button.onClick.AddListener(_onClick);
        Aim(false);
    }

    public override void RestoreContext()
    {
        base.RestoreContext();
        ScreenStatus.onResolutionChanged -= _onResolution;
        if (_button != null) _button.onClick.RemoveListener(_onClick);
        TutorialPointer.Hide();
    }

    // A scene reload mid-step: the screen watch outlives the scene.
    protected override void OnDestroy() => ScreenStatus.onResolutionChanged -= _onResolution;

    private void Aim(bool forceMode)
    {
        if (_button == null || _button.destroyed) return;
        var point = TutorialTarget.ScreenCentre(_button.gameObject);
        var size = TutorialTarget.Size(_button.gameObject);
        // Adds 20 units on each side of the button but never goes below viewSize: a 280 by 60
        // button gets a 320 by 200 window.
        if (_useFade) TutorialPointer.FadeView(point, Vector2.Max(viewSize, size + new Vector2(40, 40)), forceMode);
        TutorialPointer.BlockScreen(point, size);
        TutorialPointer.SetCursor(point);
        ShowHint(point, _useFade ? Vector2.Max(viewSize, size) : size);
    }
}
