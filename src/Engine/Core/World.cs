using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;

namespace Engine;

/// <summary>
/// Owns every live object and runs the frame: starts, fixed steps, updates, routines, late updates and the
/// flush point. Each callback runs inside one exception boundary: the exception is reported with the
/// object's path and the frame goes on.
/// </summary>
public static class World
{
    private static readonly List<GameObject> _roots = new();
    private static readonly UpdateList _updaters = new(), _lateUpdaters = new(), _fixedUpdaters = new();
    private static long _registrations;
    private static readonly List<Component> _pendingRegistration = new();
    private static readonly List<Component> _startQueue = new();
    private static readonly List<GameObject> _destroyQueue = new();
    private static readonly List<Routine> _routines = new();
    private static readonly List<Component> _all = new();
    private static readonly Dictionary<Type, Hooks> _hooksByType = new();
    private static int _buildDepth;
    private static readonly List<GameObject> _builtRoots = new();
    private static float _fixedAccumulator;
    private const int MaxFlushRounds = 64, MaxStartRounds = 64;
    private static bool _quitting;
    private static int _destroyedSinceCompact;

    /// <summary>Reports an exception caught at the boundary. The host logs it (game) or collects it (tests).</summary>
    public static event Action<Exception, string>? onException;

    public static IReadOnlyList<GameObject> roots => _roots;
    public static int liveComponentCount => _all.Count;

    /// <summary>
    /// Scaled seconds gathered towards the next fixed step. Which frames the fixed steps fall on changes a run,
    /// so a harness replaying one puts this back to where the run began.
    /// </summary>
    internal static float fixedStepBacklog
    {
        get => _fixedAccumulator;
        set => _fixedAccumulator = value;
    }

    [Flags]
    internal enum Hooks { None = 0, Update = 1, LateUpdate = 2, FixedUpdate = 4 }

    /// <summary>Forgets every object and every engine-wide state (tests and restarts).</summary>
    public static void Reset()
    {
        _roots.Clear(); _updaters.Clear(); _lateUpdaters.Clear(); _fixedUpdaters.Clear(); _registrations = 0;
        _pendingRegistration.Clear(); _startQueue.Clear(); _destroyQueue.Clear(); _routines.Clear(); _all.Clear();
        _buildDepth = 0; _builtRoots.Clear(); _fixedAccumulator = 0; _quitting = false; _destroyedSinceCompact = 0;
        onException = null;
        Time.Reset();
        // Tests size the screen as they need; the next one starts from the default again.
        Screen.ResetSize();
        Scenes.Reset();
        Renderers.Reset();
        Input.Reset();
        Canvas.ResetAll();
        EventSystem.Reset();
        Camera.main = null;
        Audio.AudioListener.Reset();
        Tweens.manager = new TweenManager { errorHandler = static (t, e) => Report(e, null) };
    }

    // ---- building and birth --------------------------------------------------------------------------

    /// <summary>Objects created inside the returned scope are born together when it ends.</summary>
    public static BuildScope Building() => new();

    internal static bool building => _buildDepth > 0;

    public readonly struct BuildScope : IDisposable
    {
        // A default(BuildScope) never opened a build, so it must not close one.
        private readonly bool _open;

        public BuildScope()
        {
            _open = true;
            _buildDepth++;
        }

        public void Dispose()
        {
            if (!_open || --_buildDepth > 0) return;
            var built = _builtRoots.ToArray();
            _builtRoots.Clear();
            // Roots, and objects the build hung under a live parent; the rest are born with their root.
            foreach (var go in built)
                if (!go._born && !go._destroyed && (go.transform._parent == null || go.transform._parent.gameObject._born)) BirthTree(go);
        }
    }

    internal static void OnCreated(GameObject go)
    {
        if (_buildDepth > 0)
        {
            _builtRoots.Add(go);
            go._sceneIndex = Scenes.buildingScene >= 0 ? Scenes.buildingScene : Scenes.activeScene;
            _roots.Add(go);
            return;
        }
        go._sceneIndex = Scenes.activeScene;
        _roots.Add(go);
        BirthTree(go);
    }

    internal static void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal static void RemoveRoot(GameObject go) => _roots.Remove(go);

    /// <summary>Marks a built tree born and awakens what is active in it.</summary>
    internal static void BirthTree(GameObject root)
    {
        MarkBorn(root);
        if (root.activeInHierarchy) Activate(root);
    }

    private static void MarkBorn(GameObject go)
    {
        go._born = true;
        foreach (var c in go.transform._children) MarkBorn(c.gameObject);
    }

    internal static void AfterComponentAdded(Component c)
    {
        if (!c._gameObject.activeInHierarchy) return;
        CallAwake(c);
        if (c.enabled && c.isActiveAndEnabled) CallEnable(c);
    }

    // Callbacks may change the hierarchy while these walk it, so each step re-checks that the object is
    // still where the walk found it and still in the state being brought about.
    internal static void Activate(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        // Snapshots: components may add components or children while awakening. Pooled objects are
        // switched on and off all battle long, so the snapshots are rented, not made.
        using (var comps = new RentedSnapshot<Component>(go._components))
        {
            for (var i = 0; i < comps.count; i++)
            {
                var c = comps[i];
                if (c._stage == LifeStage.Destroyed || !go.activeInHierarchy) continue;
                CallAwake(c);
                if (c.enabled && go.activeInHierarchy) CallEnable(c);
            }
        }
        using (var children = new RentedSnapshot<Transform>(go.transform._children))
        {
            for (var i = 0; i < children.count; i++)
            {
                if (!go.activeInHierarchy) return;
                var child = children[i];
                if (child._parent == go.transform) Activate(child.gameObject);
            }
        }
    }

    internal static void Deactivate(GameObject go)
    {
        if (go.activeInHierarchy) return;
        using (var comps = new RentedSnapshot<Component>(go._components))
        {
            for (var i = 0; i < comps.count; i++)
            {
                if (go.activeInHierarchy) return;
                var c = comps[i];
                if (c._onEnableCalled) CallDisable(c);
            }
        }
        using (var children = new RentedSnapshot<Transform>(go.transform._children))
        {
            for (var i = 0; i < children.count; i++)
            {
                if (go.activeInHierarchy) return;
                var child = children[i];
                if (child._parent == go.transform && child.gameObject.activeSelf) Deactivate(child.gameObject);
            }
        }
    }

    private static void CallAwake(Component c)
    {
        if (c._stage != LifeStage.Created) return;
        c._stage = LifeStage.Awoken;
        Register(c);
        Guard(c, static x => x.Awake());
    }

    internal static void CallEnable(Component c)
    {
        if (c._onEnableCalled || c._stage == LifeStage.Destroyed) return;
        c._onEnableCalled = true;
        if (c._stage == LifeStage.Awoken)
        {
            c._stage = LifeStage.StartPending;
            _startQueue.Add(c);
        }
        if (c._hooks != Hooks.None && !c._resting) ListsOf(c, true);
        if (c is Renderer r) Renderers.Add(r);
        Guard(c, static x => x.OnEnable());
    }

    internal static void CallDisable(Component c)
    {
        if (!c._onEnableCalled) return;
        c._onEnableCalled = false;
        if (c._hooks != Hooks.None) ListsOf(c, false);
        StopRoutines(c);
        if (c is Renderer r) Renderers.Remove(r);
        Guard(c, static x => x.OnDisable());
    }

    internal static void RestingChanged(Component c)
    {
        if (c._onEnableCalled && c._hooks != Hooks.None) ListsOf(c, !c._resting);
    }

    private static void ListsOf(Component c, bool enabled)
    {
        if ((c._hooks & Hooks.Update) != 0) Change(_updaters, c, enabled);
        if ((c._hooks & Hooks.LateUpdate) != 0) Change(_lateUpdaters, c, enabled);
        if ((c._hooks & Hooks.FixedUpdate) != 0) Change(_fixedUpdaters, c, enabled);
    }

    private static void Change(UpdateList list, Component c, bool enabled)
    {
        if (enabled) list.Enabled(c);
        else list.Disabled(c);
    }

    private static void Register(Component c)
    {
        _all.Add(c);
        _pendingRegistration.Add(c);
    }

    private static Hooks HooksOf(Type type)
    {
        if (_hooksByType.TryGetValue(type, out var h)) return h;
        h = Hooks.None;
        if (Overrides(type, nameof(Component.Update))) h |= Hooks.Update;
        if (Overrides(type, nameof(Component.LateUpdate))) h |= Hooks.LateUpdate;
        if (Overrides(type, nameof(Component.FixedUpdate))) h |= Hooks.FixedUpdate;
        _hooksByType[type] = h;
        return h;
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }

    // ---- instantiation and destruction -------------------------------------------------------------

    public static GameObject Instantiate(Template template, Vector2 position = default, Transform? parent = null)
    {
        GameObject go;
        // Placed before the build ends, so Awake already sees where it stands; inside another build it is
        // born with that build.
        using (Building())
        {
            go = template.Build();
            go.transform.localPosition = position;
            if (parent != null) go.SetParent(parent.gameObject, false);
        }
        return go;
    }

    /// <summary>Destroys the object and its children at the next flush point.</summary>
    public static void Destroy(GameObject go)
    {
        if (go == null || go._destroyQueued || go._destroyed) return;
        go._destroyQueued = true;
        _destroyQueue.Add(go);
    }

    /// <summary>
    /// Removes one component at once, not at the flush point: its object stays, and code that runs after
    /// this call no longer finds the component on it.
    /// </summary>
    public static void DestroyImmediate(Component c)
    {
        if (c == null || c._stage == LifeStage.Destroyed) return;
        if (c._onEnableCalled) CallDisable(c);
        c._gameObject._components.Remove(c);
        EndLife(c);
        _all.Remove(c);
    }

    private static void DestroyNow(GameObject go)
    {
        if (go._destroyed) return;
        var wasActive = go.activeInHierarchy;
        // Marked first: a disable callback that tries to revive the tree finds it gone.
        MarkDestroyed(go);
        if (wasActive) Deactivate(go);
        DestroyComponents(go);
        var parent = go.transform._parent;
        if (parent != null) parent._children.Remove(go.transform);
        else _roots.Remove(go);
        go.transform._parent = null;
        go.ChainChanged();
        go.transform.Written();
    }

    private static void MarkDestroyed(GameObject go)
    {
        go._destroyed = true;
        foreach (var child in go.transform._children) MarkDestroyed(child.gameObject);
    }

    private static void DestroyComponents(GameObject go)
    {
        using (var children = new RentedSnapshot<Transform>(go.transform._children))
            for (var i = 0; i < children.count; i++) DestroyComponents(children[i].gameObject);
        using var comps = new RentedSnapshot<Component>(go._components);
        for (var i = 0; i < comps.count; i++)
            if (comps[i]._stage != LifeStage.Destroyed) EndLife(comps[i]);
    }

    /// <summary>A component's last step, however it goes: its routines stop and, if it ever woke, OnDestroy runs.</summary>
    private static void EndLife(Component c)
    {
        var woke = c._stage != LifeStage.Created;
        c._stage = LifeStage.Destroyed;
        _destroyedSinceCompact++;
        StopRoutines(c);
        if (woke) Guard(c, static x => x.OnDestroy());
    }

    // ---- the frame -----------------------------------------------------------------------------------

    /// <summary>Plays one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    public static void Frame(float unscaledDelta)
    {
        Time.frameCount++;
        Time.unscaledDeltaTime = unscaledDelta;
        Time.unscaledTime += unscaledDelta;
        var scaled = Math.Min(unscaledDelta, Time.maximumDeltaTime) * Time.timeScale;
        Flush();
        RunStarts();

        _fixedAccumulator += scaled;
        var fixedDt = Time.fixedDeltaTime;
        var maxSteps = Math.Max(1, (int)MathF.Ceiling(Time.maximumDeltaTime / fixedDt));
        var steps = 0;
        Time.inFixedTimeStep = true;
        Time.deltaTime = fixedDt;
        while (_fixedAccumulator >= fixedDt - 1e-6f && steps < maxSteps)
        {
            _fixedAccumulator -= fixedDt;
            Time.fixedTime += fixedDt;
            steps++;
            _fixedUpdaters.Run<FixedPass>();
        }
        if (steps == maxSteps && _fixedAccumulator > fixedDt) _fixedAccumulator = 0f;
        Time.inFixedTimeStep = false;

        Time.deltaTime = scaled;
        Time.time += scaled;
        try { EventSystem.Process(); }
        catch (Exception e) { Report(e, null); }
        _updaters.Run<UpdatePass>();
        RunRoutines();
        Tweens.manager?.Update(Time.deltaTime, Time.unscaledDeltaTime);
        _lateUpdaters.Run<LatePass>();
        Flush();
        // What was made this frame starts before it is first drawn, as a scene's objects do after a load.
        RunStarts();
    }

    /// <summary>The flush point: destructions, registrations and scene loads, looped until nothing is pending.</summary>
    public static void Flush()
    {
        for (var round = 0; ; round++)
        {
            if (round == MaxFlushRounds)
            {
                Report(new InvalidOperationException("Objects kept destroying or creating one another for " + MaxFlushRounds +
                                                     " rounds at one flush point; the rest waits for the next frame"), null);
                break;
            }
            var any = false;
            if (_destroyQueue.Count > 0)
            {
                any = true;
                using var list = new RentedSnapshot<GameObject>(_destroyQueue);
                _destroyQueue.Clear();
                for (var i = 0; i < list.count; i++) DestroyNow(list[i]);
            }
            if (Scenes.TakePendingLoad(out var scene))
            {
                any = true;
                LoadSceneNow(scene);
            }
            if (_pendingRegistration.Count > 0)
            {
                any = true;
                // Each component is queued here once, when it wakes.
                foreach (var c in _pendingRegistration)
                {
                    if (c._stage == LifeStage.Destroyed) continue;
                    var h = HooksOf(c.GetType());
                    if (h == Hooks.None) continue;
                    c._registration = ++_registrations;
                    c._hooks = h;
                    if ((h & Hooks.Update) != 0) _updaters.Add(c);
                    if ((h & Hooks.LateUpdate) != 0) _lateUpdaters.Add(c);
                    if ((h & Hooks.FixedUpdate) != 0) _fixedUpdaters.Add(c);
                }
                _pendingRegistration.Clear();
            }
            if (!any) break;
        }
        if (_destroyedSinceCompact == 0) return;
        _destroyedSinceCompact = 0;
        _updaters.Compact(); _lateUpdaters.Compact(); _fixedUpdaters.Compact();
        _all.RemoveAll(static c => c._stage == LifeStage.Destroyed);
    }

    private static void RunStarts()
    {
        // Looped: a component made during a Start also starts this frame.
        for (var round = 0; _startQueue.Count > 0; round++)
        {
            if (round == MaxStartRounds)
            {
                Report(new InvalidOperationException("Components kept creating components in Start for " + MaxStartRounds +
                                                     " rounds; the rest start in the next frame"), null);
                break;
            }
            // Rented, not copied: a window's components that never got to start queue again every time it opens.
            using var list = new RentedSnapshot<Component>(_startQueue);
            _startQueue.Clear();
            for (var i = 0; i < list.count; i++)
            {
                var c = list[i];
                if (c._stage != LifeStage.StartPending) continue;
                if (!c.isActiveAndEnabled)
                {
                    // Disabled before its start came: it queues again when next enabled.
                    c._stage = LifeStage.Awoken;
                    continue;
                }
                c._stage = LifeStage.Started;
                Guard(c, static x => x.Start());
            }
            if (_pendingRegistration.Count > 0) Flush();
        }
    }

    private struct FixedPass : IUpdatePass { public static void Call(Component c) => c.FixedUpdate(); }
    private struct UpdatePass : IUpdatePass { public static void Call(Component c) => c.Update(); }
    private struct LatePass : IUpdatePass { public static void Call(Component c) => c.LateUpdate(); }

    internal static void Guard(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Report(e, c); }
    }

    /// <summary>Runs an action inside the boundary on behalf of a component (event handlers, routines).</summary>
    public static void Guard(Component owner, Action call)
    {
        try { call(); }
        catch (Exception e) { Report(e, owner); }
    }

    internal static void Report(Exception e, Component? c) => ReportAt(e, c == null ? "(engine)" : c.ToString());

    internal static void ReportAt(Exception e, string where)
    {
        if (onException != null) onException(e, where);
        else Debug.LogException(e, where);
    }

    // ---- routines ------------------------------------------------------------------------------------

    internal static Routine StartRoutine(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.isActiveAndEnabled)
        {
            Report(new InvalidOperationException("A routine cannot start on an inactive object"), owner);
            return r;
        }
        _routines.Add(r);
        r.Step();
        return r;
    }

    internal static void StopRoutines(Component owner)
    {
        // Every component switched off looks through every routine; stopping one only marks it.
        foreach (var r in CollectionsMarshal.AsSpan(_routines))
            if (r._owner == owner) r.Stop();
    }

    private static void RunRoutines()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.running || r._startFrame == Time.frameCount) continue;
            r.Step();
        }
        _routines.RemoveAll(static r => !r.running);
    }

    // ---- scenes and application events ---------------------------------------------------------------

    private static void LoadSceneNow(int index)
    {
        foreach (var go in _roots.ToArray())
            if (!go._global && !go._destroyed) DestroyNow(go);
        Scenes.Build(index);
    }

    public static void SendApplicationPause(bool paused) => Broadcast(c => c.OnApplicationPause(paused));
    public static void SendApplicationFocus(bool focused) => Broadcast(c => c.OnApplicationFocus(focused));

    public static void SendApplicationQuit()
    {
        if (_quitting) return;
        _quitting = true;
        Broadcast(c => c.OnApplicationQuit());
    }

    private static void Broadcast(Action<Component> call)
    {
        foreach (var c in _all.ToArray())
            if (c.isActiveAndEnabled) Guard(c, call);
    }

    /// <summary>Every live component of a kind, active or not (tests and tools).</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var c in _all)
            if (c is T t && c._stage != LifeStage.Destroyed && (includeInactive || c.isActiveAndEnabled)) result.Add(t);
        return result;
    }

    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in _all)
            if (c is T t && c._stage != LifeStage.Destroyed && (includeInactive || c.isActiveAndEnabled)) return t;
        return null;
    }

    /// <summary>Finds a live object by a path of names from a root ("Canvas/Battle/Start").</summary>
    public static GameObject? FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path.Substring(0, slash);
        foreach (var root in _roots)
        {
            if (root.name != rootName || root.destroyed) continue;
            if (slash < 0) return root;
            var found = root.Find(path.Substring(slash + 1));
            if (found != null) return found;
        }
        return null;
    }
}
