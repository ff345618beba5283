namespace Kesh;

/// <summary>A label showing the text of a key in the current language, following language and token changes.</summary>
public sealed class LocalizedString : Info
{
    internal string _key;
    internal bool _useToken;

    private Action _refresh;

    public string key => _key;

    private Action refresh => _refresh ??= UpdateValue;

    protected override void Subscribe()
    {
        Localization.onChangeLanguage += refresh;
        if (_useToken) Localization.onUpdateToken += refresh;
    }

    protected override void Unsubscribe()
    {
        Localization.onChangeLanguage -= refresh;
        Localization.onUpdateToken -= refresh;
    }

    public override void UpdateValue()
    {
        if (string.IsNullOrEmpty(_key) || !Localization.ready) return;
        Localization.Show(text, _key, _useToken);
    }

    /// <summary>Shows another key; the label listens for tokens only when the new key uses them.</summary>
    public void SetKey(string key, bool useToken = false)
    {
        var listening = isActiveAndEnabled;
        if (listening) Unsubscribe();
        _key = key;
        _useToken = useToken;
        if (listening) Subscribe();
        UpdateValue();
    }
}
