namespace Engine;

/// <summary>
/// A copy of a list in a reused array, for walks whose callbacks may change the list. A struct, so that a walk
/// allocates nothing; disposing it clears what it copied and hands the array back. Walks nest (an activation
/// activates the children), so the arrays are kept as a stack, one per depth; all on the frame's thread.
/// </summary>
internal readonly ref struct RentedSnapshot<T>
{
    [ThreadStatic] private static T[][]? _stack;
    [ThreadStatic] private static int _depth;

    private readonly T[] _items;
    public readonly int count;

    public RentedSnapshot(List<T> list)
    {
        count = list.Count;
        var stack = _stack ??= new T[8][];
        if (_depth == stack.Length) Array.Resize(ref _stack, stack.Length * 2);
        stack = _stack!;
        ref var slot = ref stack[_depth++];
        if (slot == null || slot.Length < count) slot = new T[Math.Max(count, Math.Max(8, (slot?.Length ?? 0) * 2))];
        _items = slot;
        list.CopyTo(_items);
    }

    public T this[int i] => _items[i];

    // Cleared on return, so the stack holds no object alive.
    public void Dispose()
    {
        Array.Clear(_items, 0, count);
        _depth--;
    }
}
