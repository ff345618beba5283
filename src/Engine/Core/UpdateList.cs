namespace Engine;

/// <summary>
/// The components registered for one update pass, in the order they registered, beside those of them whose
/// OnEnable is in effect and that are not resting: a pass walks only these (pooled objects wait switched off by
/// the hundred), yet calls exactly whom, and in the order, a walk of every registered component would.
/// </summary>
internal sealed class UpdateList
{
    private readonly List<Component> _registered = new();
    // Registered, enabled and not resting, by registration order. A bare array: the walk reads it for every
    // call of every pass, and reads of a list were left as calls.
    private Component[] _enabled = new Component[64];
    private int _enabledCount;
    private int _changes;

    public void Add(Component c)
    {
        _registered.Add(c);
        if (c._onEnableCalled && !c._resting) InsertEnabled(_enabledCount, c);
        _changes++;
    }

    public void Clear()
    {
        _registered.Clear();
        Array.Clear(_enabled, 0, _enabledCount);
        _enabledCount = 0;
        _changes++;
    }

    /// <summary>The component's OnEnable came into effect, or it stopped resting; it is registered here.</summary>
    public void Enabled(Component c)
    {
        var at = FirstAfter(c._registration - 1);
        if (at < _enabledCount && _enabled[at] == c) return;
        InsertEnabled(at, c);
        _changes++;
    }

    /// <summary>The component's OnDisable came, or it rests; it is registered here.</summary>
    public void Disabled(Component c)
    {
        var at = FirstAfter(c._registration - 1);
        if (at == _enabledCount || _enabled[at] != c) return;
        _enabledCount--;
        if (at < _enabledCount) Array.Copy(_enabled, at + 1, _enabled, at, _enabledCount - at);
        _enabled[_enabledCount] = null!;
        _changes++;
    }

    private void InsertEnabled(int at, Component c)
    {
        if (_enabledCount == _enabled.Length) Array.Resize(ref _enabled, _enabled.Length * 2);
        if (at < _enabledCount) Array.Copy(_enabled, at, _enabled, at + 1, _enabledCount - at);
        _enabled[at] = c;
        _enabledCount++;
    }

    /// <summary>Forgets destroyed components.</summary>
    public void Compact()
    {
        Compact(_registered);
        var write = 0;
        for (var i = 0; i < _enabledCount; i++)
            if (_enabled[i]._stage != LifeStage.Destroyed) _enabled[write++] = _enabled[i];
        if (write == _enabledCount) return;
        Array.Clear(_enabled, write, _enabledCount - write);
        _enabledCount = write;
        _changes++;
    }

    private static void Compact(List<Component> list)
    {
        var write = 0;
        for (var i = 0; i < list.Count; i++)
            if (list[i]._stage != LifeStage.Destroyed) list[write++] = list[i];
        if (write < list.Count) list.RemoveRange(write, list.Count - write);
    }

    public void Run<TPass>() where TPass : struct, IUpdatePass
    {
        // Who registers during the pass waits for the next one; who is enabled or disabled during it is called,
        // or not, as a walk of the registry would find it at its turn. The boundary is around the walk, not
        // each call, so the walk itself keeps its place in registers; after a throw it goes on past the thrower.
        if (_enabledCount == 0) return;
        var last = _registered[^1]._registration;
        var from = 0;
        while (true)
        {
            try
            {
                Walk<TPass>(from, last);
                return;
            }
            catch (Exception e)
            {
                World.Report(e, Find(_calling));
                from = FirstAfter(_calling);
            }
        }
    }

    // The registration number of the component being called.
    private long _calling;

    private void Walk<TPass>(int i, long last) where TPass : struct, IUpdatePass
    {
        // After every call the walk goes on from the first component registered after the one just called.
        var changes = _changes;
        while (i < _enabledCount)
        {
            var c = _enabled[i];
            var registration = c._registration;
            if (registration > last) return;
            if (c._stage == LifeStage.Started)
            {
                _calling = registration;
                TPass.Call(c);
            }
            if (changes == _changes) i++;
            else
            {
                changes = _changes;
                i = FirstAfter(registration);
            }
        }
    }

    private Component? Find(long registration)
    {
        var at = FirstAfter(registration - 1);
        if (at < _enabledCount && _enabled[at]._registration == registration) return _enabled[at];
        foreach (var c in _registered)
            if (c._registration == registration) return c;
        return null;
    }

    // The index of the first enabled component registered after the given registration number.
    private int FirstAfter(long registration)
    {
        int lo = 0, hi = _enabledCount;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_enabled[mid]._registration <= registration) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
