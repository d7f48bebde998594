/*
 * Runs NetworkResources against a loopback HTTP server to pin down what each kind of load makes of
 * the received bytes, and how its cache and shared downloads behave. Load maps a kind name to the
 * typed call and Loaded widens the result to object, so one theory can cover textures, sprites,
 * sounds and bundles. LoadNow also pumps the world until the task ends, and the count in
 * server.Requests tells whether a result came over the network or from memory. The cache is
 * static, so Dispose clears it after each test.
 */
using System.IO.Compression;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

public class NetworkResourcesTests : IDisposable
{
    // A 1 x 2 PNG header is all the picture reads of the file.
    private static readonly byte[] Png =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
        0, 0, 0, 1, 0, 0, 0, 2, 8, 6, 0, 0, 0,
    ];

    /// <summary>
    /// Twelve bytes: the RIFF tag, a little-endian size of 4 that covers just the WAVE tag, and
    /// that tag. There is no format or data chunk, so a sound load that passes has accepted the
    /// header alone.
    /// </summary>
    private static readonly byte[] Wav = [.. "RIFF"u8, 4, 0, 0, 0, .. "WAVE"u8];

    private static readonly byte[] NotAnything = "not a picture"u8.ToArray();

    public void Dispose() => NetworkResources.Clear();

    private static byte[] Zip()
    {
        using var memory = new MemoryStream();
        // Disposing the archive writes the zip's central directory, so this block must end before
        // ToArray is called. leaveOpen keeps the archive from closing a stream that the outer
        // using owns.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = zip.CreateEntry("Sprites/badge.png").Open();
            entry.Write(Png);
        }

        return memory.ToArray();
    }

    /// <summary>The loads by kind name, each giving what it made or none.</summary>
    private static Task<object?> Load(string kind, string uri) => kind switch
    {
        "texture" => Loaded(NetworkResources.LoadTexture2D(uri)),
        "sprite" => Loaded(NetworkResources.LoadSprite(uri)),
        "wav" => Loaded(NetworkResources.LoadAudioClip(uri, AudioType.Wav)),
        "ogg" => Loaded(NetworkResources.LoadAudioClip(uri, AudioType.Ogg)),
        "any sound" => Loaded(NetworkResources.LoadAudioClip(uri, AudioType.Unknown)),
        "bundle" => Loaded(NetworkResources.LoadAssetBundle(uri)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Task&lt;T&gt; is not covariant, so a Task&lt;Sprite?&gt; cannot be returned as a
    /// Task&lt;object?&gt;; awaiting it here rewraps the result and passes on any exception.
    /// </summary>
    private static async Task<object?> Loaded<T>(Task<T?> load) where T : class => await load;

    private static object? LoadNow(FrameworkWorld world, string kind, string uri)
    {
        var load = Load(kind, uri);
        // The download advances while the world is pumped, and the assertion turns a load that
        // never ends into a failed test before its result is read.
        Assert.True(world.PumpUntil(() => load.IsCompleted));
        return FrameworkWorld.ResultOf(load);
    }

    public static TheoryData<string, byte[], string> Downloads => new()
    {
        { "texture", Png, "1x2" },
        { "sprite", Png, "1x2" },
        { "wav", Wav, "Wav voice" },
        { "any sound", Wav, "Wav voice" },
        { "bundle", Zip(), "Sprites/badge.png" },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void A_download_is_made_once_and_then_served_from_the_cache(string kind, byte[] body, string made)
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(body).AsTask());
        using var world = new FrameworkWorld();
        // The .bin extension names none of the kinds, so the outcome must come from the bytes and
        // the kind asked. The clip's expected name, voice, is the file name without its extension.
        var address = server.BaseUrl + "/files/voice.bin";

        var first = LoadNow(world, kind, address);
        // Nothing pumps the world after this call, so the later IsCompleted check proves that the
        // cache answers at once.
        var second = Load(kind, address);

        Assert.Equal(made, first switch
        {
            Texture2D t => t.Width + "x" + t.Height,
            Sprite s => s.Width + "x" + s.Height,
            AudioClip c => c.Type + " " + c.Name,
            AssetBundle b => string.Join(",", b.GetAllAssetNames()),
            _ => "none",
        });
        Assert.True(second.IsCompleted);
        Assert.Same(first, FrameworkWorld.ResultOf(second));
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Two_loads_of_one_address_before_the_first_arrives_share_one_download()
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(Png).AsTask());
        using var world = new FrameworkWorld();
        var address = server.BaseUrl + "/pictures/rosa.png";

        // Both calls are made before the world is pumped, so the second finds no finished sprite
        // and has to join the pending download.
        var first = NetworkResources.LoadSprite(address);
        var second = NetworkResources.LoadSprite(address);
        Assert.True(world.PumpUntil(() => first.IsCompleted && second.IsCompleted));

        Assert.NotNull(FrameworkWorld.ResultOf(first));
        Assert.Same(FrameworkWorld.ResultOf(first), FrameworkWorld.ResultOf(second));
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("texture")]
    [InlineData("sprite")]
    [InlineData("ogg")]
    [InlineData("any sound")]
    [InlineData("bundle")]
    public void A_download_not_of_the_kind_asked_gives_none_and_is_tried_again(string kind)
    {
        // The wave file is no picture, no bundle and no Ogg sound; it is a sound only for the wave kind.
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(kind == "any sound" ? NotAnything : Wav).AsTask());
        using var world = new FrameworkWorld();
        var address = server.BaseUrl + "/files/wrong";

        Assert.Null(LoadNow(world, kind, address));
        // The second null must cost a second request: a body that could not be used is not
        // remembered, so the address can succeed later.
        Assert.Null(LoadNow(world, kind, address));
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData("texture")]
    [InlineData("bundle")]
    public void A_failed_download_or_no_address_gives_none(string kind)
    {
        using var world = new FrameworkWorld();

        Assert.Null(LoadNow(world, kind, LoopbackServer.UnusedAddress() + "/gone.png"));
        Assert.Null(LoadNow(world, kind, ""));
        // Neither the unreachable address nor the empty one may leave an entry behind, or a later
        // load would find it.
        Assert.Empty(NetworkResources.buffer);
    }

    [Theory]
    [InlineData("sprite", "texture")]
    [InlineData("texture", "bundle")]
    [InlineData("sprite", "any sound")]
    public void An_address_kept_as_one_kind_gives_none_with_an_error_when_asked_as_another(string kept, string asked)
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(Png).AsTask());
        using var world = new FrameworkWorld();
        var address = server.BaseUrl + "/avatar.png";
        Assert.NotNull(LoadNow(world, kept, address));

        // The refusal needs no pumping and no second request: the kept entry is found, its kind
        // differs, and the load ends at once with null and a logged error.
        var other = Load(asked, address);

        Assert.True(other.IsCompleted);
        Assert.Null(FrameworkWorld.ResultOf(other));
        Assert.Contains(world.Messages(LogType.Error), m => m.Contains("is kept as", StringComparison.Ordinal));
        Assert.Single(server.Requests);
    }
}
