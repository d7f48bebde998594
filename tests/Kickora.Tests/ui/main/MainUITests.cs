using Kelmo;

namespace Kickora.Tests.ui.main;

public sealed class MainUITests
{
    [Fact]
    public void A_new_career_opens_the_hub_with_the_driver_and_the_first_tutorial_step()
    {
        using var world = new HubWorld();
        var hub = world.Hub;

        Assert.Equal("Ada Lane", hub.nameText.Value);
        Assert.Equal(GameTime.GetNowTimeDate(), hub.dateText.Value);
        Assert.Equal(Lang.Get(LangID.UIFreeClubPlayer), hub.clubText.Value);
        Assert.False(hub.clubIcon.Object.ActiveSelf);
        Assert.True(hub.internationalCoinBack.ActiveSelf);
        Assert.False(hub.coinBack.ActiveSelf);
        world.Ui.StepUntil("the tutorial", () => world.IsShown(ScreenIds.TutorialUI));
        Assert.Equal((int)TutorialEnums.TutorialId.GameStart, world.Screen<TutorialUI>(ScreenIds.TutorialUI).tutorialId);
        Assert.Empty(world.Errors);
    }
}
