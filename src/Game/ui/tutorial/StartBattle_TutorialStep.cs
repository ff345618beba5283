using Engine;
using Engine.Tweening;
using Engine.UI;
using Kesh;

/// <summary>
/// The first battle starts by itself behind the black overlay; half a second in, the overlay lifts and the
/// first hero's ability starts a long recharge. The step ends when that ability is ready.
/// </summary>
public sealed class StartBattle_TutorialStep : TutorialStep
{
    public const float firstRechargeTime = 10f;
    public const float fadeDelay = 0.5f;

    internal Button _homeButton;
    internal GameObject _speedButton;
    internal GameObject _defenceText;
    internal GameObject _destroyText;
    internal GameObject _skipTutorialButton;

    private ShooterAbility _ability;
    private Sequence _delay;
    private ShooterAbility.OnRechargeTimeChanged _onRecharge;

    public override void Begin()
    {
        Tweener.Run(Key_Tween.battle);
        GameCamera.Move(Key_CameraPosition.battle);
        Battle.StartBattle();
        // The first battle plays at normal speed: its timings are the lesson, and the double speed's time is the player's to spend.
        SpeedMode.Active(false);
        if (_homeButton != null) _homeButton.interactable = false;
        _speedButton?.SetActive(false);
        _defenceText?.SetActive(true);
        _destroyText?.SetActive(true);
        _skipTutorialButton?.SetActive(Environment.test);
        // Game time: the overlay lifts once the battle has really begun.
        _delay = Tweens.DelayedCall(fadeDelay, AfterDelay);
    }

    private void AfterDelay()
    {
        _delay = null;
        Fade.SmoothFade(false);
        _ability = Vehicle.instance == null ? null : Vehicle.instance.gameObject.GetComponentInChildren<ShooterAbility>();
        if (_ability == null)
        {
            Debug.LogError("Tutorial: the truck has no hero with an ability, so the first battle's step cannot end.");
            return;
        }
        _ability.SetRechargeTime(firstRechargeTime);
        _ability.recharging = true;
        _onRecharge ??= OnRechargeTimeChanged;
        _ability.onRechargeTimeChanged += _onRecharge;
    }

    private void OnRechargeTimeChanged(float currentTime, float maxTime)
    {
        var tolerance = MathF.Max(1e-6f * MathF.Abs(currentTime), 8f * float.Epsilon);
        if (MathF.Abs(currentTime) >= tolerance) return;
        _ability.onRechargeTimeChanged -= _onRecharge;
        StepCompleted();
    }

    public override void RestoreContext()
    {
        base.RestoreContext();
        _delay?.Kill();
        _delay = null;
        if (_homeButton != null) _homeButton.interactable = true;
        _speedButton?.SetActive(true);
        _defenceText?.SetActive(false);
        _destroyText?.SetActive(false);
        if (_ability != null) _ability.onRechargeTimeChanged -= _onRecharge;
        if (Environment.test) _skipTutorialButton?.SetActive(false);
    }
}
