using Engine;
using Kesh;

/// <summary>The shared battle state: whether a battle runs, its events, and every enabled unit.</summary>
public static class Battle
{
    public enum FinishType { Cancel = 0, Victory = 1, Defeat = 2 }

    public delegate void OnEndBattle(FinishType finishType);

    // Lists rather than delegates: pooled units subscribe and unsubscribe all battle long, without allocating.
    private static readonly Listeners<Action> _onStart = new(), _onAfterStart = new();
    private static readonly Listeners<OnEndBattle> _onFinish = new();

    public static event Action onStart { add => _onStart.Add(value); remove => _onStart.Remove(value); }
    public static event Action onAfterStart { add => _onAfterStart.Add(value); remove => _onAfterStart.Remove(value); }
    public static event OnEndBattle onFinish { add => _onFinish.Add(value); remove => _onFinish.Remove(value); }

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
        Raise(_onStart);
        Raise(_onAfterStart);
    }

    /// <summary>Ends the running battle; ignored when none runs, so only the first end counts.</summary>
    public static void FinishBattle(FinishType type)
    {
        if (!isBattle) return;
        isBattle = false;
        BattleResult.finishType = type;
        Events.Raise(_onFinish, type, static (l, t) => l(t));
    }

    private static void Raise(Listeners<Action> list) => Events.Raise(list);

    internal static void ResetStatics()
    {
        _onStart.Clear();
        _onAfterStart.Clear();
        _onFinish.Clear();
        isBattle = false;
        _aliveUnits = null;
    }
}
