/// <summary>The outcome of one GET: the text of the answer, or why there is none.</summary>
public sealed class HttpResult
{
    private HttpResult(string text, string error)
    {
        this.text = text;
        this.error = error;
    }

    public bool success => error == null;
    /// <summary>The body of a successful answer; null after a failure.</summary>
    public string text { get; }
    /// <summary>What went wrong, in words fit for the log; null on success.</summary>
    public string error { get; }

    public static HttpResult Succeeded(string text) => new(text ?? string.Empty, null);

    public static HttpResult Failed(string error) => new(null, string.IsNullOrEmpty(error) ? "the request failed" : error);
}
