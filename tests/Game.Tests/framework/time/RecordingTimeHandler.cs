using Kesh;

/// <summary>A time handler that keeps every credit it is given.</summary>
public sealed class RecordingTimeHandler : TimeHandler
{
    public readonly List<float> credits = new();

    public override void OnRealTimePassed(float seconds) => credits.Add(seconds);
}
