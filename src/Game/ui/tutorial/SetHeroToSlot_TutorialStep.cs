using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Points at a free slot of the truck and waits for the hero being placed to be put there.</summary>
public sealed class SetHeroToSlot_TutorialStep : TutorialStep
{
    public static readonly Vector2 viewSize = new(250, 300);

    private Button _slotButton;
    private Action _onClick, _onResolution;

    public Button slotButton => _slotButton;

    public override void Begin()
    {
        _onResolution ??= () => Aim(true);
        ScreenStatus.onResolutionChanged += _onResolution;
        _slotButton = FreeSlot();
        if (_slotButton == null)
        {
            Debug.LogError("Tutorial: the truck has no slot button, so the step that puts a hero on it cannot end.");
            return;
        }
        _onClick ??= StepCompleted;
        _slotButton.onClick.AddListener(_onClick);
        Aim(false);
    }

    public override void RestoreContext()
    {
        base.RestoreContext();
        ScreenStatus.onResolutionChanged -= _onResolution;
        if (_slotButton != null) _slotButton.onClick.RemoveListener(_onClick);
        TutorialPointer.Hide();
    }

    // A scene reload mid-step: the screen watch outlives the scene.
    protected override void OnDestroy() => ScreenStatus.onResolutionChanged -= _onResolution;

    private void Aim(bool forceMode)
    {
        if (_slotButton == null || _slotButton.destroyed) return;
        var point = TutorialTarget.ScreenCentre(_slotButton.gameObject);
        var size = TutorialTarget.Size(_slotButton.gameObject);
        TutorialPointer.FadeView(point, viewSize, forceMode);
        TutorialPointer.BlockScreen(point, size);
        TutorialPointer.SetCursor(point);
        ShowHint(point, viewSize);
    }

    /// <summary>The first empty slot, so the hero joins the one already on the truck instead of replacing it; else the first slot.</summary>
    private static Button FreeSlot()
    {
        if (Vehicle.instance == null) return null;
        var all = new List<HeroSlotPutOrInfo_Button>();
        Vehicle.instance.gameObject.GetComponentsInChildren(all);
        foreach (var slot in all)
            if (string.IsNullOrEmpty(slot._slot.currentHeroId)) return slot.button;
        return all.Count > 0 ? all[0].button : null;
    }
}
