using Engine;

/// <summary>Collects finished network requests once per frame, so their callbacks run on the frame thread.</summary>
public sealed class HttpPump : Component
{
    protected override void Update() => Platform.http?.DeliverCompleted();
}
