/*
 * Creates the cup's fixture and pairing items under a headless UI root and reads back their texts
 * and sprite paths. Each test fills the items through SetData with clubs 1 to 3 of the small
 * football world. The harness uses that world's host, so it is disposed before the world.
 */
using Engine.Testing;

namespace Kickora.Tests.Football;

/// <summary>The cup's fixture and pairing items, headless.</summary>
public sealed class CupStageItemTests : IDisposable
{
    private readonly FootballWorld _world = new();
    private readonly UiHarness _ui;

    public CupStageItemTests() => _ui = new UiHarness(_world.Framework.Host);

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_group_fixture_shows_both_clubs_with_badges_and_its_day_month_first_without_a_leading_zero()
    {
        var item = GroupStageBeginItem.Create(_ui.Root);

        item.SetData(new BattleMiniData { HomeId = 1, AwayId = 2, Time = CupWorld.Day(2025, "0617") });

        Assert.Equal(("Club 1", "Club 2", "6-17"), (item.HomeTeamName.Value, item.AwayTeamName.Value, item.BattleDate.Value));
        // Both paths end in 1 because the test clubs share the icon "1"; it is not the club id.
        Assert.Equal(("Sprites/ClubIcon/1", "Sprites/ClubIcon/1"), (item.HomeTeamIcon.SpritePath, item.AwayTeamIcon.SpritePath));
    }

    [Fact]
    public void A_fixture_or_pairing_of_a_club_that_no_longer_exists_leaves_the_item_as_it_was()
    {
        var fixture = GroupStageBeginItem.Create(_ui.Root);
        var pairing = EliminationStageBeginItem.Create(_ui.Root);
        fixture.SetData(new BattleMiniData { HomeId = 1, AwayId = 2, Time = CupWorld.Day(2025, "0305") });
        pairing.SetData(2, 3);

        // Here the home club exists and the away club does not; the pairing below has it the other
        // way round. Neither side may be changed, nor the date.
        fixture.SetData(new BattleMiniData { HomeId = 3, AwayId = 99, Time = CupWorld.Day(2025, "0412") });
        pairing.SetData(99, 1);

        Assert.Equal(("Club 1", "Club 2", "3-05"), (fixture.HomeTeamName.Value, fixture.AwayTeamName.Value, fixture.BattleDate.Value));
        Assert.Equal(("Club 2", "Club 3"), (pairing.HomeTeamName.Value, pairing.AwayTeamName.Value));
    }
}
