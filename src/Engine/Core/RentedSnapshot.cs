namespace Engine;

/// <summary>
/// A copy of a list in a reused array, for walks whose callbacks may change the list. A struct, so that a walk
/// allocates nothing; disposing it clears what it copied and hands the array back. Walks nest (an activation
/// activates the children), so the arrays are kept as a stack, one per depth; all on the frame's thread.
/// </summary>
internal readonly ref struct RentedSnapshot<T>
{
    // The thread's stack is looked up once per snapshot: every activation of a pooled object takes two.
    [ThreadStatic] private static Stack? _thread;

    private readonly Stack _stack;
    private readonly T[] _items;
    public readonly int count;

    public RentedSnapshot(List<T> list)
    {
        count = list.Count;
        _stack = _thread ??= new Stack();
        _items = _stack.Rent(count);
        list.CopyTo(_items);
    }

    public T this[int i] => _items[i];

    // Cleared on return, so the stack holds no object alive.
    public void Dispose()
    {
        Array.Clear(_items, 0, count);
        _stack.depth--;
    }

    private sealed class Stack
    {
        private T[]?[] _arrays = new T[8][];
        public int depth;

        public T[] Rent(int count)
        {
            if (depth == _arrays.Length) Array.Resize(ref _arrays, _arrays.Length * 2);
            ref var slot = ref _arrays[depth++];
            if (slot == null || slot.Length < count) slot = new T[Math.Max(count, Math.Max(8, (slot?.Length ?? 0) * 2))];
            return slot;
        }
    }
}
