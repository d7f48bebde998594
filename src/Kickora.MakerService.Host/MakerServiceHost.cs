using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Kickora.MakerService.Host;

/// <summary>
/// The maker's service over HTTP: one minimal-API endpoint that hands every request to
/// <see cref="MakerService.Handle"/> and writes its answer back. It listens on the loopback address
/// only; an address given with --urls that is not 127.0.0.1 is refused, and so is a host that ends up
/// bound to any other address.
/// </summary>
public static class MakerServiceHost
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    /// <summary>Builds the host; <paramref name="port"/> 0 takes an ephemeral port. It is built from an
    /// empty configuration: no environment variable, settings file or command line can add an
    /// endpoint beside the loopback one.</summary>
    public static WebApplication Build(MakerService service, int port, bool log = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        if (log)
        {
            builder.Logging.AddSimpleConsole(options => options.SingleLine = true);
        }

        builder.WebHost.UseKestrelCore().ConfigureKestrel(options =>
        {
            options.Listen(IPAddress.Loopback, port);
            options.Limits.MaxRequestBodySize = service.Options.MaxBodyBytes + 1L;
        });
        var app = builder.Build();
        app.Run(context => Answer(service, context));
        return app;
    }

    /// <summary>Starts the host, then refuses to run (stops it and raises) when any address it is
    /// bound to is not the loopback address.</summary>
    public static async Task StartAsync(WebApplication app)
    {
        await app.StartAsync();
        var exposed = Addresses(app).Where(a => LoopbackPort(a) is null).ToList();
        if (exposed.Count > 0)
        {
            await app.StopAsync();
            throw new InvalidOperationException("the maker service listens on 127.0.0.1 only, and was bound to " + string.Join(", ", exposed));
        }
    }

    /// <summary>Every address a started host is bound to.</summary>
    public static IReadOnlyCollection<string> Addresses(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.ToList();

    /// <summary>"http://127.0.0.1:port" of a started host.</summary>
    public static string Address(WebApplication app) => Addresses(app).First();

    /// <summary>The port of an address given as "http://127.0.0.1:PORT"; none for any other address.</summary>
    public static int? LoopbackPort(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp
            && IPAddress.TryParse(uri.Host, out var address) && IPAddress.IsLoopback(address) && address.Equals(IPAddress.Loopback)
            ? uri.Port : null;

    // Every failure of a request is the request's: answered 400, with no internals.
    private static async Task Answer(MakerService service, HttpContext context)
    {
        try
        {
            await AnswerRequest(service, context);
        }
        catch (Exception e) when (e is not OperationCanceledException && !context.Response.HasStarted)
        {
            context.Response.Clear();
            context.Response.StatusCode = 400;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync("bad request");
        }
    }

    private static async Task AnswerRequest(MakerService service, HttpContext context)
    {
        using var body = new MemoryStream();
        try
        {
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        }
        catch (BadHttpRequestException)
        {
            context.Response.StatusCode = 413;
            return;
        }

        var request = new MakerRequest(
            context.Request.Method,
            context.Request.Path.Value ?? "/",
            MakerRequest.ParseQuery(context.Request.QueryString.Value),
            body.ToArray(),
            context.Connection.RemoteIpAddress?.ToString() ?? string.Empty)
        {
            Bearer = MakerRequest.BearerOf(context.Request.Headers.Authorization.ToString()),
        };
        var answer = service.Handle(request);
        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        await context.Response.Body.WriteAsync(answer.Body, context.RequestAborted);
    }
}
