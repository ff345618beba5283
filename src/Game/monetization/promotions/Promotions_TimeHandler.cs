using Kesh;

/// <summary>Hands every credit of real time, the offline gap included, to every promotion.</summary>
public sealed class Promotions_TimeHandler : TimeHandler
{
    // The promotions as they were when the time came: a display woken by a change may build or destroy one
    // meanwhile. Reused, since this runs every second; a credit inside a credit walks its own part of it.
    private readonly List<Promotion> _walking = new();

    public override void OnRealTimePassed(float seconds)
    {
        var start = _walking.Count;
        _walking.AddRange(Promotion.allPromotions.Values);
        var end = _walking.Count;
        try
        {
            for (var i = start; i < end; i++) _walking[i].OnRealTimePassed(seconds);
        }
        finally
        {
            _walking.RemoveRange(start, _walking.Count - start);
        }
    }
}
