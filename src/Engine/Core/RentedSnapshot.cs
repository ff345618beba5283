using System.Buffers;

namespace Engine;

/// <summary>
/// A copy of a list in an array rented from the shared pool, for walks whose callbacks may change the list.
/// A struct, so that a walk allocates nothing; disposing it returns the array.
/// </summary>
internal readonly ref struct RentedSnapshot<T>
{
    private readonly T[] _items;
    public readonly int count;

    public RentedSnapshot(List<T> list)
    {
        count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(_items);
    }

    public T this[int i] => _items[i];

    // Cleared on return, so the pool holds no object alive.
    public void Dispose() => ArrayPool<T>.Shared.Return(_items, true);
}
