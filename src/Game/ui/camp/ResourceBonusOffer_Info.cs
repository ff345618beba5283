using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>The daily gifts' call to come: the next gift's picture, shown while the series has a gift left.</summary>
public sealed class ResourceBonusOffer_Info : ResourceBonusBound_Info
{
    internal Image _icon;
    internal List<Sprite> _rewardSprites = [];
    internal GameObject _offer;

    public override void UpdateValue()
    {
        var next = Math.Clamp(Saves.Int[Key_Save.resource_bonus_last_reward_number].Value + 1, 1, Key_Save.resourceBonusesQuantity);
        _icon.sprite = _rewardSprites[next - 1];
        _offer.SetActive(Data.promo.resourceBonus.now);
    }
}
