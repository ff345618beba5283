using Kesh;

/// <summary>
/// The rewarded ads of the camp. Only a watched ad grants: the callback runs on <see cref="Ads.Rewarded.Result.Success"/>
/// and never otherwise. Every camp ad goes through <see cref="show"/>, the ad manager unless replaced.
/// </summary>
public static class CampAds
{
    private static readonly Action<string, Action<Ads.Rewarded.Result>> _manager =
        static (key, onShown) => Ads.Rewarded.Show(key, true, onShown);

    public static Action<string, Action<Ads.Rewarded.Result>> show = _manager;

    public static void Show(string key, Action onWatched) =>
        show(key, result =>
        {
            if (result == Ads.Rewarded.Result.Success) onWatched();
        });

    internal static void ResetStatics() => show = _manager;
}
