/*
 * Each battle's finish event leads to Close, which closes the listed windows through the current
 * instance; static callers can use the same path, and without an instance it does nothing.
 */
using Engine;

/// <summary>Closes the battle's pop-up windows whenever a battle finishes, however it finished.</summary>
public sealed class BattleWindows : Component
{
    internal List<Window> _windows = [];

    public static BattleWindows instance { get; private set; }

    protected override void Awake()
    {
        instance = this;
        Battle.onFinish += OnFinish;
    }

    protected override void OnDestroy()
    {
        Battle.onFinish -= OnFinish;
        // A newer instance may already have taken the place in its Awake, and must keep it.
        if (instance == this) instance = null;
    }

    public static void Close()
    {
        if (instance == null) return;
        foreach (var window in instance._windows) window.Close();
    }

    private void OnFinish(Battle.FinishType type) => Close();

    internal static void ResetStatics() => instance = null;
}
