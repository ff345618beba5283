using Kesh;

/// <summary>How many minutes of the running training one rewarded ad takes off.</summary>
public sealed class SkipTrainingTimeForAd_Info : Info
{
    protected override void Subscribe() => Localization.onChangeLanguage += UpdateValue;

    protected override void Unsubscribe() => Localization.onChangeLanguage -= UpdateValue;

    public override void UpdateValue()
    {
        var seconds = Data.GetStats(Key_Id.training).GetCurrent(Key_Stat.skip_training_seconds);
        text.text = "-" + (int)(seconds / 60f) + " " + Localization.GetString("minutes");
    }
}
