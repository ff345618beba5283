using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>The daily gifts' call to come: the next gift's picture, shown while the series has a gift left.</summary>
public sealed class ResourceBonusOffer_Info : Info
{
    internal Image _icon;
    internal List<Sprite> _rewardSprites = [];
    internal GameObject _offer;

    protected override void Subscribe()
    {
        Saves.Int[Key_Save.current_wave].onChanged += UpdateValue;
        Saves.Int[Key_Save.resource_bonus_last_reward_number].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Saves.Int[Key_Save.current_wave].onChanged -= UpdateValue;
        Saves.Int[Key_Save.resource_bonus_last_reward_number].onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var next = Math.Clamp(Saves.Int[Key_Save.resource_bonus_last_reward_number].Value + 1, 1, Key_Save.resourceBonusesQuantity);
        _icon.sprite = _rewardSprites[next - 1];
        _offer.SetActive(Data.promo.resourceBonus.now);
    }
}
