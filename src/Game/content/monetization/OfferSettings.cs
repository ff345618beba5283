using Kesh;

/// <summary>The heroes sold as products, and when each offer comes up.</summary>
public static class OfferSettings
{
    /// <summary>Each sold hero and its product.</summary>
    public static readonly IReadOnlyList<(string heroId, string product)> promotedHeroes =
    [
        (Key_Id.sniper, Key_Product.sniper_hero),
        (Key_Id.daddy, Key_Product.daddy_hero),
        (Key_Id.titan, Key_Product.titan_hero),
    ];

    /// <summary>After a win: the wave of the first offer and how many waves until the next.</summary>
    public static (int startFromWave, int showEveryWave) AfterVictory(string heroId) => heroId switch
    {
        _ when heroId == Key_Id.sniper => (10, 5),
        _ when heroId == Key_Id.daddy => (30, 10),
        _ => (50, 10),
    };

    /// <summary>The offer at start-up comes from this wave on.</summary>
    public const int onStartFromWave = 15;

    /// <summary>The coin offer comes after every this many defeats.</summary>
    public const int moneyEveryFails = 3;

    /// <summary>The super kit is offered after the first win and every this many waves after.</summary>
    public const int superEveryWaves = 5;
}
