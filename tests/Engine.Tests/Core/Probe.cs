namespace Engine.Tests.Core;

/// <summary>A component with no behaviour, for finding and counting.</summary>
public sealed class Probe : Component
{
    public int value;
}
