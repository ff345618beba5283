namespace Engine;

/// <summary>
/// The listeners of an event kept in a reused array, for events subscribed and unsubscribed all battle long
/// (a multicast delegate builds a new one on every change). Raising runs over the listeners as they were when
/// it began, as a multicast delegate does: listeners added or removed meanwhile take effect from the next raise.
/// </summary>
public sealed class DelegateList<T> where T : Delegate
{
    private T?[] _items = new T?[4];
    private int _count;
    // The array a raise is walking must not change under it; the first change during a raise moves the list to
    // the spare array, and the walked one becomes the spare when the raise ends.
    private T?[]? _spare;
    private int _raising;
    private T?[]? _walked;

    public int count => _count;

    public void Add(T? listener)
    {
        if (listener == null) return;
        Detach();
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count++] = listener;
    }

    /// <summary>Removes the last subscription of the listener, as unsubscribing from a multicast delegate does.</summary>
    public void Remove(T? listener)
    {
        if (listener == null) return;
        for (var i = _count - 1; i >= 0; i--)
        {
            if (!Equals(_items[i], listener)) continue;
            Detach();
            Array.Copy(_items, i + 1, _items, i, _count - i - 1);
            _items[--_count] = null;
            return;
        }
    }

    public void Clear()
    {
        if (_count == 0) return;
        if (_raising > 0 && _walked == _items)
        {
            // Leave the walked array as it is; carry on in the spare one, empty.
            _items = TakeSpare(_items.Length);
            _count = 0;
            return;
        }
        Array.Clear(_items, 0, _count);
        _count = 0;
    }

    /// <summary>Begins a raise: the listeners to call, in subscription order. Pair with <see cref="EndRaise"/>.</summary>
    public ReadOnlySpan<T?> BeginRaise()
    {
        if (_raising == 0) _walked = _items;
        else if (_walked != _items)
        {
            // A nested raise after a change: it walks the current array, so the outer one's stays untouched.
            var nested = _items;
            _items = (T?[])nested.Clone();
            _raising++;
            return new ReadOnlySpan<T?>(nested, 0, _count);
        }
        _raising++;
        return new ReadOnlySpan<T?>(_items, 0, _count);
    }

    public void EndRaise()
    {
        if (--_raising > 0) return;
        if (_walked != null && _walked != _items)
        {
            Array.Clear(_walked);
            _spare = _walked;
        }
        _walked = null;
    }

    private void Detach()
    {
        if (_raising == 0 || _walked != _items) return;
        var next = TakeSpare(_items.Length);
        Array.Copy(_items, next, _count);
        _items = next;
    }

    private T?[] TakeSpare(int length)
    {
        var spare = _spare;
        _spare = null;
        return spare != null && spare.Length >= length ? spare : new T?[length];
    }
}
