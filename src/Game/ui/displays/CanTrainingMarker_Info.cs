using Engine;
using Kesh;

/// <summary>A marker on the training button while the money covers the hero's training.</summary>
public sealed class CanTrainingMarker_Info : MoneyBound_Info
{
    internal GameObject _marker;

    protected override void UpdateValue(string id) =>
        _marker.SetActive(Wallet.money >= SendHeroForTraining_Button.trainingData.GetTrainingPrice(id));
}
