using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The ability-points screen: the experience still to spend, and leaving when nothing can take it.</summary>
public sealed class PropertyUITests : IDisposable
{
    private readonly RaceChainWorld _world = new(SeasonWorld.Round(1, 1011, 1, 2));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Three_portions_of_forty_with_a_bonus_of_ten_show_150_and_next_goes_on_when_no_ability_can_take_them()
    {
        var user = User.Instance;
        (user.AssignedExp, user.AssignedExpCount, user.MedicineExp) = (40, 3, 10);
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.PropertyUI);
        _world.Until(ScreenIds.PropertyUI);
        var screen = _world.Screen<PropertyUI>(ScreenIds.PropertyUI);
        Assert.Equal("150", screen.experienceText.Value);
        Assert.Equal(3, screen.expPoint.Children.Count(static c => !c.IsDestroyed));

        // The driver of this small world has none of his position's abilities, so nothing can take the portions.
        Assert.True(screen.IsAllAbilityMax());
        var ended = _world.ChainsEnded;
        _world.Press("PropertyUI/Foot/Buttons/nextBtn");
        _world.Ui.StepUntil("chain ended", () => _world.ChainsEnded > ended);
        Assert.False(screen.Object.ActiveSelf && screen.IsVisible);
    }
}
