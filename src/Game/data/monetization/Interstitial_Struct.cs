/// <summary>When interstitial ads begin, and how often the no-ads offer follows them.</summary>
public struct Interstitial_Struct
{
    public int startFromWave;
    /// <summary>Seconds; read from the table, used by nothing.</summary>
    public float cooldown;
    public int firstNoAdsAfterInterShows;
    public int noAdsEveryInterShows;

    /// <summary>At the saved current wave.</summary>
    public readonly bool available => SavedProgress.currentWave >= startFromWave;
}
