using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// Asks the player to confirm one purchase: the product's name, what it contains, its price and a line
/// saying this build charges nothing. Buy answers success; Cancel, the close button and Esc answer failure.
/// Each request is answered exactly once.
/// </summary>
public sealed class PurchaseDialog_Panel : Component
{
    internal Text _name;
    internal Text _contents;
    internal Text _price;
    internal Image _icon;
    internal Button _buyButton;
    internal Button _cancelButton;
    internal Button _closeButton;
    /// <summary>Test builds only: answers failure as a declined payment would.</summary>
    internal Button _failButton;

    private Action<bool> _answer;
    private Func<bool> _back;

    public bool showing => _answer != null;

    /// <summary>The product on show, or null.</summary>
    public string productKey { get; private set; }

    private void Bind()
    {
        if (_back != null) return;
        _back = Back;
        _buyButton.onClick.AddListener(() => Answer(true));
        _cancelButton.onClick.AddListener(() => Answer(false));
        _closeButton.onClick.AddListener(() => Answer(false));
        _failButton?.onClick.AddListener(() => Answer(false));
    }

    public void Show(string key, string price, Action<bool> answer)
    {
        Bind();
        productKey = key;
        _answer = answer;
        _name.text = ProductLook.Name(key);
        _contents.text = ProductLook.Contents(key);
        _price.text = price;
        _icon.sprite = ProductLook.Icon(key);
        gameObject.SetActive(true);
        global::Back.AddModal(_back);
    }

    /// <summary>Esc: declines the purchase shown; false when none shows.</summary>
    public bool Back()
    {
        if (!showing) return false;
        Answer(false);
        return true;
    }

    private void Answer(bool success)
    {
        var answer = _answer;
        if (answer == null) return;
        _answer = null;
        productKey = null;
        global::Back.RemoveModal(_back);
        gameObject.SetActive(false);
        answer(success);
    }
}
