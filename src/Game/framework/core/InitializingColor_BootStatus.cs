using Engine;
using Engine.UI;

namespace Kesh.Internal;

/// <summary>Colours a boot indicator: yellow while its service starts, green once it is ready.</summary>
public sealed class InitializingColor_BootStatus : Component
{
    public static readonly Color Waiting = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color Ready = new(0f, 1f, 0f, 1f);

    internal Initializable _initializable;
    internal readonly UiEvent<Color> _onStatusColor = new();

    protected override void Update() => _onStatusColor.Invoke(_initializable.initialized ? Ready : Waiting);
}
