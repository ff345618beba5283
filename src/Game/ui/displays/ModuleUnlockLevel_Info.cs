using System.Globalization;
using Kesh;

/// <summary>"Unlocks at truck level N" with the truck level of this module's own stage.</summary>
public sealed class ModuleUnlockLevel_Info : IdInfo
{
    protected override void Subscribe(string id) => Localization.onChangeLanguage += UpdateValue;

    protected override void Unsubscribe(string id) => Localization.onChangeLanguage -= UpdateValue;

    protected override void UpdateValue(string id) =>
        text.text = Localization.GetString("module_locked").Replace("{" + Key_Token.more_modules_level + "}", UnlockLevel(id).ToString(CultureInfo.InvariantCulture));

    /// <summary>The truck level whose stage carries the module: the first module comes with the truck.</summary>
    public static int UnlockLevel(string moduleId)
    {
        var vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        if (moduleId == Key_Id.shield) return vehicle.unlockShieldLevel;
        if (moduleId == Key_Id.cannon) return vehicle.unlockCannonLevel;
        return 1;
    }
}
