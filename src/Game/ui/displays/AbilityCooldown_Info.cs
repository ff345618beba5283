using Kesh;

/// <summary>The ability's recharge time in seconds.</summary>
public sealed class AbilityCooldown_Info : IdInfo
{
    // The unit word follows the language.
    protected override void Subscribe(string id) => Localization.onChangeLanguage += UpdateValue;

    protected override void Unsubscribe(string id) => Localization.onChangeLanguage -= UpdateValue;

    protected override void UpdateValue(string id) =>
        text.text = Data.GetStats(id).GetCurrent(Key_Stat.ability_cooldown).ToShortNumber() + " " + Localization.GetString("seconds");
}
