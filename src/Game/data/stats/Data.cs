/*
 * Publishes one instance's authored lists through static members, indexed by id for lookup.
 * Initialize has to run first: until then promo, rewards and baseCamp fail on a null instance,
 * while GetStats and GetHeroInfo find no id. The dictionaries hold references to the same stat
 * objects, so reloaded table values show up without indexing again.
 */
using Kesh;

/// <summary>
/// The balance registry: every stat set and hero description by id, and the shared camp, reward and
/// monetization data. The tables must have been loaded into the assets before a stat is read.
/// </summary>
public sealed class Data : Initializable
{
    internal Monetization_Data _promo;
    internal Rewards_Data _rewards;
    internal BaseCamp_Data _baseCamp;
    internal List<StatData> _statsData = [];
    internal List<HeroInfoData> _heroInfoData = [];

    private static Data _instance;
    private static Dictionary<string, StatData> _stats = new();
    private static Dictionary<string, HeroInfoData> _heroInfo = new();

    public static Monetization_Data promo => _instance._promo;
    public static Rewards_Data rewards => _instance._rewards;
    public static BaseCamp_Data baseCamp => _instance._baseCamp;

    /// <summary>
    /// Builds fresh dictionaries, so a repeated call drops the old entries. A duplicate id throws
    /// before InitCompleted, with the instance already replaced and the index only partly filled.
    /// </summary>
    public override void Initialize()
    {
        _instance = this;
        _stats = new Dictionary<string, StatData>();
        foreach (var stats in _statsData)
            if (!_stats.TryAdd(stats.id, stats))
                throw new InvalidOperationException($"Two stat sets have the id \"{stats.id}\".");
        _heroInfo = new Dictionary<string, HeroInfoData>();
        foreach (var info in _heroInfoData)
            if (!_heroInfo.TryAdd(info.id, info))
                throw new InvalidOperationException($"Two hero descriptions have the id \"{info.id}\".");
        InitCompleted();
    }

    /// <summary>
    /// Ids match exactly; a hero's on-foot form is a separate entry, its id ending in
    /// StatData.meleeSuffix.
    /// </summary>
    public static StatData GetStats(string id) =>
        _stats.TryGetValue(id, out var stats) ? stats : throw new KeyNotFoundException($"No stat set has the id \"{id}\".");

    public static HeroInfoData GetHeroInfo(string id) =>
        _heroInfo.TryGetValue(id, out var info) ? info : throw new KeyNotFoundException($"No hero description has the id \"{id}\".");

    /// <summary>
    /// Returns the static state to what it was before Initialize.
    /// </summary>
    internal static void ResetStatics()
    {
        _instance = null;
        _stats = new Dictionary<string, StatData>();
        _heroInfo = new Dictionary<string, HeroInfoData>();
    }
}
