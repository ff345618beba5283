using Engine;

namespace Kesh;

/// <summary>Debug-only objects: active exactly in test builds.</summary>
public sealed class TestObjest : Component
{
    protected override void Start() => gameObject.SetActive(Environment.test);
}
