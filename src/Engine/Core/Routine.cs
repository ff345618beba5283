using System.Collections;

namespace Engine;

/// <summary>
/// A running iterator routine. It resumes once per frame after Update; a yielded wait holds it:
/// null (one frame), <see cref="WaitForSeconds"/> (scaled), <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitUntil"/>, another routine, or a nested iterator (run to its end first).
/// </summary>
public sealed class Routine
{
    internal readonly Component _owner;
    private readonly Stack<IEnumerator> _stack = new();
    private object? _wait;
    private double _waitUntilTime;

    public bool running { get; private set; } = true;
    /// <summary>The frame it began in: it first resumes on the next one.</summary>
    internal readonly int _startFrame = Time.frameCount;

    internal Routine(Component owner, IEnumerator body)
    {
        _owner = owner;
        _stack.Push(body);
    }

    public void Stop() => running = false;

    internal void Step()
    {
        if (!running) return;
        if (!Ready()) return;
        _wait = null;
        try
        {
            while (_stack.Count > 0)
            {
                var top = _stack.Peek();
                if (!top.MoveNext())
                {
                    _stack.Pop();
                    continue;
                }
                var y = top.Current;
                if (y is IEnumerator nested)
                {
                    _stack.Push(nested);
                    continue;
                }
                // Every wait holds at least until the next resume, so a wait that is already over
                // cannot spin the routine forever inside one frame.
                Hold(y);
                return;
            }
            running = false;
        }
        catch (Exception e)
        {
            running = false;
            World.Report(e, _owner);
        }
    }

    private void Hold(object y)
    {
        _wait = y;
        switch (y)
        {
            case WaitForSeconds s:
                _waitUntilTime = Time.time + s.seconds;
                break;
            case WaitForSecondsRealtime r:
                _waitUntilTime = Time.unscaledTime + r.seconds;
                break;
        }
    }

    private bool Ready()
    {
        switch (_wait)
        {
            case null: return true;
            case WaitForSeconds: return Time.time >= _waitUntilTime - 1e-6;
            case WaitForSecondsRealtime: return Time.unscaledTime >= _waitUntilTime - 1e-6;
            case WaitUntil u: return u.predicate();
            case Routine other: return !other.running;
            default: return true;
        }
    }
}
