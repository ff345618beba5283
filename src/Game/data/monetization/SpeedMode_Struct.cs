/// <summary>What double speed costs: minutes for an ad, or minutes for gems.</summary>
public struct SpeedMode_Struct
{
    public float addMinutesForRW;
    public float addMinutesForGems;
    public int gemPrice;
}
