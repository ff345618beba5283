using Kesh;

/// <summary>The name of the hero's ability.</summary>
public sealed class HeroAbilityName_Info : IdInfo
{
    internal LocalizedString _localizedText;

    protected override void UpdateValue(string id) => _localizedText.SetKey("hero_" + id + "_ability");
}
