/*
 * Answers HTTP requests on a loopback port, with this class as the application that Kestrel calls.
 * Each request's query and form values are merged, the service for its path runs inside the realm,
 * and the text it returns is written once the realm is left. One route is its own: it tells a
 * client where the game's TCP port is.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Hosting;

/// <summary>The HTTP side. It runs on bare Kestrel: a host would slow the game's start and take over its signals.</summary>
internal sealed class WebServices : IHttpApplication<HttpContext>, IAsyncDisposable
{
    /// <summary>
    /// A larger form makes ReadFormAsync throw, before a service is looked up.
    /// </summary>
    private const int MaxBodyBytes = 64 * 1024;

    private readonly Realm realm;
    private readonly int gamePort;
    private readonly KestrelServer kestrel;

    public WebServices(Realm realm, int port, int gamePort)
    {
        this.realm = realm;
        this.gamePort = gamePort;
        // GameInfo runs when a request comes in, not here, so the Url it reads is bound by then.
        realm.Routes.Http(ConfigDM.ServicePath, _ => GameInfo());

        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        options.Listen(IPAddress.Loopback, port);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new(Options.Create(options), transport, NullLoggerFactory.Instance);
    }

    /// <summary>
    /// Kestrel lists its addresses when it binds, so this throws before StartAsync. Afterwards
    /// there is one, for the single Listen call.
    /// </summary>
    public string Url => kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();

    public Task StartAsync() => kestrel.StartAsync(this, CancellationToken.None);

    public async ValueTask DisposeAsync()
    {
        // Already cancelled, so that clients which keep their connections open are not waited for.
        await kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        kestrel.Dispose();
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        // DistinctBy keeps the first of each key and the query comes first, so ?id=1 with a form's
        // id=2 gives 1; without it ToDictionary would throw. A key repeated within the query is
        // joined: ?id=1&id=2 gives "1,2".
        var values = request.Query
            .Concat(request.HasFormContentType ? await request.ReadFormAsync() : [])
            .DistinctBy(pair => pair.Key)
            .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

        string? body = null;
        var serve = realm.Routes.FindService(request.Path.Value ?? "");
        // TryRun tells only whether the work succeeded, so the text comes out through the local.
        // An unknown path leaves it null and ends as 404, just like a service that returns null.
        if (!realm.TryRun(world => body = serve?.Invoke(new WebCall(world, values))))
            response.StatusCode = StatusCodes.Status500InternalServerError;
        else if (body is null)
            response.StatusCode = StatusCodes.Status404NotFound;
        else
        {
            // Never HTML, as bodies quote what players wrote.
            response.ContentType = "text/plain; charset=utf-8";
            await response.WriteAsync(body);
        }
    }

    private string GameInfo()
    {
        string host = IPAddress.Loopback.ToString();
        var document = new ConfigDM.ConfigData { host = host, hostdomain = host, port = gamePort };
        realm.Routes.Describe(document, Url);
        return WireJson.Write(document);
    }
}
