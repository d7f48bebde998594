using System.Net;

namespace Kickora.MakerService;

/// <summary>
/// The game's HTTP transport with the maker's service in process: requests to
/// <see cref="MakerService.LocalAddress"/> are answered by the service without a socket, exactly as
/// its host would answer them over HTTP; every other address goes out through the inner handler.
/// The service is made on the first local request, so nothing is written before it is used.
/// </summary>
public sealed class MakerServiceHandler : DelegatingHandler
{
    private static readonly Uri Local = new(MakerService.LocalAddress);

    private readonly Lazy<MakerService> _service;

    public MakerServiceHandler(Func<MakerService> service, HttpMessageHandler inner) : base(inner)
    {
        _service = new Lazy<MakerService>(service, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The in-process service (made when first asked).</summary>
    public MakerService Service => _service.Value;

    /// <summary>Whether the address is one the service answers in process.</summary>
    public static bool IsLocal(Uri? uri) =>
        uri is not null && uri.Scheme == Local.Scheme && string.Equals(uri.Host, Local.Host, StringComparison.OrdinalIgnoreCase);

    protected override void Dispose(bool disposing)
    {
        if (disposing && _service.IsValueCreated)
        {
            _service.Value.Dispose();
        }

        base.Dispose(disposing);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (!IsLocal(request.RequestUri))
        {
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }

        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        // Off the caller's thread, as a socket reply would be; the service blocks on its store's lock.
        var answer = await Task.Run(
            () => Service.Handle(MakerRequest.FromUri(request.Method.Method, request.RequestUri!, body, IPAddress.Loopback.ToString())
                with { Bearer = MakerRequest.BearerOf(request.Headers.Authorization?.ToString()) }),
            cancellationToken).ConfigureAwait(false);
        var content = new ByteArrayContent(answer.Body);
        content.Headers.TryAddWithoutValidation("Content-Type", answer.ContentType);
        return new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = content, RequestMessage = request };
    }
}
