/*
 * Copies fixed cells of five balance tables into plain fields, then answers questions about pack
 * contents, prices and timing from them. LoadData has to run before the getters can return table
 * values, and _rewardsData has to be set before LoadData, which does not fill it. Money in a pack
 * is not stored as a sum: GetMoney scales the wave's victory money from _rewardsData by the pack's
 * coefficient. The one-argument GetMoney and promoHeroOfferNow read the saved current wave on each
 * call, so their answers move with the player without a reload.
 */
using Kesh;

/// <summary>
/// Prices, packs, boosters, bonuses, advertising thresholds and promotion labels, gathered from the
/// monetization, offers, bonuses, ads and promos tables.
/// </summary>
public sealed class Monetization_Data : LoadableFromTable
{
    public const string wrongProductMessage = "Wrong product: ";
    public const string wrongKeyMessage = "Wrong key: ";

    internal Rewards_Data _rewardsData;
    internal int _smallMoneyNeedGems;
    internal int _mediumMoneyNeedGems;
    internal int _largeMoneyNeedGems;
    internal float _smallMoneyCoef;
    internal float _mediumMoneyCoef;
    internal float _largeMoneyCoef;
    internal int _smallGems;
    internal int _mediumGems;
    internal int _largeGems;
    internal int _rateUsAfterWave;
    /// <summary>Days.</summary>
    internal float _rateUsEveryDays;
    internal List<PromoLabel_Struct> _promoLabels = [];
    /// <summary>
    /// This and the structs below are fields because the loaders assign their members in place; a
    /// property would return a copy, and those assignments would not compile.
    /// </summary>
    public Interstitial_Struct interstitial;
    public VehicleHealthBooster_Struct vehicleHealthBooster;
    public RepairBooster_Struct repairBooster;
    public ResourceBonus_Struct resourceBonus;
    public SpeedMode_Struct speedMode;
    public SuperKit_Struct superKit;
    internal int _startWavePromoHeroOffer;
    public int autoplaysForRW;
    public int autoplayGemPrice;
    public int autoplaysForGems;

    public IReadOnlyList<PromoLabel_Struct> promoLabels => _promoLabels;

    /// <summary>
    /// SuperKit has no arm here, unlike in GetMoney and GetGems, so asking for its gem price throws
    /// "Wrong product: SuperKit".
    /// </summary>
    public int GetGemsToCoinsPrice(ProductResourceKit kit) => kit switch
    {
        ProductResourceKit.Small => _smallMoneyNeedGems,
        ProductResourceKit.Medium => _mediumMoneyNeedGems,
        ProductResourceKit.Large => _largeMoneyNeedGems,
        _ => throw WrongProduct(kit),
    };

    /// <summary>At the saved current wave.</summary>
    public float GetMoney(ProductResourceKit kit) => GetMoney(kit, SavedProgress.currentWave);

    /// <summary>A multiple of the wave's victory money.</summary>
    public float GetMoney(ProductResourceKit kit, int wave)
    {
        // Chosen before the reward data is touched, so an unknown kit throws without computing any
        // money.
        var coef = kit switch
        {
            ProductResourceKit.Small => _smallMoneyCoef,
            ProductResourceKit.Medium => _mediumMoneyCoef,
            ProductResourceKit.Large => _largeMoneyCoef,
            ProductResourceKit.SuperKit => superKit.moneyCoef,
            _ => throw WrongProduct(kit),
        };
        // Passing true keeps the defeat coefficient out of the amount: with victory money of 200
        // and a coefficient of 1.5, the pack holds 300.
        return _rewardsData.GetWaveMoney(wave, true) * coef;
    }

    public int GetGems(ProductResourceKit kit) => kit switch
    {
        ProductResourceKit.Small => _smallGems,
        ProductResourceKit.Medium => _mediumGems,
        ProductResourceKit.Large => _largeGems,
        ProductResourceKit.SuperKit => superKit.gems,
        _ => throw WrongProduct(kit),
    };

    /// <summary>
    /// Scans in table order with an exact match, so the first of two rows sharing a key wins; an
    /// unknown key throws instead of giving an empty label.
    /// </summary>
    public string GetPromotionLabel(string productKey)
    {
        foreach (var label in _promoLabels)
            if (label.key == productKey) return label.label;
        throw new KeyNotFoundException(wrongKeyMessage + productKey);
    }

    /// <summary>At the saved current wave.</summary>
    public bool promoHeroOfferNow => SavedProgress.currentWave >= _startWavePromoHeroOffer;

    /// <summary>After a won battle on a late enough wave, once enough days have passed since the player was last asked.</summary>
    public bool RateUsNow(int finishedWave, bool victory) => RateUsNow(finishedWave, victory, RealTime.clock());

    /// <summary>
    /// The wave bound is inclusive, and the saved time is read only after a qualifying win. Nothing
    /// is recorded here, so repeated calls keep returning true until the saved time moves.
    /// </summary>
    public bool RateUsNow(int finishedWave, bool victory, DateTime now)
    {
        if (finishedWave < _rateUsAfterWave || !victory) return false;
        var last = RateUsClock.Read();
        // TotalDays keeps the fraction: with a setting of 1.5, a gap of 36 hours is enough and 35
        // hours (about 1.46) is not.
        return (now - last).TotalDays >= _rateUsEveryDays;
    }

    /// <summary>
    /// A missing table throws at its lookup, leaving the values from the tables before it already
    /// replaced.
    /// </summary>
    public override void LoadData(Dictionary<string, Table> allTables)
    {
        LoadPacks(allTables[Key_Table.monetization]);
        LoadOffers(allTables[Key_Table.offers]);
        LoadBonuses(allTables[Key_Table.bonuses]);
        var ads = allTables[Key_Table.ads];
        // Sets two of the four interstitial fields; LoadOffers sets the other two, so neither
        // place may assign a whole new struct without losing the other's values.
        interstitial.startFromWave = ads.GetInt(3, Column.B);
        interstitial.cooldown = ads.GetFloat(3, Column.C);
        var promos = allTables[Key_Table.promos];
        // A new list makes a second load replace the labels instead of appending to them; a
        // promoLabels reference taken earlier keeps the old ones.
        _promoLabels = new List<PromoLabel_Struct>();
        // The last row is included, and a row with an empty key is skipped, so a gap does not end
        // the reading.
        for (var row = 2; row <= promos.rows; row++)
        {
            var key = promos.Get(row, Column.B);
            if (key.Length > 0) _promoLabels.Add(new PromoLabel_Struct(key, promos.Get(row, Column.G)));
        }
    }

    private void LoadPacks(Table table)
    {
        // Money packs start at column C but gem packs at column B, so Medium is column D in rows 3
        // and 4 and column C in row 7.
        _smallMoneyNeedGems = table.GetInt(3, Column.C);
        _mediumMoneyNeedGems = table.GetInt(3, Column.D);
        _largeMoneyNeedGems = table.GetInt(3, Column.E);
        _smallMoneyCoef = table.GetFloat(4, Column.C);
        _mediumMoneyCoef = table.GetFloat(4, Column.D);
        _largeMoneyCoef = table.GetFloat(4, Column.E);
        _smallGems = table.GetInt(7, Column.B);
        _mediumGems = table.GetInt(7, Column.C);
        _largeGems = table.GetInt(7, Column.D);
        superKit.moneyCoef = table.GetFloat(10, Column.B);
        superKit.gems = table.GetInt(10, Column.C);
    }

    /// <summary>
    /// Cells are addressed by fixed row and column, so inserting a table row above a block shifts
    /// every value read below it.
    /// </summary>
    private void LoadOffers(Table table)
    {
        _rateUsAfterWave = table.GetInt(3, Column.B);
        _rateUsEveryDays = table.GetFloat(3, Column.C);
        interstitial.firstNoAdsAfterInterShows = table.GetInt(6, Column.B);
        interstitial.noAdsEveryInterShows = table.GetInt(6, Column.C);
        vehicleHealthBooster.startFromWave = table.GetInt(9, Column.B);
        vehicleHealthBooster.healthCoef = table.GetFloat(9, Column.C);
        vehicleHealthBooster.gemPrice = table.GetInt(9, Column.D);
        repairBooster.startFromWave = table.GetInt(21, Column.B);
        repairBooster.addHealthPercentage = table.GetFloat(21, Column.C);
        repairBooster.enemySpeedCoef = table.GetFloat(21, Column.D);
        repairBooster.slowdownDuration = table.GetFloat(21, Column.E);
        repairBooster.showTriggerHealthPercentageLeft = table.GetFloat(21, Column.F);
        repairBooster.spawnPause = table.GetFloat(21, Column.G);
        repairBooster.gemPrice = table.GetInt(21, Column.H);
        _startWavePromoHeroOffer = table.GetInt(24, Column.B);
    }

    private void LoadBonuses(Table table)
    {
        autoplaysForRW = table.GetInt(3, Column.B);
        autoplaysForGems = table.GetInt(3, Column.C);
        autoplayGemPrice = table.GetInt(3, Column.D);
        resourceBonus.startFromWave = table.GetInt(6, Column.B);
        resourceBonus.moneyCoef_1 = table.GetFloat(6, Column.C);
        resourceBonus.moneyCoef_2 = table.GetFloat(6, Column.D);
        resourceBonus.gems_3 = table.GetInt(6, Column.E);
        resourceBonus.moneyCoef_4 = table.GetFloat(6, Column.F);
        resourceBonus.gems_5 = table.GetInt(6, Column.G);
        // Copies the reference held at this moment; assigning _rewardsData after loading would
        // leave the bonuses on the former object.
        resourceBonus._rewardsData = _rewardsData;
        speedMode.addMinutesForRW = table.GetFloat(9, Column.B);
        speedMode.addMinutesForGems = table.GetFloat(9, Column.C);
        speedMode.gemPrice = table.GetInt(9, Column.D);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the switch arms can use it in a throw
    /// expression.
    /// </summary>
    private static ArgumentException WrongProduct(ProductResourceKit kit) => new(wrongProductMessage + kit);
}
