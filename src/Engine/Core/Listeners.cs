namespace Engine;

/// <summary>
/// The listeners of an event, kept in a list so that adding and removing them allocates nothing (combining
/// delegates makes a new one each time, which objects taken from a pool would do on every activation).
/// Raising goes over a snapshot, so listeners may come and go while it runs, as with a delegate.
/// </summary>
public sealed class Listeners<T> where T : Delegate
{
    private readonly List<T> _list = new();
    private readonly Stack<List<T>> _snapshots = new();

    public int count => _list.Count;

    /// <summary>The listener that came first (there is one).</summary>
    internal T first => _list[0];

    public void Add(T listener)
    {
        if (listener != null) _list.Add(listener);
    }

    /// <summary>Removes the last registration of the listener, as removing from a delegate does.</summary>
    public void Remove(T listener)
    {
        if (listener == null) return;
        var i = _list.LastIndexOf(listener);
        if (i >= 0) _list.RemoveAt(i);
    }

    public void Clear() => _list.Clear();

    /// <summary>
    /// The listeners as they are now; give it back with <see cref="Return"/>. Nothing else touches it meanwhile, so
    /// it may be read as a span (a list's enumerator is two calls an item from precompiled code).
    /// </summary>
    public List<T> Snapshot()
    {
        var copy = _snapshots.Count > 0 ? _snapshots.Pop() : new List<T>(_list.Count);
        copy.AddRange(_list);
        return copy;
    }

    public void Return(List<T> snapshot)
    {
        snapshot.Clear();
        _snapshots.Push(snapshot);
    }
}
