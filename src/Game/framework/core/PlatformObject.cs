using Engine;

namespace Kesh;

/// <summary>Shows or hides its object on the web build; elsewhere leaves it as authored.</summary>
public sealed class PlatformObject : Component
{
    internal bool _webEnable;

    protected override void Start()
    {
        if (Environment.platform == Environment.Platform.WebGL) gameObject.SetActive(_webEnable);
    }
}
