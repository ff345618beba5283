using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Position, rotation (degrees about the view axis) and scale, relative to the parent.</summary>
public sealed class Transform
{
    private readonly GameObject _owner;
    internal Transform? _parent;
    internal readonly List<Transform> _children = new();

    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    // A placement deferred until something reads it (a point following a bone): run once, then forgotten.
    private Action? _placeOnRead;

    // A world matrix worked out holds until a placement on its chain is written (local position, rotation,
    // scale, parent), which forgets it here and below: most objects stand still and are read many times a
    // frame, while the few written each frame have few children.
    private bool _worldKnown;
    private Matrix3x2 _world;
    // The world position is worked out point by point (not from the matrix) and held the same way.
    private bool _positionKnown;
    private Vector2 _position;
    // The world matrix's inverse, for writes of world positions under this transform.
    private bool _inverseKnown;
    private Matrix3x2 _inverse;
    // Whether something below may hold one of these: a write need not walk a subtree that holds none (a moving
    // bullet's figure, read only when drawn). Set up the chain when a child keeps one, cleared by the walk.
    private bool _knownBelow;
    /// <summary>Depth used only to order drawing of equal sorting orders; not part of the matrix.</summary>
    public float z;

    internal Transform(GameObject owner) => _owner = owner;

    public GameObject gameObject => _owner;
    public Transform? parent => _parent;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> children => _children;

    public Vector2 localPosition
    {
        get
        {
            if (_placeOnRead != null) PlaceNow();
            return _localPosition;
        }
        // What is written wins over a placement still deferred.
        set
        {
            _placeOnRead = null;
            _localPosition = value;
            Written();
        }
    }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Written();
        }
    }

    public Vector2 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Written();
        }
    }

    internal void Written()
    {
        _worldKnown = false;
        _positionKnown = false;
        _inverseKnown = false;
        if (!_knownBelow) return;
        _knownBelow = false;
        // Marking changes no list: read as a span, as a list's indexer is a call from precompiled code.
        var children = CollectionsMarshal.AsSpan(_children);
        for (var i = 0; i < children.Length; i++) children[i].Written();
    }

    // This transform keeps a worked-out value: each parent up to one that knows it already is told.
    private void Kept()
    {
        for (var p = _parent; p != null && !p._knownBelow; p = p._parent) p._knownBelow = true;
    }

    /// <summary>
    /// Defers this transform's local position to <paramref name="place"/>, which sets it when the position (its
    /// own or a child's) is next read; a write before that wins. A later deferral replaces an earlier one.
    /// </summary>
    public void PlaceOnRead(Action place)
    {
        // The same placement again each frame: left in place, it is not written (and barriered) again.
        if (!ReferenceEquals(_placeOnRead, place)) _placeOnRead = place;
        Written();
    }

    private void PlaceNow()
    {
        var place = _placeOnRead!;
        _placeOnRead = null;
        place();
    }

    public Matrix3x2 localMatrix
    {
        get
        {
            var p = localPosition;
            // Most objects are not rotated: skip the sine and cosine then.
            if (localRotation == 0f)
                return new Matrix3x2(localScale.X, 0f, 0f, localScale.Y, p.X, p.Y);
            var a = localRotation * MathF.PI / 180f;
            var c = MathF.Cos(a);
            var sn = MathF.Sin(a);
            return new Matrix3x2(c * localScale.X, sn * localScale.X, -sn * localScale.Y, c * localScale.Y, p.X, p.Y);
        }
    }

    public Matrix3x2 worldMatrix
    {
        get
        {
            if (_worldKnown) return _world;
            var m = localMatrix;
            for (var p = _parent; p != null; p = p._parent) m *= p.localMatrix;
            // Deferred placements on the chain ran above, each forgetting what is known below it.
            _world = m;
            _worldKnown = true;
            Kept();
            return m;
        }
    }

    public Vector2 position
    {
        get
        {
            if (_positionKnown) return _position;
            // Up the chain point by point: cheaper than composing the parents' matrices.
            var p = localPosition;
            for (var t = _parent; t != null; t = t._parent)
            {
                p *= t.localScale;
                if (t.localRotation != 0f)
                {
                    var a = t.localRotation * MathF.PI / 180f;
                    var c = MathF.Cos(a);
                    var sn = MathF.Sin(a);
                    p = new Vector2(p.X * c - p.Y * sn, p.X * sn + p.Y * c);
                }
                p += t.localPosition;
            }
            // Deferred placements on the chain ran above, each forgetting what is known below it.
            _position = p;
            _positionKnown = true;
            Kept();
            return p;
        }
        set
        {
            if (_parent == null) { localPosition = value; return; }
            localPosition = Vector2.Transform(value, _parent.worldInverse);
        }
    }

    public float rotation
    {
        get
        {
            var r = localRotation;
            for (var p = _parent; p != null; p = p._parent) r += p.localRotation;
            return r;
        }
        set => localRotation = value - (_parent?.rotation ?? 0f);
    }

    public Vector2 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = _parent; p != null; p = p._parent) s *= p.localScale;
            return s;
        }
    }

    /// <summary>The object's x axis in world space (rotation only, as aiming needs).</summary>
    public Vector2 right
    {
        get
        {
            var a = rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, worldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, worldInverse);

    private Matrix3x2 worldInverse
    {
        get
        {
            // Read first: a deferred placement on the chain runs in it and forgets the inverse kept here.
            var world = worldMatrix;
            if (_inverseKnown) return _inverse;
            Matrix3x2.Invert(world, out _inverse);
            _inverseKnown = true;
            Kept();
            return _inverse;
        }
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true) => _owner.SetParent(newParent?._owner, worldPositionStays);

    public int GetSiblingIndex() => _parent == null ? 0 : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path) => _owner.Find(path)?.transform;
}
