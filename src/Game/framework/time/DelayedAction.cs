using Engine;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Runs callbacks after a delay of real time, or on a following frame. An action runs on the first update
/// that finds its time already spent, so one for the next frame runs on the second update after the call.
/// </summary>
public sealed partial class DelayedAction : Component
{
    public const string logName = "Kesh DelayedAction";

    public static DelayedAction instance { get; private set; }

    private readonly List<DelayedActionUnit> _actions = new();
    // The frame's snapshot, kept to spare an allocation per frame; units added while it is walked wait a frame.
    private readonly List<DelayedActionUnit> _walk = new();
    // Units whose action has run, for the next ones: an action is asked for at every battle's end.
    private readonly Stack<DelayedActionUnit> _spare = new();

    public int pendingCount => _actions.Count;

    /// <summary>Runs the action once more than <paramref name="delay"/> seconds of real time have been counted.</summary>
    public static void Execute(Action action, float delay) => Add(action, delay);

    public static void ExecuteNextFrame(Action action) => Add(action, 0f);

    private static void Add(Action action, float delay)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (instance == null)
            throw new InvalidOperationException(Core.Prefix(logName) + "there is no delayed-action object; the boot scene must hold one.");
        var unit = instance._spare.TryPop(out var spare) ? spare : new DelayedActionUnit(delay, action);
        unit.timeToAction = delay;
        unit.action = action;
        instance._actions.Add(unit);
    }

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Debug.LogWarning(Core.Prefix(logName) + "a second delayed-action object on \"" + gameObject.path + "\" replaces the first.");
        instance = this;
    }

    protected override void Update()
    {
        if (_actions.Count == 0) return;
        var delta = Time.unscaledDeltaTime;
        _walk.Clear();
        _walk.AddRange(_actions);
        foreach (var unit in _walk)
        {
            if (unit.timeToAction < 0f)
            {
                _actions.Remove(unit);
                var action = unit.action;
                unit.action = null;
                _spare.Push(unit);
                action();
            }
            else unit.timeToAction -= delta;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void ResetStatics() => instance = null;
}
