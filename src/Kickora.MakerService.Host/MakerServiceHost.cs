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
/// only; an address given with --urls that is not 127.0.0.1 is refused.
/// </summary>
public static class MakerServiceHost
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    /// <summary>Builds the host; <paramref name="port"/> 0 takes an ephemeral port.</summary>
    public static WebApplication Build(MakerService service, int port, bool log = false)
    {
        var builder = WebApplication.CreateSlimBuilder();
        if (!log)
        {
            builder.Logging.ClearProviders();
        }

        builder.WebHost.UseKestrel(options =>
        {
            options.Listen(IPAddress.Loopback, port);
            options.Limits.MaxRequestBodySize = service.Options.MaxBodyBytes + 1L;
        });
        var app = builder.Build();
        app.Run(context => Answer(service, context));
        return app;
    }

    /// <summary>"http://127.0.0.1:port" of a started host.</summary>
    public static string Address(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>The port of an address given as "http://127.0.0.1:PORT"; none for any other address.</summary>
    public static int? LoopbackPort(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp
            && IPAddress.TryParse(uri.Host, out var address) && IPAddress.IsLoopback(address) && address.Equals(IPAddress.Loopback)
            ? uri.Port : null;

    private static async Task Answer(MakerService service, HttpContext context)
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
            context.Connection.RemoteIpAddress?.ToString() ?? string.Empty);
        var answer = service.Handle(request);
        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        await context.Response.Body.WriteAsync(answer.Body, context.RequestAborted);
    }
}
