/// <summary>The offer, made when the vehicle is low, that repairs it and slows the enemies.</summary>
public struct RepairBooster_Struct
{
    public int startFromWave;
    public float addHealthPercentage;
    public float enemySpeedCoef;
    /// <summary>Seconds.</summary>
    public float slowdownDuration;
    /// <summary>Percent of the vehicle's maximum health.</summary>
    public float showTriggerHealthPercentageLeft;
    /// <summary>Seconds.</summary>
    public float spawnPause;
    public int gemPrice;

    /// <summary>At the saved current wave, for the vehicle's health as given.</summary>
    public readonly bool Now(float vehicleHealth, float vehicleMaxHealth) =>
        SavedProgress.currentWave >= startFromWave && vehicleHealth / vehicleMaxHealth * 100f < showTriggerHealthPercentageLeft;
}
