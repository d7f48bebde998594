using Kickora.Tests.Career;
using Kickora.Tests.Ui.Career;

namespace Kickora.Tests.Ui.Main;

/// <summary>The sponsorship offer: each deal says what it pays and what it costs, and the ones the balance
/// does not cover show their price as short.</summary>
public sealed class AdvocateUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public AdvocateUITests() => _world.Career.JoinTeam();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Deals_the_balance_does_not_cover_show_their_price_in_the_danger_tone()
    {
        CareerWorld.SetDiamonds(50);
        _world.Open(ScreenIds.AdvocateUI);
        _world.Ui.Wait(1);
        var offer = _world.Screen<AdvocateUI>(ScreenIds.AdvocateUI);
        var danger = TypeScale.Color(TextTone.Danger);

        Assert.NotEqual(danger, offer.lowLevel.Label!.Color);
        Assert.Equal(danger, offer.midLevel.Label!.Color);
        Assert.Equal(danger, offer.highLevel.Label!.Color);
        Assert.StartsWith("You get $", offer.lowLevel.Text);
    }
}
