using Kelmo;

namespace Kickora.Tests.framework;

public class ScreenUtilTests
{
    [Theory]
    [InlineData(1080, 1920, true, false)]
    [InlineData(1080, 2160, true, true)]
    [InlineData(1080, 1900, false, false)]
    public void Tall_screens_are_told_by_their_aspect(int width, int height, bool normal, bool longScreen)
    {
        var aspect = ScreenUtil.Aspect(width, height);

        Assert.Equal(normal, ScreenUtil.IsNormal(aspect));
        Assert.Equal(longScreen, ScreenUtil.IsLongScreen(aspect));
    }

    [Fact]
    public void A_world_without_a_screen_has_the_portrait_reference_aspect()
    {
        Assert.True(ScreenUtil.IsNormal());
        Assert.False(ScreenUtil.IsLongScreen());
    }
}
