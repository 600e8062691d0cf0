/*
 * Runs Http against a loopback TcpListener whose side of the exchange the test plays by hand, so
 * that it can read the request and choose the reply. A call is started first, and End polls until
 * it is done, before its result is read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Morvatch.Engine.Services;

namespace Morvatch.Engine.Tests.Services;

public sealed class HttpTests : IDisposable
{
    private const float Ample = 60;

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly Http http = new();

    public HttpTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/";

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("200 OK", true, "é")]
    [InlineData("500 Oops", false, "")]
    public async Task A_form_is_posted_and_only_a_success_has_a_text(string status, bool isSuccess, string text)
    {
        WebCall call = http.PostForm(Url, Ample, ("name", "a&b"), ("desc", "é ="));
        using TcpClient peer = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(peer.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 })
            Assert.Equal(1, http.InFlight);

        const string form = "name=a%26b&desc=%C3%A9+%3D";
        char[] body = new char[form.Length];
        await request.ReadBlockAsync(body);
        // The letter é takes two bytes in UTF-8, which the Content-Length counts. The 500 carries
        // it too, yet its call must show an empty text.
        await peer.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\né"));
        await End(call);

        Assert.Equal((form, isSuccess, text, 0), (new string(body), call.IsSuccess, call.Text, http.InFlight));
    }

    [Fact]
    public async Task Silence_an_abort_and_a_bad_address_end_as_failures()
    {
        WebCall aborted = http.Get(Url, Ample);
        aborted.Abort();

        // The listener accepts nobody here, so the second call has only its limit of 0.05 seconds
        // to end it.
        WebCall[] calls = [aborted, http.Get(Url, 0.05f), http.Get("file:///etc/passwd", Ample), http.Get("", Ample)];
        foreach (WebCall call in calls)
        {
            await End(call);
            Assert.False(call.IsSuccess);
            Assert.NotNull(call.Error);
        }
    }

    private static async Task End(WebCall call)
    {
        // Thirty seconds, half of Ample: a call that ended only by its own limit of sixty would
        // fail here.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(Ample / 2));
        while (!call.IsDone)
            await Task.Delay(5, patience.Token);
    }
}
