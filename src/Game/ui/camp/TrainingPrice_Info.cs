using Engine;
using Kesh;

/// <summary>The price of training the hero, coloured by affordability.</summary>
public sealed class TrainingPrice_Info : MoneyBound_Info
{
    internal Color _canNotUpgradeColor = Color.red;

    protected override void UpdateValue(string id)
    {
        var price = SendHeroForTraining_Button.trainingData.GetTrainingPrice(id);
        text.text = Util_Text.coinIcon + price.ToShortNumber();
        text.color = Wallet.money < price ? _canNotUpgradeColor : Color.white;
    }
}
