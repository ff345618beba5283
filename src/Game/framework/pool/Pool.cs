using System.Numerics;
using System.Runtime.InteropServices;
using Engine;

namespace Kesh;

/// <summary>
/// Reuses spawned objects (bullets, units, effects): <see cref="Get"/> hands out an inactive copy of the
/// template when there is one and builds a new copy under the pool's object otherwise. Every pooled object is
/// destroyed when a scene finishes loading.
/// </summary>
public sealed class Pool : Component
{
    private static Transform _container;
    private static readonly List<PoolObject> _poolObjects = new();
    // A template's identifier, learnt from its first copy (or drawn then, when the template carries none).
    private static readonly Dictionary<Template, string> _hashes = new();
    // Which template an identifier belongs to, so two templates authored with one identifier never share copies.
    private static readonly Dictionary<string, Template> _owners = new();
    // The copies of each template in the order they were made, so a free one is found among its own kind
    // (the first free one, as a walk of the whole pool would find it).
    private static readonly Dictionary<string, List<PoolObject>> _byHash = new();
    private static readonly Action<int> _onSceneLoaded = OnSceneLoaded;

    public static Transform container => _container;
    public static IReadOnlyList<PoolObject> poolObjects => _poolObjects;

    protected override void Awake()
    {
        _container = transform;
        Scenes.sceneLoaded -= _onSceneLoaded;
        Scenes.sceneLoaded += _onSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (_container == transform) _container = null;
    }

    public static GameObject Get(Template template, Vector2 position)
    {
        if (_hashes.TryGetValue(template, out var hash) && _byHash.TryGetValue(hash, out var copies))
        {
            // Read as a span (nothing changes the list before the return): a list's enumerator is two calls an
            // item from precompiled code, and the free copy sits behind every copy still in use.
            foreach (var pooled in CollectionsMarshal.AsSpan(copies))
            {
                if (pooled.destroyed || pooled.gameObject.activeSelf) continue;
                pooled.gameObject.SetActive(true);
                Place(pooled.gameObject, position);
                return pooled.gameObject;
            }
        }
        return Create(template, position);
    }

    private static GameObject Create(Template template, Vector2 position)
    {
        var go = World.Instantiate(template, position, _container);
        var marker = go.GetComponent<PoolObject>();
        if (marker == null)
        {
            World.Destroy(go);
            throw new InvalidOperationException("Template " + template.name + " has no PoolObject on its root, so the pool cannot serve it");
        }
        if (!_hashes.TryGetValue(template, out var hash))
        {
            hash = string.IsNullOrEmpty(marker._hash) ? PoolObject.NewHash() : marker._hash;
            if (_owners.TryGetValue(hash, out var owner))
            {
                var taken = hash;
                do hash = PoolObject.NewHash(); while (_owners.ContainsKey(hash));
                Debug.LogWarning("Pool: template " + template.name + " carries the identifier \"" + taken + "\" of template " + owner.name +
                                 "; it gets \"" + hash + "\" so their copies stay apart");
            }
            _hashes[template] = hash;
            _owners[hash] = template;
        }
        marker._hash = hash;
        _poolObjects.Add(marker);
        if (!_byHash.TryGetValue(hash, out var copies)) _byHash[hash] = copies = new List<PoolObject>();
        copies.Add(marker);
        Place(go, position);
        go.transform.localRotation = 0f;
        return go;
    }

    private static void Place(GameObject go, Vector2 position)
    {
        go.transform.position = position;
        go.transform.z = 0f;
    }

    private static void OnSceneLoaded(int scene)
    {
        foreach (var pooled in _poolObjects)
            if (!pooled.destroyed) World.Destroy(pooled.gameObject);
        _poolObjects.Clear();
        _byHash.Clear();
    }

    internal static void ResetStatics()
    {
        _container = null;
        _poolObjects.Clear();
        _byHash.Clear();
        _hashes.Clear();
        _owners.Clear();
    }
}
