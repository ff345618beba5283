using Engine;

/// <summary>
/// The rewarded ads of the camp. Only a watched ad grants: the callback runs on success and never otherwise.
/// The ad service installs <see cref="show"/>; without one no ad is available and nothing is granted.
/// </summary>
public static class CampAds
{
    public const string skip_building_time = "skip_building_time";
    public const string storage_bonus = "storage_bonus";
    public const string skip_training_time = "skip_training_time";
    public const string resource_bonus = "resource_bonus";

    /// <summary>Shows the rewarded ad of the key and reports whether it was watched to the end.</summary>
    public static Action<string, Action<bool>> show;

    public static void Show(string key, Action onWatched)
    {
        if (show == null)
        {
            Debug.LogWarning("Camp: the rewarded ad \"" + key + "\" is not available.");
            return;
        }
        show(key, watched =>
        {
            if (watched) onWatched();
        });
    }

    internal static void ResetStatics() => show = null;
}
