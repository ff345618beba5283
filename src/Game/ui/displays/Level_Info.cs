using System.Globalization;
using Kesh;

/// <summary>The entity's level as a whole number, after a localized word such as "Lv." when one is set.</summary>
public sealed class Level_Info : LevelBound_Info
{
    internal string _prefixKey;

    protected override void Subscribe(string id)
    {
        base.Subscribe(id);
        Localization.onChangeLanguage += UpdateValue;
    }

    protected override void Unsubscribe(string id)
    {
        base.Unsubscribe(id);
        Localization.onChangeLanguage -= UpdateValue;
    }

    protected override void UpdateValue(string id)
    {
        var level = SavedProgress.Level(id).ToString(CultureInfo.InvariantCulture);
        text.text = string.IsNullOrEmpty(_prefixKey) ? level : Localization.GetString(_prefixKey) + " " + level;
    }
}
