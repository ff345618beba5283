using Engine;
using Kesh;

/// <summary>The marker on the Upgrades button: shown while the money covers the upgrade of some owned hero, module or the truck.</summary>
public sealed class CanUpgradeAnything_Info : Info
{
    internal GameObject _marker;

    private static IEnumerable<string> upgradable => Key_Id.allHeroes.Concat(Key_Id.allModules).Append(Key_Id.vehicle);

    protected override void Subscribe()
    {
        Saves.Float[Key_Save.money].onChanged += UpdateValue;
        foreach (var id in upgradable) Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Saves.Float[Key_Save.money].onChanged -= UpdateValue;
        foreach (var id in upgradable) Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;
    }

    public override void UpdateValue() => _marker.SetActive(Any());

    public static bool Any()
    {
        var money = Wallet.money;
        foreach (var id in upgradable)
            if (SavedProgress.Level(id) > 0 && Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price) <= money) return true;
        return false;
    }
}
