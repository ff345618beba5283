using Kesh;

/// <summary>Gives the page's name and description labels the keys of the hero's shooter or of its fighter on foot.</summary>
public sealed class HeroDescription_Info : IdInfo
{
    public enum StatFor { Shooter = 0, Unit = 1 }

    internal LocalizedString _nameLocalizedText;
    internal LocalizedString _descriptionLocalizedText;
    internal StatFor _statFor;

    protected override void UpdateValue(string id)
    {
        var info = Data.GetHeroInfo(id);
        var block = _statFor == StatFor.Unit ? info.unitBlock : info.shooterBlock;
        _nameLocalizedText?.SetKey(block.nameTranslationKey);
        _descriptionLocalizedText?.SetKey(block.descriptionTranslationKey);
    }
}
