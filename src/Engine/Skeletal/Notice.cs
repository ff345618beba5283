namespace Engine.Skeletal;

/// <summary>A notification waiting to be delivered once the animation state is consistent.</summary>
internal struct Notice
{
    public NoticeKind kind;
    public TrackEntry entry;
    public EventData? data;
}
