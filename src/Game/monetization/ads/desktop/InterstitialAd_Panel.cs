using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>
/// An interstitial on the desktop: a card of one of the game's own store items, taking turns, that can be
/// closed once a few seconds of real time have passed. The object carries the time change that stops the
/// game while it shows.
/// </summary>
public sealed class InterstitialAd_Panel : Component
{
    internal float _closableAfter = 3f;
    internal List<GameObject> _items = [];
    internal Button _closeButton;
    internal Text _closeCountdown;
    internal GameObject _closeCross;
    internal Image _closeRing;

    private Action<bool> _answer;
    private float _shownFor;
    private int _nextItem;
    private int _countdownShown = -1;
    private bool _bound;

    public bool focused { get; set; } = true;
    public bool showing { get; private set; }
    public bool closable => _shownFor >= _closableAfter;
    /// <summary>The store item on the card now.</summary>
    public GameObject item { get; private set; }

    public void Show(Action<bool> answer)
    {
        if (!_bound)
        {
            _bound = true;
            _closeButton.onClick.AddListener(Close);
        }
        _answer = answer;
        _shownFor = 0f;
        showing = true;
        item = _items[_nextItem];
        _nextItem = (_nextItem + 1) % _items.Count;
        foreach (var each in _items) each.SetActive(each == item);
        Refresh();
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!showing || !focused || closable) return;
        _shownFor = MathF.Min(_closableAfter, _shownFor + Time.unscaledDeltaTime);
        Refresh();
    }

    /// <summary>Esc closes the card once it may be closed; before that it is swallowed.</summary>
    public bool Back()
    {
        if (!showing) return false;
        Close();
        return true;
    }

    public void Close()
    {
        if (!showing || !closable) return;
        var answer = _answer;
        _answer = null;
        showing = false;
        gameObject.SetActive(false);
        answer?.Invoke(true);
    }

    private void Refresh()
    {
        var open = closable;
        _closeButton.interactable = open;
        _closeCross.SetActive(open);
        _closeCountdown.gameObject.SetActive(!open);
        // Runs every frame the card shows: the text is rebuilt only when the whole second changes.
        var seconds = (int)MathF.Ceiling(_closableAfter - _shownFor);
        if (seconds != _countdownShown)
        {
            _countdownShown = seconds;
            _closeCountdown.text = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        _closeRing.fillAmount = _closableAfter > 0f ? _shownFor / _closableAfter : 1f;
    }
}
