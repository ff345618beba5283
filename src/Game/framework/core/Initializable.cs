using Engine;

namespace Kesh;

/// <summary>A service that must report ready before the game may start.</summary>
public abstract class Initializable : Component
{
    public bool initialized { get; private set; }

    public event Action onInitialized;

    /// <summary>Starts initialising; the implementation calls <see cref="InitCompleted"/> now or later.</summary>
    public abstract void Initialize();

    protected virtual void OnInitialized() { }

    /// <summary>Marks the service ready. May be called again (a reload), which raises the event again.</summary>
    protected void InitCompleted()
    {
        initialized = true;
        OnInitialized();
        Engine.Events.Raise(onInitialized);
    }
}
