using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Pictures, sprites, sound clips and asset bundles downloaded by address, kept for the whole run under
/// their address. A failed download, or one that is not of the kind asked for, gives none and is not
/// kept, so a later load tries again; a load of an address already on its way waits for that download
/// instead of starting another. An address is kept as one kind: asking for it as another kind gives none.
/// At most <see cref="MaxKept"/> downloads are kept; past it the oldest is forgotten.
/// </summary>
public static class NetworkResources
{
    private const int DownloadTimeoutSeconds = 10;

    /// <summary>How many downloads are kept at once.</summary>
    public const int MaxKept = 256;

    // The kept addresses, oldest first.
    private static readonly Queue<string> Kept = new();

    /// <summary>Every successful download by address, of all kinds. Main thread only.</summary>
    public static readonly Dictionary<string, object> buffer = new(StringComparer.Ordinal);

    /// <summary>The PNG picture at <paramref name="uri"/>, or none.</summary>
    public static System.Threading.Tasks.Task<Texture2D?> LoadTexture2D(string? uri) =>
        Load(uri, static (address, bytes) => Texture2D.FromPng(address, bytes));

    /// <summary>A sprite covering the whole PNG picture at <paramref name="uri"/>, or none.</summary>
    public static System.Threading.Tasks.Task<Sprite?> LoadSprite(string? uri) =>
        Load(uri, static (address, bytes) => Texture2D.FromPng(address, bytes)?.ToSprite());

    /// <summary>A sprite of the PNG picture at <paramref name="uri"/> no larger than
    /// <paramref name="maxBytes"/> and <paramref name="maxPixels"/> once decoded, or none.</summary>
    public static System.Threading.Tasks.Task<Sprite?> LoadSprite(string? uri, int maxBytes, long maxPixels) =>
        Load(uri, (address, bytes) => Texture2D.FromPng(address, bytes) is { } picture && (long)picture.Width * picture.Height <= maxPixels
            ? picture.ToSprite() : null, maxBytes);

    /// <summary>The sound at <paramref name="uri"/> as a clip of <paramref name="audioType"/> (recognised
    /// from the file for <see cref="AudioType.Unknown"/>), or none when it is no sound of that type.</summary>
    public static System.Threading.Tasks.Task<AudioClip?> LoadAudioClip(string? uri, AudioType audioType) =>
        Load(uri, (address, bytes) => AudioClip.FromBytes(ClipName(address), bytes, audioType));

    /// <summary>The ZIP archive at <paramref name="uri"/> as an asset bundle, or none.</summary>
    public static System.Threading.Tasks.Task<AssetBundle?> LoadAssetBundle(string? uri) =>
        Load(uri, static (address, bytes) => AssetBundle.FromZip(address, bytes));

    /// <summary>Forgets every download.</summary>
    public static void Clear()
    {
        buffer.Clear();
        Kept.Clear();
        OnTheirWay.Clear();
    }

    private static System.Threading.Tasks.Task<T?> Load<T>(string? uri, Func<string, byte[], T?> make, int maxBytes = HttpService.MaxReplyBytes)
        where T : class
    {
        if (string.IsNullOrEmpty(uri))
        {
            return System.Threading.Tasks.Task.FromResult<T?>(null);
        }

        if (buffer.TryGetValue(uri, out var cached))
        {
            if (cached is T kept)
            {
                return System.Threading.Tasks.Task.FromResult<T?>(kept);
            }

            // Failing the caller with a cast error would break a screen over a picture; it gets none instead.
            EngineLog.Error("NetworkResources " + HttpService.UrlForLog(uri) + " is kept as " + cached.GetType().Name + ", not as " + typeof(T).Name);
            return System.Threading.Tasks.Task.FromResult<T?>(null);
        }

        if (OnTheirWay.TryGetValue(uri, out var coming))
        {
            return Arrived<T>(coming);
        }

        var result = new TaskCompletionSource<object?>();
        var http = HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");
        OnTheirWay[uri] = result.Task;
        http.AsyncDownload(uri, bytes =>
        {
            OnTheirWay.Remove(uri);
            var made = bytes is null ? null : make(uri, bytes);
            if (made is not null)
            {
                Keep(uri, made);
            }

            result.TrySetResult(made);
        }, DownloadTimeoutSeconds, maxBytes);
        return Arrived<T>(result.Task);
    }

    // Downloads on their way, by address (main thread only, as the kept ones).
    private static readonly Dictionary<string, System.Threading.Tasks.Task<object?>> OnTheirWay = new(StringComparer.Ordinal);

    private static async System.Threading.Tasks.Task<T?> Arrived<T>(System.Threading.Tasks.Task<object?> download)
        where T : class => await download as T;

    private static void Keep(string uri, object made)
    {
        if (!buffer.ContainsKey(uri))
        {
            while (Kept.Count >= MaxKept && Kept.TryDequeue(out var oldest))
            {
                buffer.Remove(oldest);
            }

            Kept.Enqueue(uri);
        }

        buffer[uri] = made;
    }

    /// <summary>The last path segment of an address without its extension; the address itself when it has none.</summary>
    private static string ClipName(string uri)
    {
        var path = Uri.TryCreate(uri, UriKind.Absolute, out var parsed) ? parsed.AbsolutePath : uri;
        var name = Path.GetFileNameWithoutExtension(path.TrimEnd('/'));
        return name.Length > 0 ? name : uri;
    }
}
