using System.Net;
using System.Text;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The game's HTTP client: GET and POST with an optional content type and header lines ("Name: value"),
/// a time-out in seconds and the reply body as text. Asynchronous completions run on the main thread
/// through <see cref="MainThreadTaskService"/>; only a request that cannot be started calls back at
/// once, on the calling thread. No failure reaches the caller as an error: it is logged once (the
/// address without its query, which may carry personal data) and answered with false and "".
/// A reply status of 300 or more is a failure: no redirect is followed, so a body or a session is
/// never sent on to another address. A reply above <see cref="MaxReplyBytes"/> is a failure too.
/// </summary>
public sealed partial class HttpService : KelmoSingleton<HttpService>
{
    // An in-process transport belongs to the data folder it was made for.
    static HttpService() => ServiceRegistry.OnReset(static () =>
    {
        var handler = Handler;
        Handler = null;
        handler?.Dispose();
        Time = TimeProvider.System;
    });

    /// <summary>The scheme of addresses answered in process by an installed <see cref="Handler"/>
    /// (such as the maker's service); refused while no handler is installed.</summary>
    public const string InProcessScheme = "local";

    private static readonly HttpRequestOptionsKey<int> TimeoutKey = new("kelmo.timeout");

    /// <summary>The largest reply body read, in bytes (a save file or a log is far smaller); a longer
    /// one fails the request unread.</summary>
    public const int MaxReplyBytes = 16 * 1024 * 1024;

    /// <summary>The session credential to send to an address, or none: the account's session goes to
    /// its own servers only, as an "Authorization: Bearer" header. Set by the account layer.</summary>
    public static Func<Uri, string?>? SessionFor { get; set; }
    private static HttpMessageHandler? _handler;
    private static HttpClient? _client;

    // Requests on their way, by host and port (see RequestsInFlightTo).
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> InFlight = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The transport of every request; hosts may route some addresses elsewhere (for example
    /// the maker's service in process). Setting it replaces the shared client.</summary>
    public static HttpMessageHandler? Handler
    {
        get => _handler;
        set
        {
            _handler = value;
            Interlocked.Exchange(ref _client, null);
        }
    }

    /// <summary>The clock of the requests' time-outs (tests put a manual one in).</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    private static HttpClient Client
    {
        get
        {
            var client = Volatile.Read(ref _client);
            if (client is not null)
            {
                return client;
            }

            // Replies are read as sent: a compressed body is not text and fails the read.
            var handler = _handler ?? NewTransport();
            client = new HttpClient(handler, disposeHandler: _handler is null) { Timeout = Timeout.InfiniteTimeSpan };
            return Interlocked.CompareExchange(ref _client, client, null) ?? client;
        }
    }

    /// <summary>A socket transport as every request uses it: no decompression, no cookies, and no
    /// redirect followed.</summary>
    public static SocketsHttpHandler NewTransport() =>
        new() { AutomaticDecompression = DecompressionMethods.None, UseCookies = false, AllowAutoRedirect = false };

    public bool Get(string url, out string response, int timeout) => Get(url, null, out response, timeout);

    public bool Get(string url, List<string>? headers, out string response, int timeout) =>
        SendSync("Http Service Get ", url, () => CreateGetHttpRequest(url, headers, timeout), out response);

    public bool Post(string url, string data, out string response, int timeout) => Post(url, null, null, Utf8(data), out response, timeout);

    public bool Post(string url, byte[] data, out string response, int timeout) => Post(url, null, null, data, out response, timeout);

    public bool Post(string url, string contentType, string data, out string response, int timeout) =>
        Post(url, contentType, null, Utf8(data), out response, timeout);

    public bool Post(string url, string contentType, byte[] data, out string response, int timeout) =>
        Post(url, contentType, null, data, out response, timeout);

    public bool Post(string url, List<string> headers, string data, out string response, int timeout) =>
        Post(url, null, headers, Utf8(data), out response, timeout);

    public bool Post(string url, List<string> headers, byte[] data, out string response, int timeout) =>
        Post(url, null, headers, data, out response, timeout);

    public bool Post(string url, string? contentType, List<string>? headers, string data, out string response, int timeout) =>
        Post(url, contentType, headers, Utf8(data), out response, timeout);

    public bool Post(string url, string? contentType, List<string>? headers, byte[] data, out string response, int timeout) =>
        SendSync("Http Service Post ", url, () => CreateSyncPostHttpRequest(url, contentType, headers, data, timeout), out response);

    public void AsyncGet(string url, HttpResponseCallback callback, int timeout) => AsyncGet(url, null, callback, timeout);

    public void AsyncGet(string url, List<string>? headers, HttpResponseCallback callback, int timeout)
    {
        HttpRequestMessage request;
        try
        {
            request = CreateGetHttpRequest(url, headers, timeout);
        }
        catch (Exception e)
        {
            EngineLog.Error("Http Service Async Get " + UrlForLog(url) + " Error: " + e.Message);
            callback(false, string.Empty);
            return;
        }

        AsyncGetHttpResponse(request, callback);
    }

    public void AsyncPost(string url, string data, HttpResponseCallback callback, int timeout) => AsyncPost(url, null, null, Utf8(data), callback, timeout);

    public void AsyncPost(string url, byte[] data, HttpResponseCallback callback, int timeout) => AsyncPost(url, null, null, data, callback, timeout);

    public void AsyncPost(string url, string contentType, string data, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, contentType, null, Utf8(data), callback, timeout);

    public void AsyncPost(string url, string contentType, byte[] data, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, contentType, null, data, callback, timeout);

    public void AsyncPost(string url, List<string> headers, string data, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, null, headers, Utf8(data), callback, timeout);

    public void AsyncPost(string url, List<string> headers, byte[] data, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, null, headers, data, callback, timeout);

    public void AsyncPost(string url, string? contentType, List<string>? headers, string data, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, contentType, headers, Utf8(data), callback, timeout);

    public void AsyncPost(string url, string? contentType, List<string>? headers, byte[] data, HttpResponseCallback callback, int timeout) =>
        AsyncPost(url, contentType, headers, data, static body => body, (result, body) => callback(result, body ?? string.Empty), timeout);

    /// <summary>Posts the body; <paramref name="read"/> turns the reply text into its result on the
    /// worker thread that received it (so a large reply is never parsed on the main thread), and the
    /// callback gets that result on the main thread, or false and none when the request failed.</summary>
    public void AsyncPost<T>(string url, string? contentType, List<string>? headers, byte[] data, Func<string, T> read, Action<bool, T?> callback, int timeout)
    {
        HttpRequestMessage request;
        try
        {
            request = CreatePostRequest(url, contentType, headers, data, timeout);
        }
        catch (Exception e)
        {
            EngineLog.Error("Http Service Async Post " + UrlForLog(url) + " Error: " + e.Message);
            callback(false, default);
            return;
        }

        var content = (TrackedContent)request.Content!;
        Send(request.RequestUri, async () =>
        {
            try
            {
                var result = read(await SendAsync(request).ConfigureAwait(false));
                Complete(() => callback(true, result));
            }
            catch (Exception e) when (!content.Sent)
            {
                // The connection failed before the body could be written.
                var message = e.Message;
                Complete(() =>
                {
                    EngineLog.Error("Http Service Async Post  " + UrlForLog(url) + " Error: " + message);
                    callback(false, default);
                });
            }
            catch (Exception e)
            {
                ResponseFailed(url, e, (_, _) => callback(false, default));
            }
        });
    }

    /// <summary>A request for the address with its time-out and header lines set.</summary>
    public HttpRequestMessage CreateHttpRequest(string url, List<string>? headers, int timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsSupportedScheme(uri.Scheme))
        {
            throw new UriFormatException("Invalid URI: not an absolute http or https address");
        }

        var request = new HttpRequestMessage { RequestUri = uri };
        request.Options.Set(TimeoutKey, timeout);
        if (SessionFor?.Invoke(uri) is { Length: > 0 } session)
        {
            request.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", session);
        }

        if (headers is not null)
        {
            foreach (var line in headers)
            {
                var colon = line.IndexOf(':');
                if (colon <= 0)
                {
                    throw new FormatException("a header line must be 'Name: value'");
                }

                var name = line[..colon].Trim();
                var value = line[(colon + 1)..].Trim();
                if (!request.Headers.TryAddWithoutValidation(name, value))
                {
                    // Content headers (Content-Type and the like) go on the body, once there is one.
                    request.Options.Set(new HttpRequestOptionsKey<string>("kelmo.content." + name), value);
                }
            }
        }

        return request;
    }

    public HttpRequestMessage CreateGetHttpRequest(string url, List<string>? headers, int timeout)
    {
        var request = CreateHttpRequest(url, headers, timeout);
        request.Method = HttpMethod.Get;
        return request;
    }

    public HttpRequestMessage CreateSyncPostHttpRequest(string url, string? contentType, List<string>? headers, byte[] data, int timeout) =>
        CreatePostRequest(url, contentType, headers, data, timeout);

    /// <summary>The reply body as text, in the encoding its Content-Encoding header names (UTF-8 when
    /// none). A name that is no text encoding, such as gzip, raises.</summary>
    public string GetHttpResponse(HttpResponseMessage reply) =>
        ReadBodyAsync(reply, CancellationToken.None).GetAwaiter().GetResult();

    /// <summary>Waits for the reply on a worker thread and queues the callback on the main thread.</summary>
    public void AsyncGetHttpResponse(HttpRequestMessage request, HttpResponseCallback callback)
    {
        var url = request.RequestUri?.ToString() ?? string.Empty;
        Send(request.RequestUri, async () =>
        {
            try
            {
                var body = await SendAsync(request).ConfigureAwait(false);
                Complete(() => callback(true, body));
            }
            catch (Exception e)
            {
                ResponseFailed(url, e, callback);
            }
        });
    }

    private static bool IsSupportedScheme(string scheme) =>
        scheme == Uri.UriSchemeHttp || scheme == Uri.UriSchemeHttps || (scheme == InProcessScheme && _handler is not null);

    /// <summary>The address as it may be logged: without its query and fragment.</summary>
    public static string UrlForLog(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return string.Empty;
        }

        var end = url.IndexOfAny(['?', '#']);
        return end < 0 ? url : url[..end];
    }
}
