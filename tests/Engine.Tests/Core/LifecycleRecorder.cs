/*
 * Serves as the probe of the lifecycle tests: several recorders share one list, so the order of
 * calls across objects can be compared as a single sequence. Each logged moment can also run an
 * action, which lets a test change the world from inside a callback.
 */
namespace Engine.Tests.Core;

/// <summary>Writes "Awake A", "Update A"... into a shared log, and runs an optional action at each moment.</summary>
public sealed class LifecycleRecorder : Component
{
    private readonly string _label;
    private readonly List<string> _log;
    /// <summary>
    /// Off by default, so that only tests that care about LateUpdate have its lines in their log.
    /// </summary>
    public bool logLateUpdate;
    public int fixedSteps;
    public Action<LifecycleRecorder> onAwake, onEnable, onStart, onUpdate, onDisable, onDestroy;

    public LifecycleRecorder(string label, List<string> log)
    {
        _label = label;
        _log = log;
    }

    public string label => _label;

    public bool resting
    {
        get => restingFromUpdates;
        set => restingFromUpdates = value;
    }

    protected internal override void Awake() => Note("Awake", onAwake);
    protected internal override void OnEnable() => Note("OnEnable", onEnable);
    protected internal override void Start() => Note("Start", onStart);
    protected internal override void Update() => Note("Update", onUpdate);
    protected internal override void OnDisable() => Note("OnDisable", onDisable);
    protected internal override void OnDestroy() => Note("OnDestroy", onDestroy);
    /// <summary>
    /// Counted and not logged, since the number of fixed steps in a frame depends on the frame
    /// time.
    /// </summary>
    protected internal override void FixedUpdate() => fixedSteps++;

    protected internal override void LateUpdate()
    {
        if (logLateUpdate) _log.Add("LateUpdate " + _label);
    }

    private void Note(string moment, Action<LifecycleRecorder> then)
    {
        // The line is written before the action runs, so whatever the action causes is logged
        // after its cause.
        _log.Add(moment + " " + _label);
        then?.Invoke(this);
    }
}
