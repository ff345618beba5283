using Kesh;

/// <summary>How much one gift of the series brings: its coins or its gems.</summary>
public sealed class ResourceBonusQuantity_Info : Info
{
    public enum ResourceType { Money = 0, Gems = 1 }

    internal ResourceBonusNumber _number;
    internal ResourceType _resourceType;

    // Money gifts grow with the wave.
    protected override void Subscribe() => Saves.Int[Key_Save.current_wave].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.current_wave].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        var bonus = Data.promo.resourceBonus.GetBonus(_number.number);
        text.text = _resourceType == ResourceType.Money
            ? Util_Text.coinIcon + bonus.money.ToShortNumber()
            : Util_Text.gemIcon + " " + bonus.gems;
    }
}
