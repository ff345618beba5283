namespace Engine.Skeletal;

/// <summary>An event placed at a time of an animation.</summary>
public readonly struct EventKey
{
    public readonly float time;
    public readonly EventData data;

    public EventKey(float time, EventData data)
    {
        this.time = time;
        this.data = data;
    }
}
