using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>
/// A rewarded ad on the desktop: a countdown of real time that stands still while the window is not
/// focused. Watched to the end it offers Collect (Success); closed before that it answers NotRewarded and
/// tells the player why. The object carries the time change that stops the game while it shows.
/// </summary>
public sealed class RewardedAd_Panel : Component
{
    internal float _duration = 5f;
    internal Image _progress;
    internal Text _countdown;
    internal GameObject _doneMark;
    internal GameObject _watchingHint;
    internal GameObject _earnedHint;
    internal Button _closeButton;
    internal Button _collectButton;
    internal TimedNotice _closedEarlyNotice;

    private Action<Ads.Rewarded.Result> _answer;
    private float _watched;
    private int _countdownShown = -1;
    private bool _bound;

    public bool focused { get; set; } = true;
    public bool showing { get; private set; }
    public bool completed => _watched >= _duration;
    public float secondsLeft => MathF.Max(0f, _duration - _watched);

    public void Show(Action<Ads.Rewarded.Result> answer)
    {
        Bind();
        _answer = answer;
        _watched = 0f;
        showing = true;
        Refresh();
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!showing || !focused || completed) return;
        _watched = MathF.Min(_duration, _watched + Time.unscaledDeltaTime);
        Refresh();
    }

    /// <summary>Esc: collects a finished ad, closes an unfinished one.</summary>
    public bool Back()
    {
        if (!showing) return false;
        if (completed) Collect();
        else Close();
        return true;
    }

    public void Close()
    {
        if (!showing) return;
        if (completed)
        {
            Collect();
            return;
        }
        _closedEarlyNotice.Show();
        Finish(Ads.Rewarded.Result.NotRewarded);
    }

    public void Collect()
    {
        if (showing && completed) Finish(Ads.Rewarded.Result.Success);
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        _closeButton.onClick.AddListener(Close);
        _collectButton.onClick.AddListener(Collect);
    }

    private void Refresh()
    {
        var done = completed;
        _progress.fillAmount = _duration > 0f ? _watched / _duration : 1f;
        // Runs every frame the ad plays: the text is rebuilt only when the whole second changes.
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != _countdownShown)
        {
            _countdownShown = seconds;
            _countdown.text = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        _countdown.gameObject.SetActive(!done);
        _doneMark.SetActive(done);
        _watchingHint.SetActive(!done);
        _earnedHint.SetActive(done);
        _collectButton.gameObject.SetActive(done);
        _closeButton.gameObject.SetActive(!done);
    }

    private void Finish(Ads.Rewarded.Result result)
    {
        var answer = _answer;
        _answer = null;
        showing = false;
        gameObject.SetActive(false);
        answer?.Invoke(result);
    }
}
