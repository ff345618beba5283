using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Its life is one <see cref="LifeStage"/>
/// (Created, Awoken, StartPending, Started, Destroyed) beside whether OnEnable is in effect.
///
/// Lifecycle, in the order the world calls it:
/// <code>
///  moment                                   calls
///  object born active (template, scene,     Awake, then OnEnable (if enabled) — per component, parents
///    or AddComponent on a live object)        before children, components in the order they were added
///  object born inactive                     nothing until it first becomes active in the hierarchy
///  becomes active / component enabled       Awake (first time only), then OnEnable
///  start pass (see the frame below)         Start (once; looped so a component made during Awake or
///                                             Start also starts in the same pass), before it is first
///                                             drawn and before any Update
///  every frame, in this order               flush point 1, start pass, FixedUpdate × n (0.02 s steps
///                                             of scaled time), pointer events (EventSystem: clicks,
///                                             drags, scrolls), Update, routines, tweens, LateUpdate,
///                                             flush point 2, start pass
///  becomes inactive / component disabled    OnDisable (routines of the component stop)
///  toggled from inside such callbacks       still one OnDisable per component on leaving the active
///    (a child deactivated in its parent's       hierarchy and one OnEnable on coming back: the walks go
///    OnDisable, a parent reactivated in         by each component's own state, not by activeInHierarchy,
///    its child's OnDisable...)                  which already reads the new state mid-walk
///  object destroyed (World.Destroy)         at the next flush point: OnDisable (if it was enabled),
///                                             then OnDestroy, children's components first
///  component destroyed                      at once (World.DestroyImmediate): OnDisable (if enabled),
///                                             OnDestroy; the object stays
///  application                              OnApplicationPause(bool), OnApplicationFocus(bool),
///                                             OnApplicationQuit
/// </code>
/// What waits and what does not:
/// <list type="bullet">
/// <item>Deferred to a flush point: destroying objects, loading a scene, and entering the update lists
/// (a component woken in a callback first updates after the next flush).</item>
/// <item>Immediate: creating objects (born at once, or when the enclosing build scope ends), AddComponent,
/// SetParent, SetActive and enabled — their Awake, OnEnable and OnDisable run inside the call, also when
/// made from another object's callback (SetParent and SetActive bring the whole tree in line even where
/// activeInHierarchy did not change, e.g. a child deactivated while its parent is being deactivated) —
/// and World.DestroyImmediate.</item>
/// </list>
/// The flush points: flush point 1 opens the frame and takes what was queued between frames (by the host,
/// input, tests); flush point 2 follows LateUpdate and takes what the frame's callbacks queued. Each loops
/// until nothing is pending, reporting after 64 rounds; the start pass flushes the update lists again so
/// that what a Start makes also updates this frame, and it too reports after 64 rounds. Every callback
/// runs inside the world's exception boundary.
/// </summary>
public abstract class Component
{
    internal GameObject _gameObject = null!;
    internal LifeStage _stage;
    // Whether OnEnable is in effect (called, and OnDisable not since): the one state that goes back and
    // forth during a life, so it is kept beside the stage rather than in it.
    internal bool _onEnableCalled;
    // Its place in the order of update registration, and the passes it is registered for.
    internal long _registration;
    internal World.Hooks _hooks;
    internal bool _resting;
    // Read by the interface walk for every component of every object it visits: its type tests, done once.
    internal UI.UiRole _uiRole;
    private bool _enabled = true;

    public GameObject gameObject => _gameObject;
    public Transform transform => _gameObject.transform;
    public string name => _gameObject.name;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject == null || !_gameObject.activeInHierarchy || _stage == LifeStage.Created) return;
            if (value) World.CallEnable(this);
            else World.CallDisable(this);
        }
    }

    /// <summary>
    /// While true the component is left out of the update passes, for a component whose updates have nothing to
    /// do until something wakes it; it keeps its place in their order for when it is set back.
    /// </summary>
    protected internal bool restingFromUpdates
    {
        get => _resting;
        set
        {
            if (_resting == value) return;
            _resting = value;
            World.RestingChanged(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && _stage != LifeStage.Destroyed && _gameObject != null && _gameObject.activeInHierarchy;
    public LifeStage lifeStage => _stage;
    public bool destroyed => _stage == LifeStage.Destroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    public T? GetComponent<T>() where T : class => _gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => _gameObject.GetComponentInParent<T>();

    /// <summary>Runs the routine up to its first wait now, then resumes it after each Update.</summary>
    public Routine StartCoroutine(IEnumerator routine) => World.StartRoutine(this, routine);
    public void StopCoroutine(Routine routine) => routine?.Stop();
    public void StopAllCoroutines() => World.StopRoutines(this);

    public override string ToString() => _gameObject == null ? GetType().Name : _gameObject.path + " (" + GetType().Name + ")";
}
