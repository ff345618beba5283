/// <summary>What a mobile ad SDK answers at once to a request to show an ad.</summary>
public enum AdSdkCode
{
    Ok = 0,
    NotLoaded = 1,
    AdsFree = 2,
    Cooldown = 3,
    Error = 4,
}
