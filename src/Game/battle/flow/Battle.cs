using Kesh;

/// <summary>The shared battle state: whether a battle runs, its events, and every enabled unit.</summary>
public static class Battle
{
    public enum FinishType { Cancel = 0, Victory = 1, Defeat = 2 }

    public delegate void OnEndBattle(FinishType finishType);

    public static event Action onStart;
    public static event Action onAfterStart;
    public static event OnEndBattle onFinish;

    public static bool isBattle { get; private set; }

    private static List<Unit> _aliveUnits;

    /// <summary>Every enabled unit of either side; units add and remove themselves.</summary>
    public static List<Unit> aliveUnits => _aliveUnits ??= new List<Unit>(128);

    /// <summary>The wave the next or running battle is fought on (the saved current wave).</summary>
    public static int currentWave => Saves.Int[Key_Save.current_wave].Value;

    /// <summary>Starts a battle; there is no guard against starting twice.</summary>
    public static void StartBattle()
    {
        isBattle = true;
        onStart?.Invoke();
        onAfterStart?.Invoke();
    }

    /// <summary>Ends the running battle; ignored when none runs, so only the first end counts.</summary>
    public static void FinishBattle(FinishType type)
    {
        if (!isBattle) return;
        isBattle = false;
        BattleResult.finishType = type;
        onFinish?.Invoke(type);
    }

    internal static void ResetStatics()
    {
        onStart = null;
        onAfterStart = null;
        onFinish = null;
        isBattle = false;
        _aliveUnits = null;
    }
}
