using Engine;

namespace Kesh;

/// <summary>A reaction to game events, listening exactly while its object is enabled.</summary>
public abstract class EventHandler : Component
{
    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
