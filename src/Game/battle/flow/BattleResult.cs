/// <summary>The last finished battle, kept in memory until the next one.</summary>
public static class BattleResult
{
    public static Reward reward = new();
    public static int finishedWave;
    public static Battle.FinishType finishType;

    internal static void ResetStatics()
    {
        reward = new Reward();
        finishedWave = 0;
        finishType = Battle.FinishType.Cancel;
    }
}
