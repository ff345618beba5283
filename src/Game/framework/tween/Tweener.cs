using Engine;
using Engine.Tweening;

namespace Kesh;

/// <summary>
/// Runs named groups of panel transitions. From the start of a run until its last transition ends, the
/// raycast blocker is active and swallows input.
/// </summary>
public sealed class Tweener : Component
{
    public enum ActionType { Open = 0, Close = 1 }

    public sealed class Tween
    {
        public Tweenable tweenable;
        public ActionType actionType;
    }

    public sealed class TweenGroup
    {
        public string key;
        public List<Tween> tweens = new();
    }

    public delegate void OnTweenRun(string key_tween);

    internal GameObject _raycastBlocker;
    internal List<TweenGroup> _tweenGroups = new();

    private static GameObject _publishedBlocker;
    private static readonly Dictionary<string, TweenGroup> _groups = new();
    private static int _handlableTweens;
    private static int _run;
    // Per panel, the runs waiting for the end of its current transition, heard through one delegate made once,
    // so a run (one at every battle's end) makes no closure per panel.
    private static readonly Dictionary<Tweenable, PanelRuns> _waiting = new();

    private sealed class PanelRuns
    {
        public readonly Queue<int> runs = new();
        public readonly Action completed;

        public PanelRuns() => completed = () =>
        {
            while (runs.TryDequeue(out var run)) CompleteOne(run);
        };
    }

    public static event OnTweenRun onTweenRun;

    public static IReadOnlyDictionary<string, TweenGroup> tweenGroups => _groups;
    /// <summary>Transitions of the current run still playing.</summary>
    public static int handlableTweens => _handlableTweens;
    public static GameObject raycastBlocker => _publishedBlocker;

    protected override void Awake()
    {
        _publishedBlocker = _raycastBlocker;
        Tweens.SetCapacity(100, 100);
        _groups.Clear();
        _waiting.Clear();
        foreach (var group in _tweenGroups)
        {
            if (!_groups.TryAdd(group.key, group))
                throw new InvalidOperationException(gameObject.path + ": two tween groups have the key \"" + group.key + "\"");
        }
    }

    public static void Run(string key_tween)
    {
        if (!_groups.TryGetValue(key_tween, out var group))
            throw new KeyNotFoundException("Wrong key: " + key_tween + " (no tween group of the tweener has it)");
        _publishedBlocker?.SetActive(true);
        _handlableTweens = 0;
        // A panel still finishing a transition of an earlier run reports to that run; only this run counts.
        var run = ++_run;
        foreach (var entry in group.tweens)
        {
            var panel = entry.tweenable;
            var open = entry.actionType == ActionType.Open;
            if (open == panel.opened) continue;
            _handlableTweens++;
            if (!_waiting.TryGetValue(panel, out var waiting)) _waiting[panel] = waiting = new PanelRuns();
            if (waiting.runs.Count == 0) panel.onOneShotCompeteTweening += waiting.completed;
            waiting.runs.Enqueue(run);
            if (open) panel.Open();
            else panel.Close();
        }
        if (_handlableTweens == 0) _publishedBlocker?.SetActive(false);
        Engine.Events.Raise(onTweenRun, key_tween, static (l, v) => l(v));
    }

    private static void CompleteOne(int run)
    {
        if (run != _run) return;
        if (_handlableTweens-- == 1) _publishedBlocker?.SetActive(false);
    }

    internal static void ResetStatics()
    {
        _publishedBlocker = null;
        _groups.Clear();
        _waiting.Clear();
        _handlableTweens = 0;
        _run = 0;
        onTweenRun = null;
    }
}
