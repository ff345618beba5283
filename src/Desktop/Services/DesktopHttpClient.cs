using System.Collections.Concurrent;
using Process = System.Diagnostics.Process;
using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;
using System.Globalization;
using System.Text;
using Engine;

namespace Desktop.Services;

/// <summary>
/// Text downloads over https for the desktop program. Every request is bounded in time and size; its answer
/// waits in a queue until the frame loop collects it.
/// </summary>
internal sealed class DesktopHttpClient : IHttpClient, IDisposable
{
    public sealed class Options
    {
        public TimeSpan timeout = TimeSpan.FromSeconds(10);
        public long maxBytes = 4 * 1024 * 1024;
        /// <summary>Lets plain http through to 127.0.0.1 only; for tests against a local server, never on in the program.</summary>
        public bool allowLocalHttp;
    }

    private readonly Options _options;
    // Made on the first request: setting up the HTTP stack costs the boot some 13 ms, and most runs ask nothing.
    private readonly Lazy<HttpClient> _http;
    private readonly ConcurrentQueue<Action> _completed = new();

    public DesktopHttpClient(Options options = null)
    {
        _options = options ?? new Options();
        // The time-out is enforced per request so that it covers reading the body as well.
        _http = new Lazy<HttpClient>(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    }

    public void Get(string url, Action<HttpResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var refusal = Check(url, out var address);
        if (refusal != null)
        {
            _completed.Enqueue(() => done(HttpResult.Failed(refusal)));
            return;
        }
        _ = Fetch(address, done);
    }

    public void DeliverCompleted()
    {
        while (_completed.TryDequeue(out var deliver)) deliver();
    }

    /// <summary>Plain http is fine here: the browser shows the page and the game reads nothing of it.</summary>
    public void OpenInBrowser(string url)
    {
        var refusal = Check(url, out var address, allowHttp: true);
        if (refusal != null)
        {
            Debug.LogError("The browser was not opened: " + refusal);
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Debug.LogError("The browser could not be opened for " + address.AbsoluteUri + ": " + e.Message);
        }
    }

    public void Dispose()
    {
        if (_http.IsValueCreated) _http.Value.Dispose();
    }

    /// <summary>Null when the address may be requested; otherwise why not.</summary>
    private string Check(string url, out Uri address, bool allowHttp = false)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out address))
            return "\"" + url + "\" is not a web address.";
        if (address.Scheme == Uri.UriSchemeHttps) return null;
        if (allowHttp && address.Scheme == Uri.UriSchemeHttp) return null;
        if (_options.allowLocalHttp && address.Scheme == Uri.UriSchemeHttp && address.Host == "127.0.0.1") return null;
        return (allowHttp ? "only http and https addresses are opened" : "only https addresses are requested") + ", not \"" + url + "\".";
    }

    private async Task Fetch(Uri address, Action<HttpResult> done)
    {
        HttpResult result;
        using var limit = new CancellationTokenSource(_options.timeout);
        try
        {
            using var response = await _http.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                result = HttpResult.Failed($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            else if (response.Content.Headers.ContentLength > _options.maxBytes)
                result = TooLarge();
            else
                result = await ReadBody(response.Content, limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            result = HttpResult.Failed("no answer within " + _options.timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture) + " s");
        }
        catch (Exception e)
        {
            // Whatever went wrong, the caller must still hear an answer, or its load would wait forever.
            result = HttpResult.Failed(e.Message);
        }
        _completed.Enqueue(() => done(result));
    }

    /// <summary>Reads at most the size cap, so a server that does not give the length cannot flood the game.</summary>
    private async Task<HttpResult> ReadBody(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > _options.maxBytes) return TooLarge();
            body.Write(buffer, 0, read);
        }
        body.Position = 0;
        using var reader = new StreamReader(body, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return HttpResult.Succeeded(await reader.ReadToEndAsync(token).ConfigureAwait(false));
    }

    private HttpResult TooLarge() =>
        HttpResult.Failed("the answer is larger than " + _options.maxBytes.ToString(CultureInfo.InvariantCulture) + " bytes");
}
