/*
 * Checks single row widgets of the race, team and round lists, without opening the screens that
 * hold them. Tests that build a widget first create a ScreenWorld and hang the row under its UI
 * root; the sprite and date cases call static helpers and need none. Layout tests switch marks on
 * or off, call Design.FitTrailing, let the UI run briefly and then compare world corners.
 * RatedDriver stands in for a driver whose ability levels are known.
 */
using Engine.Ui;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The rows of the qualifying classification and of the team panel: session backgrounds, driver ratings and
/// standings, and a round's dates and points.</summary>
public sealed class RaceRowWidgetsTests
{
    /// <summary>
    /// Odd and even indexes alternate within a session: round 1 uses jiu_29 and jiu_30, round 2
    /// jiu_27 and jiu_28. Round 3 with an odd index gives jiu_25, and round 0 with an even one
    /// jiu_26.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "jiu_29")]
    [InlineData(1, 2, "jiu_30")]
    [InlineData(2, 3, "jiu_27")]
    [InlineData(2, 0, "jiu_28")]
    [InlineData(3, 5, "jiu_25")]
    [InlineData(0, 4, "jiu_26")]
    public void A_qualifying_row_takes_the_background_of_the_session_it_ended_in_by_parity(int finalRound, int index, string sprite) =>
        Assert.Equal("Sprites/Race/" + sprite, QualifyingResultPlayerItem.Background(finalRound, index));

    /// <summary>
    /// Home offsets are positive and away offsets negative; from index 3 on, the badge is expected
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 115f)]
    [InlineData(true, 2, 47f)]
    [InlineData(true, 3, 0f)]
    [InlineData(false, 0, -120.6f)]
    [InlineData(false, 1, -90.2f)]
    [InlineData(false, 2, -46.6f)]
    [InlineData(false, 5, 0f)]
    public void A_badge_of_the_first_three_rows_stands_at_its_place_across_a_home_or_away_row(bool home, int index, float x)
    {
        using var world = ScreenWorld.OverSeason(string.Empty);
        var row = new PlayerItem(world.Ui.Root);
        // The cast picks the overload, since a bare null would not say which SetData is meant. The
        // fill also tells the row which side it is on, before SetPosition is called.
        row.SetData((ChampionshipRaceResult?)null, home, 0, false);
        var image = new Engine.Runtime.SceneObject("image", world.Ui.Root).Rect;

        row.SetPosition(image, index);

        Assert.Equal(x, image.AnchoredX);
    }

    [Fact]
    public void Every_fill_hides_the_football_badges()
    {
        using var world = ScreenWorld.OverSeason(string.Empty);
        var row = new PlayerItem(world.Ui.Root);
        // Switched on first, so the check proves that the fill hides them and not merely that they
        // start hidden.
        foreach (var badge in new[] { row.cardImg, row.captainImg, row.goalImg })
        {
            badge.Object.SetActive(true);
        }

        row.SetData((PenaltyPlayerInfo?)null, 0);

        Assert.All(new[] { row.cardImg, row.captainImg, row.goalImg }, b => Assert.False(b.Object.ActiveSelf));
    }

    /// <summary>
    /// Id 9999 is treated as the user: 10 / 2.1 + 41 ≈ 45.8 and 50 / 2.1 + 41 ≈ 64.8, and their sum
    /// over 12 is about 9.2, shown as 9. Another driver's levels count as they are: 60 / 12 = 5.
    /// The divisor stays 12 although just two levels are given.
    /// </summary>
    [Theory]
    [InlineData(9999, 9)]
    [InlineData(1011, 5)]
    public void The_users_own_levels_count_as_level_over_2_1_plus_41_before_the_mean_of_twelve(int id, int rating)
    {
        using var world = ScreenWorld.OverSeason(string.Empty);

        Assert.Equal(rating, TeamPlayerItem.Rating(new RatedDriver(id, 10, 50)));
    }

    [Theory]
    [InlineData(-1, "N/A")]
    [InlineData(3, "P3")]
    public void A_team_driver_without_a_standing_shows_not_available(int place, string shown)
    {
        using var world = ScreenWorld.OverSeason(string.Empty);
        var row = new TeamPlayerItem(world.Ui.Root);

        // A place of -1 means no standing. The rating of 2 is the single level 24 divided by 12.
        row.SetPlayerInfo(new RatedDriver(1011, 24), place, 12, 0);

        Assert.Equal((shown, "Points 12  ·  Rating 2"), (row.rank.Text, row.Row.Subtitle.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_every_badge_on_the_score_stays_at_the_rows_right_end(bool bestDriver)
    {
        using var world = ScreenWorld.OverSeason(string.Empty);
        var holder = new Engine.Runtime.SceneObject("Holder", world.Ui.Root);
        // The holder is as wide as a row between the screen edges, so the marks compete for a
        // realistic width.
        holder.Rect.Place(Engine.Ui.AnchorPreset.TopLeft, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(ComponentSize.ReferenceWidth - 2 * Spacing.ScreenEdge, ComponentSize.RowHeight));
        holder.AsColumn(0);
        var row = new PlayerItem(holder);
        row.HomeScoreText.Value = "10.0";
        row.SetTyre(PlayerTyreType.S);
        row.me.Object.SetActive(true);
        Design.PlaceMedal(row.pdd, 1);
        row.pdd.Object.SetActive(true);
        row.HomeMvp.Object.SetActive(bestDriver);
        // Called after the marks are set, as the space they need depends on which of them are
        // active.
        Design.FitTrailing(row.Row);

        world.Ui.Wait(0.2);

        // Corner 2 supplies an element's right edge and corner 0 its left edge, here and in the
        // test below.
        var rowRight = row.Object.Rect.GetWorldCorners()[2].X;
        var score = row.HomeScoreText.Object.Rect.GetWorldCorners();
        Assert.InRange(score[2].X, rowRight - Spacing.L - 4, rowRight);
        Assert.True(score[2].X - score[0].X < 80, "the score is as wide as its figures");
        var title = row.Row.Title.Rect.GetWorldCorners()[2].X;
        Assert.True(row.pdd.Object.Rect.GetWorldCorners()[0].X >= title, "the badges keep clear of the name");
    }

    [Fact]
    public void A_row_with_only_the_drivers_own_mark_gives_its_facts_the_rest_of_the_row()
    {
        using var world = ScreenWorld.OverSeason(string.Empty);
        var holder = new Engine.Runtime.SceneObject("Holder", world.Ui.Root);
        holder.Rect.Place(Engine.Ui.AnchorPreset.TopLeft, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(ComponentSize.ReferenceWidth - 2 * Spacing.ScreenEdge, ComponentSize.RowHeight));
        holder.AsColumn(0);
        var row = new PlayerItem(holder);
        // Leaves just the driver's own mark active, so the hidden ones must not reserve any width.
        foreach (var mark in row.Row.Trailing.Children)
        {
            mark.SetActive(mark == row.me.Object);
        }

        Design.FitTrailing(row.Row);

        world.Ui.Wait(0.2);

        var rowRight = row.Object.Rect.GetWorldCorners()[2].X;
        var facts = row.Row.Subtitle.Rect.GetWorldCorners()[2].X;
        // The lower bound allows for one mark, its spacing and one unit of tolerance; facts that
        // end further left would show that room is still kept for hidden marks.
        Assert.InRange(facts, rowRight - Design.RowMarkWidth - Spacing.L - Spacing.XS - 1, rowRight);
        Assert.True(row.me.Object.Rect.GetWorldCorners()[0].X >= facts, "the mark keeps clear of the facts");
    }

    /// <summary>
    /// The second day is a real calendar day: 31 January is followed by 01, and 28 February 2024 by
    /// 29 because of the leap year. The month is that of the first day.
    /// </summary>
    [Theory]
    [InlineData(2023, 1, 31, "31-01", "Jan")]
    [InlineData(2024, 2, 28, "28-29", "Feb")]
    [InlineData(2023, 12, 31, "31-01", "Dec")]
    public void A_round_shows_its_day_and_the_next_calendar_day(int year, int month, int day, string days, string monthName)
    {
        // Noon at the display offset keeps the moment well away from midnight, so the expected day
        // does not depend on the machine's time zone.
        var time = new DateTimeOffset(year, month, day, 12, 0, 0, TimeStamp.DisplayOffset).ToUnixTimeSeconds();

        Assert.Equal(days, ClubRoundItem.Days(time));
        Assert.Equal(monthName, TimeStamp.GetDateTime(time).ToString("MMM", System.Globalization.CultureInfo.GetCultureInfo("en-US")));
    }

    /// <summary>
    /// A round not yet run shows neither label. Place 0 stands for no result recorded, which after
    /// the race must show the "none" label.
    /// </summary>
    [Theory]
    [InlineData(CourseRoundState.INIT, 0, false, false)]
    [InlineData(CourseRoundState.BATTLE_END, 1, true, false)]
    [InlineData(CourseRoundState.BATTLE_END, 0, false, true)]
    public void A_round_shows_the_teams_points_once_run_or_that_it_scored_none(int state, int place, bool scored, bool none)
    {
        using var world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));
        var round = SeasonWorld.RoundOf(1011, 1);
        round.State = state;
        if (place > 0)
        {
            // Recorded before SetRoundInfo fills the row, under round 1 to match the round shown;
            // first place is worth the 25 points checked below.
            ClubManager.Instance.GetClub(101)!.AddChampionShipRanks(1, place);
        }

        var row = new ClubRoundItem(world.Ui.Root);
        row.SetRoundInfo(round);

        Assert.Equal((scored, none), (row.points.Object.ActiveSelf, row.not.Object.ActiveSelf));
        Assert.Equal("R1·" + (round.GetTodayCircuit()?.City ?? ""), row.roundText);
        if (scored)
        {
            Assert.Equal("+25", row.points.Text);
        }
    }

    /// <summary>A driver with one ability level per entry and nothing else the rows read.</summary>
    private sealed class RatedDriver(int id, params int[] levels) : IPlayer
    {
        public bool IsCaptain { get; set; }

        public string Name => "Driver " + id;

        public int Num => 7;

        public int GetID() => id;

        public int GetPositionId() => 1;

        /// <summary>
        /// Ignores the position and numbers the abilities from 1 in the order given: levels 10 and
        /// 50 become abilities 1 and 2.
        /// </summary>
        public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) =>
            levels.Select((level, i) => new AbilityMin(i + 1, level)).ToDictionary(a => a.Id);

        public int GetBattleAtk() => 0;

        public int GetBattleDef() => 0;

        public int GetBattleAtkAndDef() => 0;

        public int GetAtkAndDef() => 0;

        public int CanPlay(int battleType) => 0;

        public void ClearClub()
        {
        }

        public int GetAbilityLevel(int abilityId) => 0;

        public void BattleSummary(int battleType, int resultType, IMatchPlayer player)
        {
        }

        public void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player)
        {
        }

        public double GetPropertyRatio() => 0;
    }
}
