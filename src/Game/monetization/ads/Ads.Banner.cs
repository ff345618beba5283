namespace Kesh;

public sealed partial class Ads
{
    /// <summary>The banner obeys the no-ads flag; the game only ever hides it.</summary>
    public static class Banner
    {
        public static void Set(bool show) => service?.SetBanner(show && adsEnabled);
    }
}
