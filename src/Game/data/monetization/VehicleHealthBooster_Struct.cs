/// <summary>The battle-start offer that multiplies the vehicle's health.</summary>
public struct VehicleHealthBooster_Struct
{
    public int startFromWave;
    public int gemPrice;
    public float healthCoef;

    /// <summary>At the saved current wave.</summary>
    public readonly bool now => SavedProgress.currentWave >= startFromWave;
}
