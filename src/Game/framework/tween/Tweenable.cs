using Engine;

namespace Kesh;

/// <summary>
/// A panel that opens and closes with a transition. A request while a transition plays, or for the state it
/// is already in, does nothing.
/// </summary>
public abstract class Tweenable : Component
{
    internal bool _opened;
    internal bool _tweening;
    internal bool _initialized;

    public event Action onStartTweening;
    public event Action onCompeteTweening;
    /// <summary>Raised at the end of the current transition only: its listeners are dropped after it.</summary>
    public event Action onOneShotCompeteTweening;

    public bool opened => _opened;
    public bool tweening => _tweening;

    public void Open()
    {
        InitializeOnce();
        if (_opened || _tweening) return;
        _opened = true;
        _tweening = true;
        OpenAction();
        Engine.Events.Raise(onStartTweening);
    }

    public void Close()
    {
        InitializeOnce();
        if (!_opened || _tweening) return;
        CloseAction();
        _opened = false;
        _tweening = true;
        Engine.Events.Raise(onStartTweening);
    }

    /// <summary>Called by the subclass when its transition ends.</summary>
    protected void OnComplete()
    {
        _tweening = false;
        Engine.Events.Raise(onCompeteTweening);
        var oneShot = onOneShotCompeteTweening;
        onOneShotCompeteTweening = null;
        Engine.Events.Raise(oneShot);
    }

    private void InitializeOnce()
    {
        if (_initialized) return;
        _initialized = true;
        Initialize();
    }

    protected abstract void Initialize();
    protected abstract void OpenAction();
    protected abstract void CloseAction();
}
