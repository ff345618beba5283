using Engine.UI;

/// <summary>The picture of the hero's ability.</summary>
public sealed class HeroAbilityIcon_Info : IdInfo
{
    internal Image _icon;

    protected override void UpdateValue(string id) => _icon.sprite = AbilityIcons.For(Data.GetHeroInfo(id).abilityKind);
}
