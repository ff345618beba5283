using Engine;

namespace Kesh;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class GlobalObject : Component
{
    protected override void Awake() => gameObject.MarkGlobal();
}
