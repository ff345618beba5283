using Kesh;

/// <summary>Upgrades a hero, a module or the vehicle at once for money.</summary>
public sealed class Upgrade_Button : ButtonHandler
{
    internal IdHandler _id;

    protected override void OnClick() => Upgrade(_id.value);

    /// <summary>
    /// Pays the current upgrade price and raises the level by one; a shortfall opens the store. An entity not
    /// owned yet (level 0: a hero not won, a module still locked) is not bought through an upgrade.
    /// </summary>
    public static bool Upgrade(string id)
    {
        var level = Saves.Int[Key_Save.level(id)];
        if (level.Value <= 0) return false;
        if (!Wallet.TryPayMoney(Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price))) return false;
        level.Value += 1;
        return true;
    }
}
