using Engine.Tweening;
using Engine.UI;
using Kesh;

/// <summary>
/// Asks for the start-of-battle interstitial from the configured wave on: after a short delay of game
/// time, or, in a battle that opens with the vehicle-health-booster offer, when the player turns it down.
/// </summary>
public sealed class ShowInterstitial_Event : EventHandler
{
    internal float _delay = 0.5f;
    /// <summary>The booster offer's reject button; none while the scene has no booster offer.</summary>
    internal Button _rejectBoosterButton;
    /// <summary>The booster offer's reject animation, played after the interstitial whatever its result.</summary>
    internal UiEvent _boosterAnimationReject = new();

    private Sequence _sequence;
    private bool _hooked;

    protected override void Subscribe() => Battle.onStart += OnBattleStart;

    protected override void Unsubscribe() => Battle.onStart -= OnBattleStart;

    protected override void OnDestroy()
    {
        _sequence?.Kill();
        Unhook();
    }

    private void OnBattleStart()
    {
        var monetization = GameData.monetization;
        if (!monetization.interstitial.available) return;
        if (monetization.vehicleHealthBooster.now && _rejectBoosterButton != null)
        {
            Hook();
            return;
        }
        _sequence = Tweens.Rerun(_sequence).AppendInterval(_delay)
            .AppendCallback(() => Ads.Interstitial.Show(Key_Ad.inter_start_battle, false, null));
    }

    private void Hook()
    {
        if (_hooked) return;
        _hooked = true;
        _rejectBoosterButton.onClick.AddListener(OnRejectBooster);
    }

    private void Unhook()
    {
        if (!_hooked) return;
        _hooked = false;
        _rejectBoosterButton.onClick.RemoveListener(OnRejectBooster);
    }

    private void OnRejectBooster()
    {
        Unhook();
        Ads.Interstitial.Show(Key_Ad.inter_start_battle, false, _ => _boosterAnimationReject.Invoke());
    }
}
