using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// A named node of a scene: a transform, children and components. Objects made while a template or scene
/// is being built are born together when the build ends; any other object is born at once.
/// </summary>
public sealed class GameObject
{
    public string name;
    public readonly Transform transform;
    internal readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    // This object and every one above it active by their own switch: kept at every switch and every move,
    // as the drawing asks each renderer's object every frame and a walk up the tree touches every parent.
    private bool _chainActive = true;
    internal bool _born, _destroyed, _destroyQueued, _global;
    internal int _sceneIndex = -1;

    public GameObject(string name = "GameObject", params Component[] components)
    {
        this.name = name;
        transform = new Transform(this);
        foreach (var c in components) Add(c);
        World.OnCreated(this);
    }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get => _chainActive && _born && !_destroyed;
    }

    public bool destroyed => _destroyed || _destroyQueued;
    public bool isGlobal => _global;
    public int sceneIndex => _sceneIndex;
    public IReadOnlyList<Component> components => _components;

    public string path
    {
        get
        {
            var sb = new StringBuilder(name);
            for (var p = transform._parent; p != null; p = p._parent) sb.Insert(0, p.gameObject.name + "/");
            return sb.ToString();
        }
    }

    // ---- building -------------------------------------------------------------------------------------

    /// <summary>Adds a configured component (content style: <c>go.Add(new Unit { _health = 5 })</c>).</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component._gameObject != null) throw new InvalidOperationException("Component " + component.GetType().Name + " already belongs to " + component._gameObject.path);
        component._gameObject = this;
        _components.Add(component);
        if (_born) World.AfterComponentAdded(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child object (content style) and returns it.</summary>
    public GameObject Child(string childName, params Component[] childComponents)
    {
        // Built, so that the child awakens already under its parent.
        GameObject child;
        using (World.Building())
        {
            child = new GameObject(childName, childComponents);
            child.SetParent(this, false);
        }
        return child;
    }

    /// <summary>Adds an existing object as a child, keeping its local placement (content style).</summary>
    public GameObject With(params GameObject[] children)
    {
        foreach (var c in children) c.SetParent(this, false);
        return this;
    }

    public GameObject At(float x, float y)
    {
        transform.localPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Starts the object inactive (content style); on an object already born it deactivates it.</summary>
    public GameObject Inactive()
    {
        SetActive(false);
        return this;
    }

    // ---- queries --------------------------------------------------------------------------------------

    public T? GetComponent<T>() where T : class
    {
        // A look changes no list: read as a span, as a list's enumerator is two calls an item from precompiled code.
        foreach (var c in CollectionsMarshal.AsSpan(_components))
            if (c is T t && c._stage != LifeStage.Destroyed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && c._stage != LifeStage.Destroyed) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && _born) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform._children)
        {
            if (!includeInactive && !child.gameObject._activeSelf) continue;
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        GetComponents(into);
        foreach (var child in transform._children) child.gameObject.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t._parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public GameObject? Find(string childPath)
    {
        var current = this;
        foreach (var part in childPath.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in current.transform._children)
                if (child.gameObject.name == part && !child.gameObject.destroyed) { next = child.gameObject; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    // ---- changes --------------------------------------------------------------------------------------

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        ChainChanged();
        if (_born) SyncWithHierarchy();
    }

    public void SetParent(GameObject? newParent, bool worldPositionStays = true)
    {
        for (var t = newParent?.transform; t != null; t = t._parent)
            if (t == transform) throw new InvalidOperationException("Cannot put " + path + " under " + newParent!.path + ": that is inside it");
        var oldParent = transform._parent;
        if (oldParent == newParent?.transform) return;
        var worldPos = transform.position;
        var worldRot = transform.rotation;
        oldParent?._children.Remove(transform);
        if (oldParent == null) World.RemoveRoot(this);
        transform._parent = newParent?.transform;
        ChainChanged();
        transform.Written();
        if (newParent != null)
        {
            newParent.transform._children.Add(transform);
            SetSceneRecursive(newParent._sceneIndex);
        }
        else World.AddRoot(this);
        if (worldPositionStays)
        {
            transform.position = worldPos;
            transform.rotation = worldRot;
        }
        // An unborn tree hung under a live parent joins the world: at once, or when the current build ends.
        if (!_born)
        {
            if (newParent != null && newParent._born && !World.building) World.BirthTree(this);
            return;
        }
        SyncWithHierarchy();
    }

    // Walks the tree even when activeInHierarchy did not change: inside a walk's callbacks the flags run
    // ahead of the components (a parent being deactivated already reads inactive while its children are
    // still enabled), so only the components' own state tells what is left to do. Both walks skip what
    // is already in the wanted state.
    private void SyncWithHierarchy()
    {
        if (activeInHierarchy) World.Activate(this);
        else World.Deactivate(this);
    }

    /// <summary>Keeps this object (a root) alive across scene loads.</summary>
    public void MarkGlobal()
    {
        if (transform._parent != null) SetParent(null);
        _global = true;
    }

    internal void SetSceneRecursive(int scene)
    {
        _sceneIndex = scene;
        foreach (var c in transform._children) c.gameObject.SetSceneRecursive(scene);
    }

    /// <summary>
    /// Works out again whether this object and those below it are active all the way up, after its own switch
    /// or its parent changed. Done at once, before any callback, so reads inside the walks that follow see the
    /// tree as it now is.
    /// </summary>
    internal void ChainChanged()
    {
        var parent = transform._parent;
        var active = _activeSelf && (parent == null || parent.gameObject._chainActive);
        // Below an object whose answer stands, every answer stands.
        if (active == _chainActive) return;
        _chainActive = active;
        var children = transform._children;
        for (var i = 0; i < children.Count; i++) children[i].gameObject.ChainChanged();
    }

    public override string ToString() => path;
}
