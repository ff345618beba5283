/// <summary>The publisher's analytics SDK of the mobile build.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Records a custom event; <paramref name="sendEventsBuffer"/> asks the SDK to send what it holds now.</summary>
    void CustomEvent(string name, Dictionary<string, object> parameters, bool sendEventsBuffer);
}
