/// <summary>What training the hero costs, coloured by whether the money covers it.</summary>
public sealed class TrainingPrice_Info : Price_Info
{
    protected override float Price(string id) => SendHeroForTraining_Button.trainingData.GetTrainingPrice(id);
}
