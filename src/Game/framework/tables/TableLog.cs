namespace Kesh.Internal;

/// <summary>
/// Where the table code writes its log lines. The program points these at its own log; by default they go
/// to the console.
/// </summary>
public static class TableLog
{
    public static Action<string> message = DefaultMessage;
    public static Action<string> error = DefaultError;

    public static void Message(string text) => message?.Invoke(text);

    public static void Error(string text) => error?.Invoke(text);

    public static void Reset()
    {
        message = DefaultMessage;
        error = DefaultError;
    }

    private static void DefaultMessage(string text) => Engine.Debug.Log(text);

    private static void DefaultError(string text) => Engine.Debug.LogError(text);
}
