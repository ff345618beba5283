using Kesh;

namespace Bench;

/// <summary>
/// A player who never watches an ad or buys anything: between battles it collects the storage, buys the
/// cheapest upgrade that makes it stronger until the next one is out of reach, and puts its best heroes on
/// the vehicle. A hero whose next level needs the training ground is sent there.
/// </summary>
internal sealed class GreedyPlayer
{
    private readonly record struct Option(string name, float price, Func<bool> buy);

    /// <summary>The designers' shots per second of each hero, to tell the strongest apart.</summary>
    private readonly Dictionary<string, float> _shotsPerSecond = new();
    private readonly List<Option> _options = new();

    public int upgradesBought { get; private set; }

    public GreedyPlayer(Table heroes)
    {
        foreach (var id in Key_Id.allHeroes)
        {
            var row = StatData.FindRow(heroes, id, Hero_StatData.firstRow);
            _shotsPerSecond[id] = row == 0 ? 1f : Math.Max(heroes.GetFloat(row, Column.F), 0.1f);
        }
    }

    public void BetweenBattles()
    {
        CollectStorageMoney_Button.Collect(1f);
        Place();
        while (TryBuyCheapest()) Place();
    }

    private bool TryBuyCheapest()
    {
        CollectOptions();
        if (_options.Count == 0) return false;
        var cheapest = _options[0];
        foreach (var option in _options)
            if (option.price < cheapest.price) cheapest = option;
        if (Wallet.money < cheapest.price || !cheapest.buy()) return false;
        upgradesBought++;
        return true;
    }

    private void CollectOptions()
    {
        _options.Clear();
        var campOpen = SavedProgress.currentWave >= Data.baseCamp.campUnlockedFromWave;
        foreach (var hero in PlacedHeroes())
        {
            if (!NeedsTraining(hero))
            {
                _options.Add(new Option(hero, Price(hero), () => Upgrade_Button.Upgrade(hero)));
                continue;
            }
            if (!campOpen || HeroTraining_TimeHandler.trainingHero.Length > 0 || BuildingProcess_TimeHandler.IsUpgrading(Key_Id.training)) continue;
            if (SendHeroForTraining_Button.trainingData.GetCurrent(Key_Stat.max_training_level) < SavedProgress.Level(hero)) continue;
            _options.Add(new Option("train " + hero, SendHeroForTraining_Button.trainingData.GetTrainingPrice(hero),
                () => SendHeroForTraining_Button.Send(hero) == SendHeroForTraining_Button.Outcome.Started));
        }
        foreach (var module in Key_Id.allModules)
            if (SavedProgress.Level(module) > 0)
                _options.Add(new Option(module, Price(module), () => Upgrade_Button.Upgrade(module)));
        _options.Add(new Option(Key_Id.vehicle, Price(Key_Id.vehicle), () => Upgrade_Button.Upgrade(Key_Id.vehicle)));
        if (!campOpen) return;
        foreach (var building in Key_Id.allBuildings)
            if (!BuildingProcess_TimeHandler.IsUpgrading(building))
                _options.Add(new Option(building, Price(building), () => UpgradeBuilding_Button.StartUpgrade(building)));
    }

    private static float Price(string id) => Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price);

    /// <summary>The hero page offers only training for the level that completes a training step.</summary>
    private static bool NeedsTraining(string hero)
    {
        var every = (int)Data.GetStats(Key_Id.training).GetCurrent(Key_Stat.training_every_level);
        return every != 0 && (SavedProgress.Level(hero) + 1) % every == 0;
    }

    /// <summary>The strongest owned heroes not in training, as many as the vehicle has hero slots.</summary>
    private void Place()
    {
        var slots = (int)Data.GetStats(Key_Id.vehicle).GetCurrent(Key_Stat.heroes_slots);
        var best = Key_Id.allHeroes
            .Where(hero => SavedProgress.Level(hero) > 0 && hero != HeroTraining_TimeHandler.trainingHero)
            .OrderByDescending(Power)
            .Take(slots)
            .ToList();
        for (var slot = 0; slot < Key_Save.maxVehicleSlotsQuantity; slot++)
        {
            var item = Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)];
            var hero = slot < best.Count ? best[slot] : string.Empty;
            if (item.Value != hero) item.Value = hero;
        }
    }

    private IEnumerable<string> PlacedHeroes()
    {
        for (var slot = 0; slot < Key_Save.maxVehicleSlotsQuantity; slot++)
        {
            var hero = Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)].Value;
            if (hero.Length > 0) yield return hero;
        }
    }

    /// <summary>The levels of the vehicle, the placed heroes, the modules and the buildings, for the battle log.</summary>
    public string Levels()
    {
        var parts = new List<string> { "vehicle " + SavedProgress.Level(Key_Id.vehicle) };
        parts.AddRange(PlacedHeroes().Select(hero => hero + " " + SavedProgress.Level(hero)));
        parts.AddRange(Key_Id.allModules.Where(module => SavedProgress.Level(module) > 0).Select(module => module + " " + SavedProgress.Level(module)));
        parts.AddRange(Key_Id.allBuildings.Select(building => building + " " + SavedProgress.Level(building)));
        return string.Join(", ", parts);
    }

    private float Power(string hero) => Data.GetStats(hero).GetCurrent(Key_Stat.damage) * _shotsPerSecond[hero];
}
