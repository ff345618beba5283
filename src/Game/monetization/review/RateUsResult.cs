using Kesh;

/// <summary>The "rate_us" event: why the window was shown and how the player answered.</summary>
public static class RateUsResult
{
    public const int rated = 5;
    public const int declined = 0;

    public static void Track(int result) => Analytics.Track(Key_Analytics.rate_us.name, new Dictionary<string, object>
    {
        [Key_Analytics.rate_us.show_reason] = Key_Analytics.rate_us.new_player,
        [Key_Analytics.rate_us.rate_result] = result,
    });
}
