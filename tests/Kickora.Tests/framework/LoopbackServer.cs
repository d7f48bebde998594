/*
 * Runs Kestrel inside the test process so that the code under test makes real HTTP calls and a
 * test can inspect what arrived. The constructor returns once the server is listening, and BaseUrl
 * then holds the port the system picked. A request is read whole and queued in Requests before the
 * handler writes the answer, so a client that has its answer can already be found there. Requests
 * arrive on server threads, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Kickora.Tests.Framework;

/// <summary>A small HTTP server on 127.0.0.1 and an ephemeral port, answering every request with the
/// given handler and recording what it received.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;

    public LoopbackServer(Func<HttpContext, Task> handler)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free port, so servers in parallel tests do not collide.
        builder.WebHost.UseKestrel(options => options.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(async context =>
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body);
            Requests.Enqueue(new Received(
                context.Request.Method,
                context.Request.Path + context.Request.QueryString,
                context.Request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase),
                body.ToArray()));
            // The handler may read the body again.
            context.Request.Body = new MemoryStream(body.ToArray());
            await handler(context);
        });
        // A constructor cannot await, so it blocks here. The real port is known only after the
        // start, which is why BaseUrl is read afterwards.
        _app.StartAsync().GetAwaiter().GetResult();
        BaseUrl = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
    }

    /// <summary>"http://127.0.0.1:port".</summary>
    public string BaseUrl { get; }

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>A server answering every request with status 200 and this text.</summary>
    public static LoopbackServer Answering(string text) => new(context => context.Response.WriteAsync(text));

    /// <summary>An address on which nothing listens.</summary>
    public static string UnusedAddress()
    {
        // Binding to port 0 finds a free port; once the listener stops, a connection to that
        // number is refused.
        var listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return "http://127.0.0.1:" + port;
    }

    public void Dispose() => _app.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>
    /// Header lookups ignore case, since the constructor builds the dictionary with a
    /// case-insensitive comparer.
    /// </summary>
    public sealed record Received(string Method, string PathAndQuery, Dictionary<string, string> Headers, byte[] Body);
}
