/*
 * Carries a value to its listeners, as the slider and toggle do with onValueChanged, by the same
 * replace-the-array scheme as UiEvent. Listeners run in the order added, and an exception from one
 * keeps the later ones from running.
 */
namespace Engine.UI;

/// <summary>A list of listeners taking a value; raising it while listeners change is safe.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] _listeners = Array.Empty<Action<T>>();

    public int count => _listeners.Length;

    public void AddListener(Action<T> a)
    {
        var next = new Action<T>[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = a;
        _listeners = next;
    }

    public void RemoveListener(Action<T> a)
    {
        // Finds the first match only, so a listener added twice needs removing twice.
        var i = Array.IndexOf(_listeners, a);
        if (i < 0) return;
        var next = new Action<T>[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, i);
        Array.Copy(_listeners, i + 1, next, i, _listeners.Length - i - 1);
        _listeners = next;
    }

    public void RemoveAllListeners() => _listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        foreach (var a in _listeners) a(value);
    }
}
