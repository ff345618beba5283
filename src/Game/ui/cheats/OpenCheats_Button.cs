using Engine;
using Kesh;

/// <summary>
/// The hidden corner button of test builds: nothing happens until it has been clicked the set number of
/// times; from then on every click opens or closes the cheat panel.
/// </summary>
public sealed class OpenCheats_Button : ButtonHandler
{
    internal int _clicksForOpen = 5;
    internal Color _openedColor = new(1f, 1f, 1f, 0.35f);
    internal GameObject _fade;
    internal GameObject _cheatPanel;
    internal GameObject _text;

    private bool _opened;

    public bool opened => _opened;

    protected override void OnClick()
    {
        _clicksForOpen--;
        if (_clicksForOpen > 0) return;
        _opened = !_opened;
        button.baseColor = _opened ? _openedColor : new Color(0, 0, 0, 0);
        _text?.SetActive(_opened);
        _cheatPanel?.SetActive(_opened);
        _fade?.SetActive(_opened);
    }
}
