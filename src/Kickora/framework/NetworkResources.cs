using Engine.Platform;

namespace Kelmo;

/// <summary>
/// Pictures downloaded by address, kept for the whole run under their address. A failed download
/// gives none and is not kept, so a later load tries again; two loads of one address before the first
/// completes both download.
/// </summary>
public static class NetworkResources
{
    private const int DownloadTimeoutSeconds = 10;

    /// <summary>Every successful download by address. Main thread only.</summary>
    public static readonly Dictionary<string, object> buffer = new(StringComparer.Ordinal);

    /// <summary>The sprite of the PNG picture at <paramref name="uri"/>, or none.</summary>
    public static System.Threading.Tasks.Task<Sprite?> LoadSprite(string? uri)
    {
        if (string.IsNullOrEmpty(uri))
        {
            return System.Threading.Tasks.Task.FromResult<Sprite?>(null);
        }

        if (buffer.TryGetValue(uri, out var cached))
        {
            // An address is loaded as one kind only.
            return System.Threading.Tasks.Task.FromResult<Sprite?>((Sprite)cached);
        }

        var result = new TaskCompletionSource<Sprite?>();
        var http = HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");
        http.AsyncDownload(uri, bytes =>
        {
            var sprite = bytes is null ? null : Resources.SpriteFromPng(uri, bytes);
            if (sprite is not null)
            {
                buffer[uri] = sprite;
            }

            result.TrySetResult(sprite);
        }, DownloadTimeoutSeconds);
        return result.Task;
    }

    /// <summary>Forgets every download.</summary>
    public static void Clear() => buffer.Clear();
}
