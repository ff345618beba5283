namespace Engine.Skeletal;

/// <summary>A named moment of an animation, with an optional payload for whoever listens.</summary>
public sealed class EventData
{
    public readonly string name;
    public readonly int intValue;
    public readonly float floatValue;
    public readonly string? stringValue;

    public EventData(string name, int intValue = 0, float floatValue = 0f, string? stringValue = null)
    {
        this.name = name;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.stringValue = stringValue;
    }

    public override string ToString() => name;
}
