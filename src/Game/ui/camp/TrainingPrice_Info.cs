using Engine;
using Kesh;

/// <summary>What training the hero costs, coloured by whether the money covers it.</summary>
public sealed class TrainingPrice_Info : IdInfo
{
    internal Color _canNotUpgradeColor = Color.red;

    protected override void Subscribe(string id)
    {
        Saves.Float[Key_Save.money].onChanged += UpdateValue;
        Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;
    }

    protected override void Unsubscribe(string id)
    {
        Saves.Float[Key_Save.money].onChanged -= UpdateValue;
        Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;
    }

    protected override void UpdateValue(string id)
    {
        var price = SendHeroForTraining_Button.trainingData.GetTrainingPrice(id);
        text.text = Util_Text.coinIcon + price.ToShortNumber();
        text.color = PriceLook.ColorFor(price, _canNotUpgradeColor);
    }
}
