/// <summary>When a repeating offer comes up again, and whether a hero is still to be sold.</summary>
public static class OfferRules
{
    /// <summary>
    /// From <paramref name="start"/> on, every <paramref name="every"/> steps: start, start + every, and so on.
    /// With <paramref name="every"/> 0 or less only the start itself counts.
    /// </summary>
    public static bool Due(int value, int start, int every)
    {
        var d = value - start;
        if (d < 0) return false;
        return every <= 0 ? d == 0 : d % every == 0;
    }

    public static bool HeroLocked(string heroId) => Kesh.Saves.Int[Kesh.Key_Save.level(heroId)].Value <= 0;
}
