using Kesh;

/// <summary>The name of the hero whose page is open, in the current language.</summary>
public sealed class HeroName_Info : Info
{
    protected override void Subscribe()
    {
        HeroPageId.OnUpdated += UpdateValue;
        Localization.onChangeLanguage += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        HeroPageId.OnUpdated -= UpdateValue;
        Localization.onChangeLanguage -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var id = HeroPageId.currentHeroId;
        if (string.IsNullOrEmpty(id) || !Localization.ready) return;
        text.text = Localization.GetString("hero_" + id + "_name");
    }
}
