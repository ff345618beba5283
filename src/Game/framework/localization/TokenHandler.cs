using System.Globalization;

namespace Kesh;

/// <summary>Fills the text tokens from the game's data and keeps them current as their saved sources change.</summary>
public static class TokenHandler
{
    private static readonly List<(Saves.ItemInt item, Action refresh)> _subscriptions = new();

    public static void LoadTokens()
    {
        Drop();
        var vehicleLevel = Saves.Int[Key_Save.level(Key_Id.vehicle)];
        var wave = Saves.Int[Key_Save.current_wave];
        Track(vehicleLevel, () => Localization.SetToken(Key_Token.more_modules_level, VehicleStat(Key_Stat.more_modules_slots)));
        Track(vehicleLevel, () => Localization.SetToken(Key_Token.more_heroes_level, VehicleStat(Key_Stat.more_heroes_level)));
        // The wave's tokens are worked out when shown: the wave changes at every victory, mostly while no text
        // with them is on screen.
        Track(wave, Key_Token.wave, () => wave.Value.ToString(CultureInfo.InvariantCulture));
        Localization.SetToken(Key_Token.camp_unlock_wave, Data.baseCamp.campUnlockedFromWave.ToString(CultureInfo.InvariantCulture));
        Track(wave, Key_Token.large_money, static () => Data.promo.GetMoney(ProductResourceKit.Large).ToShortNumber());
        Track(wave, Key_Token.hero_unlock_wave, NextHeroWave);
    }

    private static void Track(Saves.ItemInt item, string token, Func<string> source) =>
        Track(item, () => Localization.SetToken(token, source));

    private static void Track(Saves.ItemInt item, Action refresh)
    {
        refresh();
        item.onChanged += refresh;
        _subscriptions.Add((item, refresh));
    }

    private static string VehicleStat(Key_Stat stat) =>
        ((int)Data.GetStats(Key_Id.vehicle).GetCurrent(stat)).ToString(CultureInfo.InvariantCulture);

    // Past the last hero there is no next one; the texts that use it are not shown then.
    private static string NextHeroWave() =>
        Data.rewards.GetNextUnlockHero(out _, out var wave) ? wave.ToString(CultureInfo.InvariantCulture) : "";

    private static void Drop()
    {
        foreach (var (item, refresh) in _subscriptions) item.onChanged -= refresh;
        _subscriptions.Clear();
    }

    internal static void ResetStatics() => Drop();
}
