using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Kesh;

/// <summary>
/// Points at the first hero's ability button while the game slows down, then stands still until the
/// player uses the ability. The slowing goes through the time queue, so a pause requested by anything
/// else outlasts the step.
/// </summary>
public sealed class AbilitySlowTime_TutorialStep : TutorialStep
{
    public const float slowSeconds = 7f;
    public static readonly Vector2 viewSize = new(150, 150);

    internal Button _homeButton;
    internal GameObject _speedButton;

    private Sequence _sequence;
    private ShooterAbility _ability;
    private GameObject _target;
    private Action _onStarted, _onResolution;
    private readonly List<TimeQueue.TimeType> _requests = new();

    public override void Begin()
    {
        _onResolution ??= () => Aim(true);
        ScreenStatus.onResolutionChanged += _onResolution;
        if (_homeButton != null) _homeButton.interactable = false;
        _speedButton?.SetActive(false);
        _ability = Vehicle.instance == null ? null : Vehicle.instance.gameObject.GetComponentInChildren<ShooterAbility>();
        _target = ButtonOf(_ability);
        if (_ability == null || _target == null)
        {
            Debug.LogError("Tutorial: the first hero's ability or its button is missing, so the ability step cannot end.");
            return;
        }
        Aim(false);
        _onStarted ??= StepCompleted;
        _ability.onStarted += _onStarted;
        _sequence = Tweens.Sequence()
            .AppendCallback(() => Request(TimeQueue.TimeType.PauseSlow))
            .AppendInterval(slowSeconds)
            .AppendCallback(() => Request(TimeQueue.TimeType.Pause))
            .SetUpdate(true);
    }

    public override void RestoreContext()
    {
        base.RestoreContext();
        ScreenStatus.onResolutionChanged -= _onResolution;
        if (_ability != null) _ability.onStarted -= _onStarted;
        if (_homeButton != null) _homeButton.interactable = true;
        _speedButton?.SetActive(true);
        _sequence?.Kill();
        _sequence = null;
        foreach (var request in _requests) TimeQueue.RemoveChange(request);
        _requests.Clear();
        TutorialPointer.Hide();
    }

    // A scene reload mid-step (a skip, a progress delete): the time queue and the screen watch outlive the scene.
    protected override void OnDestroy()
    {
        ScreenStatus.onResolutionChanged -= _onResolution;
        _sequence?.Kill();
        _sequence = null;
        foreach (var request in _requests) TimeQueue.RemoveChange(request);
        _requests.Clear();
    }

    private void Request(TimeQueue.TimeType type)
    {
        _requests.Add(type);
        TimeQueue.AddChange(type);
    }

    private void Aim(bool forceMode)
    {
        if (_target == null || _target.destroyed) return;
        var point = TutorialTarget.ScreenCentre(_target);
        TutorialPointer.FadeView(point, viewSize, forceMode);
        TutorialPointer.BlockScreen(point, viewSize);
        TutorialPointer.SetCursor(point);
        ShowHint(point, viewSize);
    }

    /// <summary>The battle screen's button that uses this ability.</summary>
    private static GameObject ButtonOf(ShooterAbility ability)
    {
        if (ability == null) return null;
        foreach (var button in World.FindAll<UseAbility_Button>())
            if (button.ability == ability) return button.gameObject;
        return null;
    }
}
