using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>
/// Five stars to pick a rating and a button to send it, or one to leave without. Either way the dialog is
/// dismissed and its caller hears it closed; the rating stays on this computer.
/// </summary>
public sealed class ReviewDialog_Panel : Component
{
    internal Button[] _stars = [];
    internal Image[] _starImages = [];
    internal Button _sendButton;
    internal Button _laterButton;
    internal GameObject _thanks;
    internal Color _chosenColor = Color.white;
    internal Color _emptyColor = new(0.35f, 0.38f, 0.48f, 1f);

    private Action _onClosed;
    private bool _bound;

    public bool showing => gameObject.activeSelf;

    /// <summary>The stars chosen so far, 0 before any.</summary>
    public int rating { get; private set; }

    public void Show(Action onClosed)
    {
        Bind();
        _onClosed = onClosed;
        rating = 0;
        Refresh();
        gameObject.SetActive(true);
        global::Back.AddModal(Back);
    }

    public void Choose(int stars)
    {
        rating = Math.Clamp(stars, 0, _stars.Length);
        Refresh();
    }

    /// <summary>Esc leaves without rating.</summary>
    public bool Back()
    {
        if (!showing) return false;
        Dismiss();
        return true;
    }

    private void Dismiss()
    {
        if (!showing) return;
        gameObject.SetActive(false);
        global::Back.RemoveModal(Back);
        var closed = _onClosed;
        _onClosed = null;
        closed?.Invoke();
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        for (var i = 0; i < _stars.Length; i++)
        {
            var stars = i + 1;
            _stars[i].onClick.AddListener(() => Choose(stars));
        }
        _sendButton.onClick.AddListener(Dismiss);
        _laterButton.onClick.AddListener(Dismiss);
    }

    private void Refresh()
    {
        for (var i = 0; i < _starImages.Length; i++) _starImages[i].color = i < rating ? _chosenColor : _emptyColor;
        _sendButton.interactable = rating > 0;
        _thanks?.SetActive(rating > 0);
    }

    protected override void OnDestroy() => global::Back.RemoveModal(Back);
}
