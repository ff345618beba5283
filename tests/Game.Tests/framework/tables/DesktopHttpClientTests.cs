/*
 * Runs DesktopHttpClient against a small local server to check which addresses it accepts and how
 * it limits the size of an answer. Answers reach the callback only through DeliverCompleted, so
 * the Answer helper starts a request and then polls until one arrives.
 */
using Desktop.Services;

namespace Game.Tests.Framework.Tables;

[Collection("World")]
public sealed class DesktopHttpClientTests : IDisposable
{
    private readonly LocalSheetServer _server = new();

    public void Dispose() => _server.Dispose();

    private string Sheet(string gid) => _server.host + "/spreadsheets/d/" + LocalSheetServer.documentId + "/export?format=csv&gid=" + gid;

    /// <summary>Collects answers the way the frame loop does, on this thread, until one came or the time is up.</summary>
    private static HttpResult Answer(DesktopHttpClient client, string url)
    {
        HttpResult result = null;
        // The callback must run on the thread that calls DeliverCompleted, which is what lets game
        // code use the result directly.
        var thread = System.Environment.CurrentManagedThreadId;
        client.Get(url, r =>
        {
            Assert.Equal(thread, System.Environment.CurrentManagedThreadId);
            result = r;
        });
        // Five seconds bounds the wait, so a lost answer fails with a timeout and does not hang
        // the run.
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (result == null && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            client.DeliverCompleted();
        }
        return result ?? throw new TimeoutException("no answer was delivered");
    }

    [Fact]
    public void Plain_http_is_refused_unless_the_local_test_option_is_on()
    {
        _server.Csv("1", "a,b");
        using var client = new DesktopHttpClient();
        var answered = false;
        client.Get(Sheet("1"), _ => answered = true);
        // Even a refusal is not delivered inside Get; it waits for the next DeliverCompleted.
        Assert.False(answered);

        var refused = Answer(client, Sheet("1"));
        Assert.Equal("only https addresses are requested, not \"" + Sheet("1") + "\".", refused.error);

        using var local = new DesktopHttpClient(new DesktopHttpClient.Options { allowLocalHttp = true });
        Assert.Equal("a,b", Answer(local, Sheet("1")).text);
        // The option does not open plain http in general: this address is still refused.
        var other = Answer(local, "http://localhost:1/x");
        Assert.StartsWith("only https addresses are requested", other.error);
        Assert.Equal("\"sheet\" is not a web address.", Answer(local, "sheet").error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_over_the_size_cap_is_refused(bool chunked)
    {
        // A chunked answer does not state its length up front, so the cap has to hold while the
        // body is being read as well.
        if (chunked) _server.Chunked("big", 50_000);
        else _server.Csv("big", new string('x', 50_000));
        _server.Csv("small", "id\n1");
        using var client = new DesktopHttpClient(new DesktopHttpClient.Options { allowLocalHttp = true, maxBytes = 40_000 });

        Assert.Equal("the answer is larger than 40000 bytes", Answer(client, Sheet("big")).error);
        // The same client goes on working after a refused answer.
        Assert.Equal("id\n1", Answer(client, Sheet("small")).text);
    }
}
