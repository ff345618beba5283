using Kesh;

/// <summary>How many minutes of the running upgrade one rewarded ad takes off.</summary>
public sealed class SkipBuildingTimeForAd_Info : IdInfo
{
    // The minutes follow the level, and the unit word the language.
    protected override void Subscribe(string id)
    {
        Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;
        Localization.onChangeLanguage += UpdateValue;
    }

    protected override void Unsubscribe(string id)
    {
        Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;
        Localization.onChangeLanguage -= UpdateValue;
    }

    protected override void UpdateValue(string id) =>
        text.text = "-" + (int)Data.baseCamp.GetCurrentSkipMinutesForAd(id) + " " + Localization.GetString("minutes");
}
