using Kelmo;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Framework;

public class NetworkResourcesTests : IDisposable
{
    // A 1 x 2 PNG header is all the sprite reads of the picture.
    private static readonly byte[] Png =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
        0, 0, 0, 1, 0, 0, 0, 2, 8, 6, 0, 0, 0,
    ];

    public void Dispose() => NetworkResources.Clear();

    [Fact]
    public void A_picture_is_downloaded_once_and_then_served_from_the_cache()
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(Png).AsTask());
        using var world = new FrameworkWorld();
        var address = server.BaseUrl + "/avatar.png";

        var first = NetworkResources.LoadSprite(address);
        Assert.True(world.PumpUntil(() => first.IsCompleted));
        var sprite = FrameworkWorld.ResultOf(first)!;
        var second = NetworkResources.LoadSprite(address);

        Assert.Equal((1, 2), (sprite.Width, sprite.Height));
        Assert.True(second.IsCompleted);
        Assert.Same(sprite, FrameworkWorld.ResultOf(second));
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_failed_or_unreadable_download_gives_none_and_is_tried_again()
    {
        using var server = LoopbackServer.Answering("not a picture");
        using var world = new FrameworkWorld();
        var address = server.BaseUrl + "/broken.png";

        var first = NetworkResources.LoadSprite(address);
        Assert.True(world.PumpUntil(() => first.IsCompleted));
        var second = NetworkResources.LoadSprite(address);
        Assert.True(world.PumpUntil(() => second.IsCompleted));

        Assert.Null(FrameworkWorld.ResultOf(first));
        Assert.Equal(2, server.Requests.Count);
        Assert.Null(FrameworkWorld.ResultOf(NetworkResources.LoadSprite("")));
    }
}
