using System.Collections.Concurrent;
using System.IO.Compression;
using Kickora.Tests.Framework;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Save;

/// <summary>
/// A storage server over loopback as the cloud saves expect one: it keeps each uploaded file, or
/// each entry of an uploaded archive, under its key and answers a download with the stored bytes,
/// or status 499 for a key it holds nothing under. A test may refuse requests with a status.
/// </summary>
public sealed class StorageTestServer : IDisposable
{
    private readonly LoopbackServer _server;

    public StorageTestServer()
    {
        _server = new LoopbackServer(Handle);
        Kelmo.Environment.SetValue(CloudStorage.ServerKey, _server.BaseUrl);
    }

    /// <summary>Key → stored bytes.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>The status to refuse a request with (path, key or none); none serves it.</summary>
    public Func<string, string?, int?> Refuse { get; set; } = static (_, _) => null;

    /// <summary>Keys whose download declares this body length (and sends nothing): a reply too large to take.</summary>
    public ConcurrentDictionary<string, long> DeclaredLength { get; } = new(StringComparer.Ordinal);

    public LoopbackServer.Received[] Requests(string path) =>
        _server.Requests.Where(r => r.PathAndQuery.StartsWith(path + "?", StringComparison.Ordinal)).ToArray();

    public static string KeyOf(LoopbackServer.Received request) =>
        System.Web.HttpUtility.ParseQueryString(new Uri("http://x" + request.PathAndQuery).Query)["file_name"] ?? string.Empty;

    /// <summary>Entry name → bytes of an uploaded archive.</summary>
    public static Dictionary<string, byte[]> Entries(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip), ZipArchiveMode.Read);
        return archive.Entries.ToDictionary(e => e.FullName, e =>
        {
            using var data = new MemoryStream();
            using (var stream = e.Open())
            {
                stream.CopyTo(data);
            }

            return data.ToArray();
        });
    }

    public void Dispose() => _server.Dispose();

    private async Task Handle(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var path = context.Request.Path.Value ?? string.Empty;
        string? key = context.Request.Query["file_name"];
        if (Refuse(path, key) is { } status)
        {
            context.Response.StatusCode = status;
            return;
        }

        if (path == CloudStorage.LoadPath && key is not null && DeclaredLength.TryGetValue(key, out var declared))
        {
            context.Response.ContentLength = declared;
            await context.Response.StartAsync();
            await context.Response.Body.FlushAsync();
            // The client refuses on the declared length alone; the connection then ends short.
            await Task.Delay(TimeSpan.FromSeconds(5), context.RequestAborted).ContinueWith(static _ => { });
            context.Abort();
            return;
        }

        switch (path)
        {
            case CloudStorage.SavePath:
                Files[key!] = body.ToArray();
                await context.Response.WriteAsync("{\"state\":0}");
                break;
            case CloudStorage.SaveZipPath:
                foreach (var (name, bytes) in Entries(body.ToArray()))
                {
                    Files[name] = bytes;
                }

                await context.Response.WriteAsync("{\"state\":0}");
                break;
            case CloudStorage.LoadPath when key is not null && Files.TryGetValue(key, out var stored):
                await context.Response.Body.WriteAsync(stored);
                break;
            default:
                context.Response.StatusCode = CloudStorage.NoSuchFileStatus;
                break;
        }
    }
}
