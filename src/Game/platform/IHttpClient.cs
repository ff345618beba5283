/// <summary>
/// The network as the game reaches it: text downloads and opening an address in the system's browser.
/// Requests run in the background; their answers wait in the client until the frame loop collects them, so
/// the game only ever sees an answer on its own thread.
/// </summary>
public interface IHttpClient
{
    /// <summary>Starts a GET of the address; <paramref name="done"/> is called once, from <see cref="DeliverCompleted"/>.</summary>
    void Get(string url, Action<HttpResult> done);

    /// <summary>Hands every answer that arrived since the last call to its callback. Called once per frame.</summary>
    void DeliverCompleted();

    /// <summary>Shows the address in the system's browser.</summary>
    void OpenInBrowser(string url);
}
