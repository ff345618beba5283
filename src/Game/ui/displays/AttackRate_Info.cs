/*
 * Picks the hero's unit or shooter block by _statFor and passes that block's translation key to
 * the localized label, rather than writing any text itself.
 */
using Kesh;

/// <summary>The hero's attack rate in words.</summary>
public sealed class AttackRate_Info : IdInfo
{
    internal LocalizedString _localizedText;
    internal HeroDescription_Info.StatFor _statFor;

    protected override void UpdateValue(string id)
    {
        var info = Data.GetHeroInfo(id);
        _localizedText.SetKey((_statFor == HeroDescription_Info.StatFor.Unit ? info.unitBlock : info.shooterBlock).attackRateTranslationKey);
    }
}
