using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>.
///
/// Lifecycle, in the order the world calls it:
/// <code>
///  moment                                   calls
///  object born active (template, scene,     Awake, then OnEnable (if enabled) — per component, parents
///    or AddComponent on a live object)        before children, components in the order they were added
///  object born inactive                     nothing until it first becomes active in the hierarchy
///  becomes active / component enabled       Awake (first time only), then OnEnable
///  after the flush point of that frame,      Start (once; looped so a component added during Awake or Start
///    or at the start of the next frame        also starts in the same pass), before it is first drawn and
///                                             before any Update
///  every frame                              FixedUpdate × n (0.02 s steps of scaled time), Update,
///                                             routines, tweens, LateUpdate
///  becomes inactive / component disabled    OnDisable (routines of the component stop)
///  destroyed (at the frame's flush point)   OnDisable (if it was enabled), OnDestroy
///  application                              OnApplicationPause(bool), OnApplicationFocus(bool),
///                                             OnApplicationQuit
/// </code>
/// Structural changes made in a callback (destroy, re-registering, scene loads) take effect at the
/// flush point after LateUpdate. Every callback runs inside the world's exception boundary.
/// </summary>
public abstract class Component
{
    internal GameObject _gameObject = null!;
    internal bool _awoken, _started, _enabledCalled, _destroyed, _startQueued, _registered;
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
            if (_gameObject == null || !_gameObject.activeInHierarchy || !_awoken) return;
            if (value) World.CallEnable(this);
            else World.CallDisable(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !_destroyed && _gameObject != null && _gameObject.activeInHierarchy;
    public bool destroyed => _destroyed;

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
