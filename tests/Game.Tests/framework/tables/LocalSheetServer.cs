using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Framework.Tables;

/// <summary>
/// A spreadsheet service on 127.0.0.1 for one test: it answers the CSV export address of document "doc",
/// choosing the answer by sheet id, and stops when disposed.
/// </summary>
public sealed class LocalSheetServer : IDisposable
{
    public const string documentId = "doc";

    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Func<HttpListenerResponse, Task>> _sheets = new();
    private readonly CancellationTokenSource _stop = new();

    public LocalSheetServer()
    {
        var port = FreePort();
        host = "http://127.0.0.1:" + port;
        _listener.Prefixes.Add(host + "/");
        _listener.Start();
        _ = Serve();
    }

    /// <summary>The address to give the loader as its host.</summary>
    public string host { get; }

    public void Csv(string gid, string text) => _sheets[gid] = r => Write(r, 200, text);

    /// <summary>An answer of the given size, sent in chunks so that no length is announced.</summary>
    public void Chunked(string gid, int size) => _sheets[gid] = r => Write(r, 200, new string('x', size), chunked: true);

    public void Status(string gid, int status) => _sheets[gid] = r => Write(r, status, "failure page");

    /// <summary>Answers only after the delay (or never, when the server stops first).</summary>
    public void Slow(string gid, TimeSpan delay, string text) => _sheets[gid] = async r =>
    {
        await Task.Delay(delay, _stop.Token);
        await Write(r, 200, text);
    };

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Answer(context);
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            var request = context.Request;
            var gid = request.QueryString["gid"] ?? string.Empty;
            if (request.Url.AbsolutePath != "/spreadsheets/d/" + documentId + "/export" || request.QueryString["format"] != "csv"
                || !_sheets.TryGetValue(gid, out var answer))
                await Write(context.Response, 404, "no such sheet");
            else
                await answer(context.Response);
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server stopped: nobody is waiting for this answer.
        }
    }

    private static async Task Write(HttpListenerResponse response, int status, string text, bool chunked = false)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        response.StatusCode = status;
        response.ContentType = "text/csv; charset=utf-8";
        if (chunked) response.SendChunked = true;
        else response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
