using Engine;
using Engine.UI;
using Kesh;

/// <summary>The sector of a reward panel that shows the hero a battle unlocked: visible only when there is one.</summary>
public sealed class RewardHero
{
    internal GameObject _heroSector;
    internal Image _heroIcon;
    internal Text _heroName;

    public void Show(Reward reward)
    {
        var hero = reward.heroId;
        _heroSector.SetActive(!string.IsNullOrEmpty(hero));
        if (string.IsNullOrEmpty(hero)) return;
        _heroIcon.sprite = HeroPortraits.For(hero);
        _heroName.text = Localization.GetString(Data.GetHeroInfo(hero).shooterBlock.nameTranslationKey);
    }
}
