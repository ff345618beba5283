/*
 * Holds its listeners in an array that is replaced, not altered, on every add or remove, so a
 * raise in progress keeps walking the array it started with. A listener removed during a raise is
 * therefore still called in that raise, and one added waits for the next.
 */
namespace Engine.UI;

/// <summary>A list of listeners; raising it while listeners change is safe (a snapshot is invoked).</summary>
public sealed class UiEvent
{
    private Action[] _listeners = Array.Empty<Action>();

    public int count => _listeners.Length;

    public void AddListener(Action a)
    {
        var next = new Action[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = a;
        _listeners = next;
    }

    public void RemoveListener(Action a)
    {
        var i = Array.IndexOf(_listeners, a);
        if (i < 0) return;
        var next = new Action[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, i);
        Array.Copy(_listeners, i + 1, next, i, _listeners.Length - i - 1);
        _listeners = next;
    }

    public void RemoveAllListeners() => _listeners = Array.Empty<Action>();

    public void Invoke()
    {
        foreach (var a in _listeners) a();
    }
}
