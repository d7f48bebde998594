/*
 * Tests the knock-out bracket at two levels: the whole map and its list of ties built from a cup
 * stage, and a single slot filled with hand-made tie data. The cup world supplies the clubs, the
 * clock and the framework host, and the UI harness runs on that same host. Slots follow bracket
 * order: eight first-round ties, four, two, then the final at index 14.
 */
using Engine.Testing;
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>The knock-out bracket's slots, headless on the manual clock.</summary>
public sealed class MatchMapComponentTests : IDisposable
{
    private readonly CupWorld _world = new(seed: 5);
    private readonly UiHarness _ui;

    /// <summary>
    /// The harness needs the host of the cup world, which exists by now because field initialisers
    /// run before the constructor body.
    /// </summary>
    public MatchMapComponentTests() => _ui = new UiHarness(_world.Football.Framework.Host);

    public void Dispose()
    {
        // The harness goes first because it runs on the world's host.
        _ui.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_stage_just_drawn_shows_the_eight_pairings_with_both_leg_captions_and_clears_the_later_slots()
    {
        var map = MatchMapComponent.Create(_ui.Root);
        // The clock is set before the season is made, and the season before its knock-out stage;
        // the map then reads the finished draw.
        GameTime.SetTime(CupWorld.Day(2024, "0701"));
        CupWorld.Cup.NewSeason();
        CupWorld.Cup.BeginEliminationStage();

        map.SetData(CupWorld.Cup.NowSeason!.eliminationStage);

        // A drawn tie that has not been played shows both captions, an empty score and 0 for the
        // club through.
        Assert.All(map.items.Take(8), s => Assert.Equal((true, true, "", 0), (s.dateTime1.Object.ActiveSelf, s.dateTime2.Object.ActiveSelf, s.score1.Value, s.Through)));
        Assert.All(map.items.Take(8), s => Assert.NotEqual(string.Empty, s.name1.Value));
        // A slot whose clubs are not known yet has an empty name and the icon numbered 0.
        Assert.All(map.items.Skip(8), s => Assert.Equal((string.Empty, "Sprites/ClubIcon/0"), (s.name1.Value, s.icon1.SpritePath)));
    }

    /// <summary>First leg and return leg from the first leg's home club's view.</summary>
    [Theory]
    [InlineData(2, 1, 1, 1, 1, "1-1")]
    [InlineData(0, 1, 1, 0, 2, "1-0")]
    [InlineData(1, 1, 3, 3, 2, "3-3")]
    public void A_played_tie_marks_the_club_through_on_aggregate_a_level_one_for_the_away_club(int h1, int a1, int h2, int a2, int through, string second)
    {
        // Both legs are given from club 1's side. In the first case 2-1 and 1-1 add up to 3-2, so
        // club 1 is through; in the second 0-1 and 1-0 make 1-1, and the level tie goes to club 2.
        var slot = FullScreenCLEliminationItem.Create(_ui.Root, "Slot", isFinal: false);

        slot.SetData(new EliminationItemData
        {
            homeTeamId = 1, awayTeamId = 2, homeTeamScore1 = h1, awayTeamScore1 = a1, homeTeamScore2 = h2, awayTeamScore2 = a2,
            state1 = BattleState.BATTLE_END, state2 = BattleState.BATTLE_END,
        });

        Assert.Equal((through, h1 + "-" + a1, second, true), (slot.Through, slot.score1.Value, slot.score2.Value, slot.resultImage.Object.ActiveSelf));
        // The result image is mirrored by a negative X scale when club 1 is through, and keeps its
        // plain scale for club 2.
        Assert.Equal(through == 1 ? -slot.resultImageScale.X : slot.resultImageScale.X, slot.resultImage.Rect.LocalScale.X);
        Assert.Equal((through == 1, through == 2), (slot.outline1.Enabled, slot.outline2.Enabled));
        Assert.Equal(through == 1 ? slot.winColor : slot.loseColor, slot.name1.Color);
    }

    [Fact]
    public void A_return_leg_decided_on_penalties_says_so_beside_its_score()
    {
        // The legs add up to 4-4, so club 2 is through as in the other level ties; the shoot-out
        // flag shows in the suffix of the second score.
        var slot = FullScreenCLEliminationItem.Create(_ui.Root, "Slot", isFinal: false);

        slot.SetData(new EliminationItemData
        {
            homeTeamId = 1, awayTeamId = 2, homeTeamScore1 = 1, awayTeamScore1 = 0, homeTeamScore2 = 3, awayTeamScore2 = 4,
            state1 = BattleState.BATTLE_END, state2 = BattleState.BATTLE_END, shootout2 = true,
        });

        Assert.Equal(("1-0", "3-4 pens", 2), (slot.score1.Value, slot.score2.Value, slot.Through));
    }

    [Fact]
    public void The_ties_of_a_played_edition_fill_all_fifteen_slots_in_bracket_order_with_both_legs()
    {
        var stage = CupWorld.PlayEdition(2024).eliminationStage;

        var ties = MatchMapComponent.BuildTies(stage);

        // Eight, four, two and one ties make 15. The first 14 have two finished legs, and the
        // final comes last with a single match.
        Assert.Equal(15, ties.Count);
        Assert.All(ties.Take(14), t => Assert.Equal((BattleState.BATTLE_END, BattleState.BATTLE_END), (t.state1, t.state2)));
        Assert.Equal((stage.AllList[0].ClubId, stage.AllList[1].ClubId), (ties[0].homeTeamId, ties[0].awayTeamId));
        var final = stage.Courses.Values.Last().BattleDic.Values.Single();
        Assert.Equal((final.HomeId, final.AwayId, final.HomeGoal), (ties[14].homeTeamId, ties[14].awayTeamId, ties[14].homeTeamScore1));
        // A level score in the final counts for the away side here, hence the greater-or-equal
        // test.
        var winner = ties[14].awayTeamScore1 >= ties[14].homeTeamScore1 ? ties[14].awayTeamId : ties[14].homeTeamId;
        Assert.Equal(stage.GetPlayingClubs().Single().ClubId, winner);
    }

    [Fact]
    public void The_users_club_is_named_in_his_tone_and_its_badge_pulses_after_two_seconds()
    {
        // The user must hold club 2 before the slot gets its data, so that the slot can tell which
        // side is his.
        _world.UserJoins(2);
        var slot = FullScreenCLEliminationItem.Create(_ui.Root, "Slot", isFinal: true);

        slot.SetData(new EliminationItemData { homeTeamId = 1, awayTeamId = 2 });
        // Checks on both sides of the two-second mark: at 1.9 s the badge is at rest, at 2.5 s it
        // has grown. The other club's badge never leaves its rest scale in these checks.
        _ui.Wait(1.9);
        Assert.Equal(slot.iconScale, slot.icon2.Rect.LocalScale.X, 3);
        _ui.Wait(0.6);

        Assert.Equal(slot.userColor, slot.name2.Color);
        Assert.True(slot.icon2.Rect.LocalScale.X > slot.iconScale);
        Assert.Equal(slot.iconScale, slot.icon1.Rect.LocalScale.X, 3);
        Assert.True(slot.vsText.Object.ActiveSelf);
    }
}
