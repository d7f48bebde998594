/*
 * Plays a seeded world-cup season up to chosen days, feeds its stages to the cup views built under
 * a test UI root, and compares texts, sprite paths and active flags with the season's own data.
 * PlayKnockOutTo brings the season to the wanted round, and only then does a test create a view
 * and call its set-data method, because the view shows the state at that moment. Scrolling and
 * animation also need time to pass, which the tests supply through _ui.Step and _ui.Wait.
 */
using Engine.Testing;

namespace Kickora.Tests.Football;

/// <summary>The world cup in the cup views, headless: bracket slots, group tables, stage items and the
/// bracket animation's steps by the stage's last round.</summary>
public sealed class WorldCupBracketTests : IDisposable
{
    private readonly WorldCupWorld _world = new(seed: 3);
    private readonly UiHarness _ui;
    /// <summary>
    /// A fresh edition for each test case, so rounds played in one test do not show up in another.
    /// </summary>
    private readonly WCLSeason _season;

    public WorldCupBracketTests()
    {
        _ui = new UiHarness(_world.Football.Framework.Host);
        _season = WorldCupWorld.NewEdition();
    }

    public void Dispose()
    {
        // The UI harness runs on the host of the world's framework, so it has to go before the
        // world does.
        _ui.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Plays the group rounds, opens the knock-out stage and then plays the given days. The order
    /// matters: the knock-out pairs come from the group results, and each round's pairs from the
    /// round before, so days must be passed in ascending order.
    /// </summary>
    private void PlayKnockOutTo(params string[] days)
    {
        _season.PlayDueRounds();
        _season.BeginEliminationStage();
        foreach (var day in days)
        {
            _season.BattleByDate(WorldCupWorld.Day(day));
        }
    }

    [Fact]
    public void After_the_round_of_16_its_eight_matches_show_played_the_quarter_finals_paired_and_the_later_slots_empty()
    {
        // A single call for 0704 is enough to settle all eight matches of the round of 16.
        PlayKnockOutTo("0704");
        var map = MatchMapComponent.Create(_ui.Root);

        map.SetWCLData(_season.EliminationStage);

        var first = _season.EliminationStage.Courses.Values.First().BattleDic.Values.ToList();
        for (var k = 0; k < 8; k++)
        {
            var slot = map.items[k];
            // Through is 1 when the home side goes on and 2 when the away side does: 2-1 expects
            // 1, while 0-2 and also a level score expect 2.
            Assert.Equal((first[k].HomeGoal + "-" + first[k].AwayGoal, first[k].AwayGoal >= first[k].HomeGoal ? 2 : 1), (slot.score1.Value, slot.Through));
            Assert.Equal(NationalTeamManager.Instance.GetNationalTeam(first[k].HomeId)!.Name, slot.name1.Value);
            Assert.Equal("Sprites/NationalTeamIcon/" + first[k].AwayId, slot.icon2.SpritePath);
            // A played slot puts the whole result in its first score text, so the second score and
            // the versus text are hidden and the result image is shown.
            Assert.Equal((false, false, true), (slot.score2.Object.ActiveSelf, slot.vsText.Object.ActiveSelf, slot.resultImage.Object.ActiveSelf));
        }

        // Slots 8 to 11 are the quarter-finals: both teams are known, so there are names, but
        // Through is 0 and the score is empty.
        Assert.All(map.items.Skip(8).Take(4), s => Assert.Equal((0, true, ""), (s.Through, s.vsText.Object.ActiveSelf, s.score1.Value)));
        Assert.All(map.items.Skip(8).Take(4), s => Assert.NotEqual(string.Empty, s.name1.Value));
        // From slot 12 on no team is known yet, which shows as an empty name and the icon with id
        // 0.
        Assert.All(map.items.Skip(12), s => Assert.Equal((string.Empty, "Sprites/ClubIcon/0", true), (s.name1.Value, s.icon1.SpritePath, s.vsText.Object.ActiveSelf)));
    }

    [Fact]
    public void A_match_a_penalty_shoot_out_decided_is_marked_so_under_its_score_and_no_other_is()
    {
        PlayKnockOutTo("0704");
        var first = _season.EliminationStage.Courses.Values.First().BattleDic.Values.ToList();
        // Sets the flag by hand on the fourth match, and before SetWCLData, which copies it to the
        // slot. The expected list also relies on no other match of this seeded round having gone
        // to a shoot-out.
        first[3].InShootoutTime = true;
        var map = MatchMapComponent.Create(_ui.Root);

        map.SetWCLData(_season.EliminationStage);

        Assert.Equal([false, false, false, true, false, false, false, false], map.items.Take(8).Select(static s => s.penaltyText.Object.ActiveSelf));
        Assert.All(map.items.Skip(8), static s => Assert.False(s.penaltyText.Object.ActiveSelf));

        // Emptied again (a new edition's bracket), the slot forgets the mark.
        map.items[3].WCLClear();
        Assert.False(map.items[3].penaltyText.Object.ActiveSelf);
    }

    [Fact]
    public void A_finished_edition_fills_the_fifteen_slots_without_the_third_place_match_the_final_last()
    {
        PlayKnockOutTo("0704", "0709", "0713", "0716", "0717");

        var matches = MatchMapComponent.BuildWCLMatches(_season.EliminationStage);

        // The rounds give 8 + 4 + 2 + 1 = 15 slots; counting the third-place match would make 16.
        Assert.Equal(15, matches.Count);
        var final = _season.EliminationStage.Courses.Values.Single(static r => r.RoundType == WCLRoundType.FINALS).BattleDic.Values.Single();
        // The final takes the last index, 14, even though the third-place match is played between
        // the semi-finals and it.
        Assert.Equal((final.HomeId, final.AwayId, final.Time), (matches[14].homeTeamId, matches[14].awayTeamId, matches[14].Time));
        var bronze = _season.EliminationStage.Courses.Values.Single(static r => r.RoundType == WCLRoundType.BRONZE_FINAL).BattleDic.Values.Single();
        Assert.DoesNotContain(matches, m => m.homeTeamId == bronze.HomeId && m.awayTeamId == bronze.AwayId);
    }

    [Fact]
    public void The_world_cup_group_tables_rank_each_team_by_its_place_in_the_group_with_its_national_badge()
    {
        _season.PlayDueRounds();
        // Not full screen: the list stays at its top rather than scrolling to the user's nation.
        var list = FullScreenChampionLeagueRankScroller.Create(_ui.Root, isFullScreen: false);
        list.SetData(_season.GroupStage);
        _ui.Step();
        _ui.Step();

        // Eight groups take five rows each, one row ahead of the four teams, which makes 40. Group
        // 1's teams are therefore at positions 1 to 4.
        Assert.Equal(40, list.Data.Count);
        var teams = _season.GroupStage.Groups[1].TeamList;
        var rows = Enumerable.Range(1, 4).Select(i => Assert.IsType<FullScreenWCLTeamVH>(list.GetItemViewsHolderIfVisible(i))).ToList();
        Assert.Equal(["1", "2", "3", "4"], rows.Select(static r => r.rankText.Value));
        Assert.Equal(teams.Select(static t => t.Team.Name), rows.Select(static r => r.clubNameText.Value));
        Assert.Equal(teams.Select(static t => "Sprites/NationalTeamIcon/" + t.Id), rows.Select(static r => r.clubIcon.SpritePath));
        Assert.Equal(teams[0].GetScore().ToString(System.Globalization.CultureInfo.InvariantCulture), rows[0].scoreText.Value);
    }

    [Fact]
    public void Full_screen_the_group_tables_open_at_the_group_of_the_users_nation()
    {
        _season.PlayDueRounds();
        // Chooses the third team of group 3 and not its first, to show that the list opens at the
        // group rather than at the team's own row.
        User.Instance.Model!.NationTeamId = _season.GroupStage.Groups[3].TeamList[2].Id;
        var list = FullScreenChampionLeagueRankScroller.Create(_ui.Root, isFullScreen: true);
        list.SetData(_season.GroupStage);
        _ui.Step();
        _ui.Step();

        // Groups 1 and 2 fill 2 x 5 = 10 rows, so group 3 begins ten row heights down.
        Assert.Equal(10 * FullScreenChampionLeagueRankScroller.RowHeight, list.ScrollRect!.Content!.AnchoredY, 1);
    }

    [Fact]
    public void The_stage_items_show_a_world_cup_fixture_and_pairing_and_leave_an_unknown_team_alone()
    {
        var fixture = GroupStageBeginItem.Create(_ui.Root);
        var pairing = EliminationStageBeginItem.Create(_ui.Root);

        fixture.SetWCLData(new BattleMiniData { HomeId = 1001, AwayId = 1002, Time = WorldCupWorld.Day("0618") });
        pairing.SetWCLData(1003, 1004);
        // No national team has id 99, so this second call must leave the names of 1003 and 1004
        // from the call before.
        pairing.SetWCLData(1003, 99);

        var names = NationalTeamManager.Instance;
        // The date text drops the leading zero of the month: 0618 becomes 6-18.
        Assert.Equal((names.GetNationalTeam(1001)!.Name, "6-18", "Sprites/NationalTeamIcon/1002"), (fixture.HomeTeamName.Value, fixture.BattleDate.Value, fixture.AwayTeamIcon.SpritePath));
        Assert.Equal((names.GetNationalTeam(1003)!.Name, names.GetNationalTeam(1004)!.Name), (pairing.HomeTeamName.Value, pairing.AwayTeamName.Value));
    }

    /// <summary>
    /// Each case adds one day, and the step follows the round played last. After 0716, the
    /// third-place match, there is no step, since that match has no slot in the bracket.
    /// </summary>
    [Theory]
    [InlineData(new[] { "0704" }, ChampionFX.Step.FirstRoundDecided)]
    [InlineData(new[] { "0704", "0709" }, ChampionFX.Step.SecondRoundDecided)]
    [InlineData(new[] { "0704", "0709", "0713" }, ChampionFX.Step.SemiFinalsDecided)]
    [InlineData(new[] { "0704", "0709", "0713", "0716" }, ChampionFX.Step.None)]
    [InlineData(new[] { "0704", "0709", "0713", "0716", "0717" }, ChampionFX.Step.Final)]
    public void The_bracket_animation_plays_the_step_of_the_round_the_stage_played_last(string[] days, ChampionFX.Step step)
    {
        PlayKnockOutTo(days);
        var map = MatchMapComponent.Create(_ui.Root);
        var fx = ChampionFX.Attach(map);
        // Counts the callbacks, so a finish reported twice fails just as a missing one does.
        var finished = 0;
        fx.onFinished = () => finished++;
        map.SetWCLData(_season.EliminationStage);

        fx.Play(_season.EliminationStage);

        Assert.Equal(step, fx.Current);
        // Waits slightly past the animation's length. The case without a step must report its
        // finish as well.
        _ui.Wait(fx.Duration + 0.05);
        Assert.Equal(1, finished);
    }
}
