/*
 * Drives a SkeletonAnimation from lists of states and transitions, and tells listeners when a
 * state is entered or left or an animation event fires. Enabling finds the skeleton, subscribes to
 * its track and starts the first state. From then on SetTrigger picks a transition, StartState or
 * Queue puts the target's animation on the track, and FollowUp appends its untriggered successor.
 * The track answers through the OnEntry methods, which turn animation names into state names and
 * raise the events. The current state is derived from the animation playing, so no two states may
 * share an animation.
 */
using System.Runtime.InteropServices;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// A state machine over a skeleton animation: states are animations, transitions fire on named triggers,
/// and behaviour listens to state enter, state exit and animation events.
/// </summary>
// The searches run at every trigger and notice and change no list: they read spans, as a list's enumerator is
// two calls an item from precompiled code.
public sealed class SpineFSM : Component
{
    public delegate void OnSpineState(string stateName);
    public delegate void OnSpineEvent(string stateName, string eventName);

    public sealed class State
    {
        public string name;
        /// <summary>The skeleton animation this state plays.</summary>
        public string animation;
        public bool loop = true;
        public float timeScale = 1f;
        public SpineFSM fsm;

        public override string ToString() => name;
    }

    public sealed class Transition
    {
        /// <summary>
        /// AfterEndPrevious queues the target, InterruptPrevious replaces what plays, FromAny
        /// ignores fromStateName, and WithoutTrigger is queued by FollowUp as soon as its
        /// from-state is started or queued.
        /// </summary>
        public enum Type { AfterEndPrevious = 0, InterruptPrevious = 1, FromAny = 2, WithoutTrigger = 3 }

        public string triggerName;
        public Type type;
        public string fromStateName;
        public string toStateName;
        public SpineFSM fsm;

        public override string ToString() => type == Type.FromAny ? "=> " + toStateName : fromStateName + " => " + toStateName;
    }

    public struct EventNameTranslation
    {
        public string translatedEventName;
        public string spineEventName;

        public EventNameTranslation(string translated, string spine)
        {
            translatedEventName = translated;
            spineEventName = spine;
        }
    }

    // Kept in reused lists: pooled figures' actions subscribe on every activation.
    private readonly Listeners<OnSpineState> _onEnter = new(), _onExit = new();
    private readonly Listeners<OnSpineEvent> _onSpineEvent = new();

    public event OnSpineState onEnter
    {
        add => _onEnter.Add(value);
        remove => _onEnter.Remove(value);
    }

    public event OnSpineState onExit
    {
        add => _onExit.Add(value);
        remove => _onExit.Remove(value);
    }

    public event OnSpineEvent onSpineEvent
    {
        add => _onSpineEvent.Add(value);
        remove => _onSpineEvent.Remove(value);
    }

    /// <summary>
    /// The state and trigger names feed the field options in SpineFSM_Extensions; playback runs on
    /// _states and _transitions.
    /// </summary>
    internal List<string> _stateNames = new();
    internal List<string> _triggerNames = new();
    internal List<EventNameTranslation> _eventTranslations = new();
    /// <summary>
    /// Order matters: the first state is the default one, started on enable and on disable.
    /// </summary>
    internal List<State> _states = new();
    internal List<Transition> _transitions = new();

    /// <summary>
    /// Keyed by animation name, not by state name.
    /// </summary>
    private readonly Dictionary<string, State> _statesDictionary = new();
    /// <summary>
    /// Cache of the last lookup in currentState. A null state is cached too, for an animation that
    /// belongs to no state.
    /// </summary>
    private Animation _stateAnimation;
    private State _stateOfAnimation;
    private SkeletonAnimation _skeletonAnimation;
    /// <summary>
    /// The trigger set since an entry last started; SetTrigger ignores a repeat of it.
    /// </summary>
    private string _lastTriggerName = "";
    private string _lastExitStateName = "";
    private bool _subscribed;
    private Action<TrackEntry> _onStart, _onComplete, _onEnd;
    private Action<TrackEntry, EventData> _onEvent;

    public IReadOnlyList<State> states => _states;
    public IReadOnlyList<EventNameTranslation> eventTranslations => _eventTranslations;
    public SkeletonAnimation skeletonAnimation => _skeletonAnimation;

    public State currentState
    {
        get
        {
            var entry = _skeletonAnimation?.state?.current;
            if (entry == null) return null;
            // Asked many times a frame, answered anew only when the animation playing changes.
            var animation = entry.animation;
            if (animation != _stateAnimation)
            {
                _stateAnimation = animation;
                _stateOfAnimation = _statesDictionary.TryGetValue(animation.name, out var s) ? s : null;
            }
            return _stateOfAnimation;
        }
    }

    public float timeScale
    {
        get => _skeletonAnimation?.timeScale ?? 1f;
        set
        {
            // Lets a scale be set before the first enable; the getter does not initialise and
            // answers 1 until a skeleton is found.
            Initialize();
            if (_skeletonAnimation != null) _skeletonAnimation.timeScale = value;
        }
    }

    // ---- lifecycle -----------------------------------------------------------------------------------

    protected override void OnEnable()
    {
        Initialize();
        if (_skeletonAnimation?.state == null) return;
        // The entry left from the disable was never reported as started; cleared unheard, it reports no exit
        // either (a pooled unit would otherwise hear its rise end as it starts rising again).
        _skeletonAnimation.state.ClearTrack();
        // After the clearing, so that stays unheard, but before the default state starts, so
        // listeners can hear its enter.
        Subscribe(true);
        // Hide the unposed first frame; drawn normally from the next frame on.
        _skeletonAnimation.HideBefore(Time.frameCount + 1);
        StartDefaultState();
    }

    protected override void OnDisable()
    {
        if (_skeletonAnimation?.state == null) return;
        // Unsubscribed first, so the reset to the default state reports neither an exit nor an
        // enter.
        Subscribe(false);
        StartDefaultState();
    }

    private void Initialize()
    {
        // Runs once a skeleton is found; without one, each later call looks again.
        if (_skeletonAnimation != null) return;
        _skeletonAnimation = GetComponent<SkeletonAnimation>();
        if (_skeletonAnimation == null) return;
        _skeletonAnimation.Initialize(false);
        _skeletonAnimation.enabled = true;
        _statesDictionary.Clear();
        _stateAnimation = null;
        foreach (var s in _states)
        {
            s.fsm = this;
            // currentState goes from animation back to state, which has one answer only while
            // animations are unique.
            if (!_statesDictionary.TryAdd(s.animation, s))
                throw new InvalidOperationException("SpineFSM on " + gameObject.path + ": the animation \"" + s.animation + "\" is used by two states.");
        }
        foreach (var t in _transitions) t.fsm = this;
    }

    private void Subscribe(bool on)
    {
        // Keeps the handlers from being added twice, which would report each notification twice.
        if (on == _subscribed) return;
        _subscribed = on;
        var state = _skeletonAnimation.state;
        // Made once: pooled figures subscribe on every enable.
        _onStart ??= OnEntryStart;
        _onComplete ??= OnEntryComplete;
        _onEnd ??= OnEntryEnd;
        _onEvent ??= OnEntryEvent;
        if (on)
        {
            state.onStart += _onStart;
            state.onComplete += _onComplete;
            state.onEnd += _onEnd;
            state.onEvent += _onEvent;
        }
        else
        {
            state.onStart -= _onStart;
            state.onComplete -= _onComplete;
            state.onEnd -= _onEnd;
            state.onEvent -= _onEvent;
        }
    }

    // ---- operations ----------------------------------------------------------------------------------

    public void SetTrigger(string triggerName)
    {
        if (triggerName == _lastTriggerName) return;
        // Remembered even when no transition matches, so the same trigger does nothing more until
        // an entry starts and OnEntryStart clears the name.
        _lastTriggerName = triggerName;
        var current = currentState;
        Transition found = null;
        foreach (var t in CollectionsMarshal.AsSpan(_transitions))
        {
            if (t.triggerName != triggerName) continue;
            // The first match in list order wins: a FromAny transition listed before a more
            // specific one with the same trigger hides it. FromAny also matches when there is no
            // current state.
            if (t.type == Transition.Type.FromAny || (current != null && t.fromStateName == current.name)) { found = t; break; }
        }
        if (found == null) return;
        var target = GetState(found.toStateName);
        switch (found.type)
        {
            case Transition.Type.AfterEndPrevious: Queue(target); break;
            case Transition.Type.InterruptPrevious: StartState(target); break;
            case Transition.Type.FromAny:
                // A FromAny trigger leaves its target running if it already plays, whereas
                // InterruptPrevious starts its target anew.
                if (target != current) StartState(target);
                break;
        }
    }

    /// <summary>
    /// Bypasses transitions and the repeated-trigger check, and restarts the state even if it is
    /// playing. It does not initialise, so the skeleton must be set up already; an unknown name
    /// throws.
    /// </summary>
    public void SetForceState(string stateName) => StartState(GetState(stateName));

    public void SetTimeScale(string stateName, float scale)
    {
        var s = GetState(stateName);
        // Stored for later starts, then applied to the playing entry if it belongs to this state.
        // An entry already queued keeps the scale it was queued with.
        s.timeScale = scale;
        if (currentState == s && _skeletonAnimation.state.current != null) _skeletonAnimation.state.current.timeScale = scale;
    }

    public float GetAnimationDuration(string stateName)
    {
        Initialize();
        State s = null;
        foreach (var st in _states)
            if (st.name == stateName) { s = st; break; }
        if (s == null) throw new InvalidOperationException("SpineFSM: State don`t exists");
        return _skeletonAnimation.skeletonData.GetAnimation(s.animation).duration * s.timeScale;
    }

    private State GetState(string stateName)
    {
        foreach (var s in CollectionsMarshal.AsSpan(_states))
            if (s.name == stateName) return s;
        throw new InvalidOperationException("Wrong state name: " + stateName);
    }

    private void StartDefaultState()
    {
        if (_states.Count == 0) return;
        _skeletonAnimation.state.ClearTrack();
        StartState(_states[0]);
    }

    private void StartState(State s)
    {
        var entry = _skeletonAnimation.state.SetAnimation(s.animation, s.loop);
        entry.timeScale = s.timeScale;
        FollowUp(s);
    }

    private void Queue(State s)
    {
        // Appends behind what is on the track instead of replacing it.
        var entry = _skeletonAnimation.state.AddAnimation(s.animation, s.loop, 0f);
        entry.timeScale = s.timeScale;
        FollowUp(s);
    }

    /// <summary>
    /// Queues the first WithoutTrigger transition leaving s. Queue calls back here, so a chain is
    /// laid out at once: with a =&gt; b and b =&gt; c, starting a queues b and then c. Such
    /// transitions must not form a circle, as the recursion ends only at a state without one.
    /// </summary>
    private void FollowUp(State s)
    {
        foreach (var t in CollectionsMarshal.AsSpan(_transitions))
        {
            if (t.type != Transition.Type.WithoutTrigger || t.fromStateName != s.name) continue;
            Queue(GetState(t.toStateName));
            return;
        }
    }

    // ---- notifications -------------------------------------------------------------------------------

    private void OnEntryStart(TrackEntry entry)
    {
        _lastTriggerName = "";
        foreach (var s in _states)
            if (s.animation == entry.animation.name) Engine.Events.Raise(_onEnter, s.name, static (l, v) => l(v));
    }

    private void OnEntryComplete(TrackEntry entry)
    {
        // A looping entry does not leave its state by completing a pass; its exit comes from
        // OnEntryEnd.
        if (entry.loop) return;
        foreach (var s in _states)
            if (s.animation == entry.animation.name) ReportExit(s.name);
    }

    private void OnEntryEnd(TrackEntry entry)
    {
        foreach (var s in _states)
            if (s.animation == entry.animation.name) ReportExit(s.name);
    }

    private void OnEntryEvent(TrackEntry entry, EventData e)
    {
        string translated = null;
        foreach (var t in CollectionsMarshal.AsSpan(_eventTranslations))
            if (t.spineEventName == e.name) { translated = t.translatedEventName; break; }
        // Every event the played animations can fire needs a translation; the first one listed for
        // a name is used.
        if (translated == null) throw new InvalidOperationException("Wrong spine event name: " + e.name);
        Engine.Events.Raise(_onSpineEvent, (currentState?.name, translated), static (l, a) => l(a.Item1, a.Item2));
    }

    /// <summary>
    /// A non-looping entry can both complete and end; the second report carries the same name and
    /// is dropped.
    /// </summary>
    private void ReportExit(string stateName)
    {
        var report = stateName != _lastExitStateName;
        // Set before raising, so a report made from within a listener is compared with this exit.
        _lastExitStateName = stateName;
        if (report) Engine.Events.Raise(_onExit, stateName, static (l, v) => l(v));
    }
}
