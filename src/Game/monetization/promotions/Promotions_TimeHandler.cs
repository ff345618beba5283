using Kesh;

/// <summary>Hands every credit of real time, the offline gap included, to every promotion.</summary>
public sealed class Promotions_TimeHandler : TimeHandler
{
    public override void OnRealTimePassed(float seconds)
    {
        foreach (var promotion in Promotion.allPromotions.Values.ToArray()) promotion.OnRealTimePassed(seconds);
    }
}
