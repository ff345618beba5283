using Engine;
using Kesh;

/// <summary>Switches the game to its language at once and keeps the choice; the current language's button stands out.</summary>
public sealed class Language_Button : ButtonHandler
{
    internal Language _language;
    internal Color _normalColor = Color.white;
    internal Color _selectedColor = Color.white;

    public Language language => _language;

    protected override void OnEnable()
    {
        Localization.onChangeLanguage += ShowSelection;
        ShowSelection();
    }

    protected override void OnDisable() => Localization.onChangeLanguage -= ShowSelection;

    protected override void OnClick()
    {
        Settings.language = _language;
        Localization.SetLanguage(_language);
    }

    private void ShowSelection()
    {
        var selected = Localization.currentLanguage == _language;
        button.baseColor = selected ? _selectedColor : _normalColor;
    }
}
