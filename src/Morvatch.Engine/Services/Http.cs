using System.Text;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services;

/// <summary>Web requests, run on other threads. None throws: whatever goes wrong is in the request's outcome.</summary>
public sealed class Http : IDisposable
{
    /// <summary>A time-out that never comes: the request waits as long as its answer takes.</summary>
    public const float NoTimeout = float.PositiveInfinity;

    private const int LargestBody = 8 << 20;

    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody });

    private readonly List<WebCall> calls = [];

    /// <summary>How many requests have not ended yet.</summary>
    public int InFlight => calls.Count(call => !call.IsDone);

    /// <summary>The clock that time-outs run on; a request takes the one set when it starts.</summary>
    public TimeProvider Time { get; set; } = TimeProvider.System;

    /// <param name="timeout">In seconds of real time, for the whole exchange; or <see cref="NoTimeout"/>.</param>
    public WebCall Get(string? url, float timeout) => Start(HttpMethod.Get, url, form: null, timeout);

    /// <summary>Posts URL-encoded fields, in the order given.</summary>
    public WebCall PostForm(string? url, float timeout, params IEnumerable<(string Name, string Value)> fields) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))), timeout);

    public void Dispose()
    {
        calls.ForEach(call => call.Abort());
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private WebCall Start(HttpMethod method, string? url, HttpContent? form, float timeout)
    {
        TimeSpan limit = timeout == NoTimeout ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(timeout);
        TimeProvider time = Time;
        var call = new WebCall(abort => Send(method, url, form, limit, time, abort));
        calls.RemoveAll(earlier => earlier.IsDone);
        calls.Add(call);
        return call;
    }

    private async Task<WebOutcome> Send(
        HttpMethod method, string? url, HttpContent? form, TimeSpan timeout, TimeProvider time, CancellationToken abort)
    {
        if (WebAddress.Parse(url) is not { } address)
            return new WebOutcome("", "The address is not an http or https address.");

        using var expiry = new CancellationTokenSource(timeout, time);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort, expiry.Token);
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = form };
            using HttpResponseMessage response = await client.Value.SendAsync(request, limit.Token);
            byte[] body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(limit.Token);
            return new WebOutcome(Encoding.UTF8.GetString(body), Error: null);
        }
        catch (Exception) when (abort.IsCancellationRequested)
        {
            return new WebOutcome("", "The request was aborted.");
        }
        catch (Exception e)
        {
            // A bad redirect or proxy surfaces under many exception types, and to the game they are all one.
            string error = e is OperationCanceledException ? "The request timed out." : e.Message;
            Log.Warning($"{method} {WebAddress.ForLog(address)}: {error}");
            return new WebOutcome("", error);
        }
    }
}
