using System.Collections.Concurrent;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Sdk;

/// <summary>
/// A stand-in for the maker's check, content and account servers over loopback: each path answers
/// with a scripted reply (text), or drops the connection (none); other paths answer 404. Every
/// request is recorded with its path, query and body.
/// </summary>
public sealed class MakerTestServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<Request, string?>> _answers = new(StringComparer.Ordinal);
    private readonly LoopbackServer _server;

    public MakerTestServer() => _server = new LoopbackServer(Handle);

    public string BaseUrl => _server.BaseUrl;

    public ConcurrentQueue<Request> Received { get; } = new();

    /// <summary>Makes this server the check and content (and account) server of the environment.</summary>
    public MakerTestServer Serve()
    {
        Kelmo.Environment.SetValue(MakerServers.CheckServerKey, BaseUrl);
        Kelmo.Environment.SetValue(MakerServers.ContentServerKey, BaseUrl);
        return this;
    }

    public void Answer(string path, string reply) => Answer(path, _ => reply);

    public void Answer(string path, Func<Request, string?> reply)
    {
        _statuses.TryRemove(path, out _);
        _answers[path] = reply;
    }

    /// <summary>The path answers the status with an empty body (such as the storage's 499, "no such file").</summary>
    public void AnswerStatus(string path, int status) => _statuses[path] = status;

    private readonly ConcurrentDictionary<string, int> _statuses = new(StringComparer.Ordinal);

    /// <summary>The path's requests lose their connection before any reply.</summary>
    public void Drop(string path) => Answer(path, _ => null);

    public Request[] To(string path) => Received.Where(r => r.Path == path).ToArray();

    private async Task Handle(HttpContext context)
    {
        var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        var request = new Request(context.Request.Path.Value ?? string.Empty, context.Request.QueryString.Value ?? string.Empty,
            body, context.Request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase));
        Received.Enqueue(request);
        if (_statuses.TryGetValue(request.Path, out var status))
        {
            context.Response.StatusCode = status;
            return;
        }

        if (!_answers.TryGetValue(request.Path, out var answer))
        {
            context.Response.StatusCode = 404;
            return;
        }

        var reply = answer(request);
        if (reply is null)
        {
            context.Abort();
            return;
        }

        await context.Response.WriteAsync(reply);
    }

    public void Dispose() => _server.Dispose();

    /// <summary>One received request: path, query (with its "?"), body text and headers.</summary>
    public sealed record Request(string Path, string Query, string Body, Dictionary<string, string> Headers);
}
