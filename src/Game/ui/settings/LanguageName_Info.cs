using Kesh;

/// <summary>A language's name written in that language, whatever language the rest of the game shows.</summary>
public sealed class LanguageName_Info : Info
{
    internal Language _language;

    // Only a reload of the texts can change it; a language change raises the same event.
    protected override void Subscribe() => Localization.onChangeLanguage += UpdateValue;

    protected override void Unsubscribe() => Localization.onChangeLanguage -= UpdateValue;

    public override void UpdateValue() => text.text = Localization.GetNativeName(_language);
}
