using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Engine.Runtime;

namespace Kelmo;

// Sending, reading replies and handing completions to the main thread.
public sealed partial class HttpService
{
    private static byte[] Utf8(string data) => Encoding.UTF8.GetBytes(data);

    private HttpRequestMessage CreatePostRequest(string url, string? contentType, List<string>? headers, byte[] data, int timeout)
    {
        var request = CreateHttpRequest(url, headers, timeout);
        request.Method = HttpMethod.Post;
        var content = new TrackedContent(data);
        if (!string.IsNullOrEmpty(contentType))
        {
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }

        foreach (var (key, value) in request.Options)
        {
            if (key.StartsWith("kelmo.content.", StringComparison.Ordinal) && value is string text)
            {
                content.Headers.TryAddWithoutValidation(key["kelmo.content.".Length..], text);
            }
        }

        request.Content = content;
        return request;
    }

    private static bool SendSync(string prefix, string url, Func<HttpRequestMessage> build, out string response)
    {
        try
        {
            var request = build();
            // Run off the calling thread, so nothing waits for a frame of the thread that blocks here.
            response = System.Threading.Tasks.Task.Run(() => SendAsync(request)).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Error(prefix + UrlForLog(url) + " Error: " + e.Message);
            response = string.Empty;
            return false;
        }
    }

    private static async Task<string> SendAsync(HttpRequestMessage request) =>
        await SendAsync(request, ReadBodyAsync).ConfigureAwait(false);

    private static async Task<T> SendAsync<T>(HttpRequestMessage request, Func<HttpResponseMessage, CancellationToken, Task<T>> read)
    {
        request.Options.TryGetValue(TimeoutKey, out var seconds);
        using var timer = new CancellationTokenSource(TimeSpan.FromMilliseconds(Math.Max(0, seconds) * 1000.0), Time);
        try
        {
            using (request)
            using (var reply = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false))
            {
                if ((int)reply.StatusCode >= 300)
                {
                    throw new HttpRequestException(
                        $"The remote server returned an error: ({(int)reply.StatusCode}) {reply.ReasonPhrase}.", null, reply.StatusCode);
                }

                return await read(reply, timer.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            throw new TimeoutException($"The operation has timed out after {seconds} s.");
        }
    }

    private static async Task<string> ReadBodyAsync(HttpResponseMessage reply, CancellationToken token)
    {
        var named = reply.Content.Headers.ContentEncoding.FirstOrDefault();
        var encoding = string.IsNullOrEmpty(named) ? Encoding.UTF8 : Encoding.GetEncoding(named);
        var bytes = await ReadCappedAsync(reply, token).ConfigureAwait(false);
        return encoding.GetString(bytes);
    }

    /// <summary>The reply body, read only up to <see cref="MaxReplyBytes"/>: a declared or an actual
    /// length above it raises, so a server cannot fill the memory with one reply.</summary>
    private static Task<byte[]> ReadCappedAsync(HttpResponseMessage reply, CancellationToken token) => ReadCappedAsync(reply, token, MaxReplyBytes);

    private static async Task<byte[]> ReadCappedAsync(HttpResponseMessage reply, CancellationToken token, int maxBytes)
    {
        if (reply.Content.Headers.ContentLength > maxBytes)
        {
            throw new ReplyTooLargeException(maxBytes);
        }

        await using var stream = await reply.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes)
            {
                throw new ReplyTooLargeException(maxBytes);
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    /// <summary>Downloads the reply body as bytes (at most <paramref name="maxBytes"/>, else it fails);
    /// the callback gets them on the main thread, or none after one logged failure.</summary>
    internal void AsyncDownload(string url, Action<byte[]?> callback, int timeout, int maxBytes = MaxReplyBytes)
    {
        HttpRequestMessage request;
        try
        {
            request = CreateGetHttpRequest(url, null, timeout);
        }
        catch (Exception e)
        {
            EngineLog.Error("Http Service Async Get " + UrlForLog(url) + " Error: " + e.Message);
            callback(null);
            return;
        }

        Send(request.RequestUri, async () =>
        {
            try
            {
                var bytes = await SendAsync(request, (reply, token) => ReadCappedAsync(reply, token, maxBytes)).ConfigureAwait(false);
                Complete(() => callback(bytes));
            }
            catch (Exception e)
            {
                ResponseFailed(url, e, (_, _) => callback(null));
            }
        });
    }

    /// <summary>
    /// Sends a GET (no body) or a POST with a raw byte body and answers the whole outcome, status and
    /// body included; nothing raises and nothing is logged here. Awaited on the main thread, it resumes
    /// there; the request itself runs on a worker thread.
    /// </summary>
    public async Task<HttpBytesReply> SendBytesAsync(HttpMethod method, string url, byte[]? body, int timeout)
    {
        HttpRequestMessage request;
        try
        {
            request = method == HttpMethod.Get ? CreateGetHttpRequest(url, null, timeout) : CreatePostRequest(url, null, null, body ?? [], timeout);
        }
        catch (Exception e)
        {
            return new HttpBytesReply(false, 0, [], HttpBytesReply.FailureKind.ConnectionError, e.Message);
        }

        // Counted off until the reply is in, on the worker: a caller whose thread stops taking work
        // (a closed world) must not leave the request counted for ever.
        var host = Count(request.RequestUri, +1);
        return await System.Threading.Tasks.Task.Run(async () =>
        {
            try
            {
                return await SendForReplyAsync(request).ConfigureAwait(false);
            }
            finally
            {
                Count(host, -1);
            }
        });
    }

    /// <summary>How many requests to the host and port of <paramref name="address"/> are on their way:
    /// sent on a worker and not yet answered, failed or handed to their callback. Any thread.</summary>
    public static int RequestsInFlightTo(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? InFlight.GetValueOrDefault(uri.Authority) : 0;

    /// <summary>How many requests are on their way, to any host. Any thread.</summary>
    public static int RequestsInFlight => InFlight.Values.Sum();

    // Runs a request on a worker thread, counted from this call until it has ended.
    private static void Send(Uri? target, Func<System.Threading.Tasks.Task> request)
    {
        var host = Count(target, +1);
        _ = System.Threading.Tasks.Task.Run(async () =>
        {
            try
            {
                await request().ConfigureAwait(false);
            }
            finally
            {
                Count(host, -1);
            }
        });
    }

    private static string Count(Uri? target, int change) => Count(target?.Authority ?? string.Empty, change);

    private static string Count(string host, int change)
    {
        InFlight.AddOrUpdate(host, change, (_, n) => n + change);
        return host;
    }

    private static async Task<HttpBytesReply> SendForReplyAsync(HttpRequestMessage request)
    {
        request.Options.TryGetValue(TimeoutKey, out var seconds);
        using var timer = new CancellationTokenSource(TimeSpan.FromMilliseconds(Math.Max(0, seconds) * 1000.0), Time);
        HttpResponseMessage reply;
        try
        {
            reply = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            request.Dispose();
            return new HttpBytesReply(false, 0, [], HttpBytesReply.FailureKind.ConnectionError, $"The operation has timed out after {seconds} s.");
        }
        catch (Exception e)
        {
            request.Dispose();
            return new HttpBytesReply(false, 0, [], HttpBytesReply.FailureKind.ConnectionError, e.Message);
        }

        using (request)
        using (reply)
        {
            var status = (int)reply.StatusCode;
            byte[] bytes;
            try
            {
                bytes = await ReadCappedAsync(reply, timer.Token).ConfigureAwait(false);
            }
            catch (Exception e)
            {
                var kind = e is ReplyTooLargeException ? HttpBytesReply.FailureKind.TooLarge : HttpBytesReply.FailureKind.DataProcessingError;
                return new HttpBytesReply(false, status, [], kind, e.Message);
            }

            return status >= 300
                ? new HttpBytesReply(false, status, bytes, HttpBytesReply.FailureKind.ProtocolError, $"HTTP/1.1 {status} {reply.ReasonPhrase}")
                : new HttpBytesReply(true, status, bytes, HttpBytesReply.FailureKind.None, string.Empty);
        }
    }

    private static void ResponseFailed(string url, Exception e, HttpResponseCallback callback)
    {
        var message = e.Message;
        Complete(() =>
        {
            EngineLog.Error(string.Format("Http Service Async Get {0} Response Error: ", UrlForLog(url)) + message);
            callback(false, string.Empty);
        });
    }

    private static void Complete(MainThreadTaskService.TaskCallback work)
    {
        var queue = MainThreadTaskService.Instance ?? throw new InvalidOperationException("MainThreadTaskService is not in the scene");
        queue.AddTask(work);
    }

    /// <summary>A byte body that tells whether the transport got as far as writing it.</summary>
    private sealed class TrackedContent(byte[] data) : ByteArrayContent(data)
    {
        private volatile bool _sent;

        public bool Sent => _sent;

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            _sent = true;
            return base.SerializeToStreamAsync(stream, context);
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            _sent = true;
            return base.SerializeToStreamAsync(stream, context, cancellationToken);
        }

        protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            _sent = true;
            base.SerializeToStream(stream, context, cancellationToken);
        }
    }
}
