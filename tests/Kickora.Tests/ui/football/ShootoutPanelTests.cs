/*
 * Replays shoot-outs with chosen kicks and checks at set moments what the panel shows. The helper
 * plays a final and then overwrites its kicks, the panel takes the match through SetData, and the
 * harness moves the clock forward in small steps. CanClose marks the end of the replay, and the
 * battle detail screen waits for it before it flies the score up. The waits within a test add up,
 * so changing one shifts every later check.
 */
using Engine.Testing;
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>The shoot-out replay on the manual clock.</summary>
public sealed class ShootoutPanelTests : IDisposable
{
    private readonly FootballWorld _world = new(seed: 3);
    private readonly UiHarness _ui;

    /// <summary>
    /// Panel and match share the world's host, so the harness is built on it and disposed before
    /// it.
    /// </summary>
    public ShootoutPanelTests() => _ui = new UiHarness(_world.Framework.Host);

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }

    /// <summary>A final forced level, with the kicks the test gives: home's and away's, five each.</summary>
    private PlayerBattle Final(int[] home, int[] away)
    {
        _world.Squad(1, 50, 50);
        _world.Squad(2, 50, 50);
        User.Instance.ClubManager!.LoadClub(1);
        // Set before BeginBattle so that the final ends level and goes to penalties.
        User.Instance.DrawBuffCount = 1;
        var match = FootballWorld.CupMatch(ChampionsLeagueRoundType.FINALS);
        match.BeginBattle();
        // The kicks are replaced after the match has been played, since the result entries must
        // already exist. A 1 is a goal, a -1 a miss and a 0 a kick that was not taken.
        for (var i = 0; i < 5; i++)
        {
            match.HomeClub.ShootoutResult[i].Result = home[i];
            match.AwayClub.ShootoutResult[i].Result = away[i];
        }

        return match;
    }

    /// <summary>
    /// The icon's object is on for a goal and for a miss alike, so this tells whether a kick has
    /// been replayed, not whether it went in.
    /// </summary>
    private static bool Shown(ShootPlayerItem row) => row.goalImage.Object.ActiveSelf;

    [Fact]
    public void Three_nil_after_three_kicks_each_plays_six_icons_then_the_pulse_and_lets_the_panel_close()
    {
        var panel = ShootoutPanel.Create(_ui.Root);
        // At 3-0 with two kicks left the away side cannot catch up, so the fourth and fifth kicks
        // stay at 0.
        panel.SetData(Final([1, 1, 1, 0, 0], [-1, -1, -1, 0, 0]));
        // Read straight after SetData, so the total at the end is measured from the start of the
        // replay.
        var start = _ui.Host.Clock.Now;

        Assert.False(panel.CanClose);
        // The first icon is due at about 1.5 s: it is absent at 1.45 s and present at 1.55 s. The
        // score changes later than the icon, and is still 0 : 0 at 1.55 s but 1 : 0 at 1.75 s.
        _ui.Wait(1.45, 0.05);
        Assert.False(Shown(panel.homeShootPlayer[0]));
        _ui.Wait(0.1, 0.05);
        Assert.True(Shown(panel.homeShootPlayer[0]));
        Assert.Equal("0 : 0", panel.shootoutScore.Value);
        _ui.Wait(0.2, 0.05);
        Assert.Equal("1 : 0", panel.shootoutScore.Value);
        // The away kick follows 0.8 s after the goal's icon (2.5 s); the next home kick 0.4 s after the miss's blink (3.5 s).
        _ui.Wait(0.6, 0.05);
        // The clock stands at 2.35 s here and at 2.6 s for the next check, on either side of the
        // away kick's 2.5 s.
        Assert.False(Shown(panel.awayShootPlayer[0]));
        _ui.Wait(0.25, 0.05);
        Assert.True(Shown(panel.awayShootPlayer[0]));
        _ui.Wait(0.7, 0.05);
        Assert.False(Shown(panel.homeShootPlayer[1]));
        _ui.Wait(0.25, 0.05);
        Assert.True(Shown(panel.homeShootPlayer[1]));

        // Three kicks each end at 7.1 s, the seventh (not taken) at 7.5 s starts the pulse, over a second later.
        _ui.Wait(4.4, 0.05);
        // At 7.95 s all six icons have played but the pulse is still running, so the panel may not
        // close yet.
        Assert.False(panel.CanClose);
        _ui.StepUntil("the replay ends", () => panel.CanClose, 2, 0.05);
        Assert.InRange(_ui.Host.Clock.Now - start, 8.3, 8.7);
        Assert.Equal((3, 0, "3 : 0"), (panel.ShowHomeScore, panel.ShowAwayScore, panel.shootoutScore.Value));
        Assert.All(panel.homeShootPlayer.Take(3).Concat(panel.awayShootPlayer.Take(3)), row => Assert.True(Shown(row)));
        Assert.All(panel.homeShootPlayer.Skip(3).Concat(panel.awayShootPlayer.Skip(3)), row => Assert.False(Shown(row)));
        // A miss ends its blink fully visible, while a scored kick keeps its miss image switched
        // off.
        Assert.All(panel.awayShootPlayer.Take(3), static row => Assert.Equal(1f, row.loseGoalImage.Alpha));
        Assert.False(panel.homeShootPlayer[0].loseGoalImage.Object.ActiveSelf);
        Assert.Equal(ShootoutPanel.BackgroundAlpha, panel.backGround.Alpha, 3);
        Assert.Equal(1f, panel.homePanel.Alpha);
    }

    [Fact]
    public void A_match_without_penalties_shows_the_sides_and_nil_nil_and_starts_nothing()
    {
        _world.Squad(1, 50, 50);
        _world.Squad(2, 50, 50);
        var match = FootballWorld.LeagueMatch();
        match.BeginBattle();
        var panel = ShootoutPanel.Create(_ui.Root);

        panel.SetData(match);
        // Three seconds is twice the time a replay needs to show its first icon, so one started by
        // mistake would be seen.
        _ui.Wait(3, 0.1);

        Assert.Equal(("Club 1", "Club 2", "0 : 0"), (panel.shootoutHomeClubName.Value, panel.shootoutAwayClubName.Value, panel.shootoutScore.Value));
        Assert.Equal("Sprites/ClubIcon/1", panel.shootoutHomeClubIcon.SpritePath);
        Assert.False(panel.CanClose);
        Assert.All(panel.homeShootPlayer, static row => Assert.False(row.goalImage.Object.ActiveSelf));
    }

    [Fact]
    public void Each_row_shows_its_takers_side_position_and_name()
    {
        var panel = ShootoutPanel.Create(_ui.Root);
        var match = Final([1, 1, 1, 1, -1], [1, 1, 1, 1, 1]);

        panel.SetData(match);

        // The first home row and the last away row are sampled, which covers both sides and both
        // ends of the list.
        var home = panel.homeShootPlayer[0];
        var away = panel.awayShootPlayer[4];
        Assert.Equal((true, false), (home.HomeCanvas.ActiveSelf, home.AwayCanvas.ActiveSelf));
        Assert.Equal((false, true), (away.HomeCanvas.ActiveSelf, away.AwayCanvas.ActiveSelf));
        var taker = match.HomeClub.GetPlayer(match.HomeClub.ShootoutResult[0].PlayerId)!;
        Assert.Equal((taker.GetName(), "Pos" + taker.GetPositionId(), 1), (home.nameText.Value, home.roleText.Value, home.Result));
    }

    [Fact]
    public void Closing_the_replay_on_the_stage_detail_flies_the_shootout_score_up_and_counts_the_match_score_through_its_goals()
    {
        // The screen is made straight from the registry and not opened, so the test hands it the
        // match and turns the panel on itself.
        var screen = ScreenRegistry.Make<BattleDetailUI>(ScreenIds.BattleDetailUI).GetComponent<BattleDetailUI>()!;
        var match = Final([1, 1, 1, 0, 0], [-1, -1, -1, 0, 0]);
        screen._battle = match;
        screen.shootoutPanel.Object.SetActive(true);
        screen.shootoutPanel.SetData(match);

        // While the replay runs the close does nothing.
        screen.OnCloseShootoutPanel();
        Assert.False(screen.flyScoreText.Object.ActiveSelf);
        // The replay takes about 8.5 s, which the limit of 12 s leaves room for.
        _ui.StepUntil("the replay ends", () => screen.shootoutPanel.CanClose, 12, 0.05);

        // The away side's penalties left out of its tally: its count would start past its total.
        var (home, away) = (match.HomeClub.Goal, match.AwayClub.Goal);
        away.ShootoutGoal = 0;
        screen.OnCloseShootoutPanel();
        // The flying text starts at its initial position with the shoot-out score, and takes the
        // place of the panel's own score, which is hidden meanwhile.
        Assert.Equal((home.ShootoutGoal + " : " + away.ShootoutGoal, screen.flyScoreTextIntPos), (screen.flyScoreText.Value, screen.flyScoreText.Rect.AnchoredPosition));
        Assert.True(screen.flyScoreText.Object.ActiveSelf);
        Assert.False(screen.shootoutPanel.scorePanel.Object.ActiveSelf);
        // The flight has ended by 0.45 s. The panel is then off, but its score part is on again,
        // ready for another showing.
        _ui.Wait(0.45, 0.05);
        Assert.False(screen.flyScoreText.Object.ActiveSelf);
        Assert.False(screen.shootoutPanel.Object.ActiveSelf);
        Assert.True(screen.shootoutPanel.scorePanel.Object.ActiveSelf);
        // The first shoot-out goal is already counted when the flight lands, hence one more than
        // the goals of the match.
        Assert.Equal((home.GetBattleGoal() + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.homeScoreText.Value);
        // Allows a quarter of a second per shoot-out goal, so three goals get 0.75 s. The home
        // count ends at its total; the away side, with no shoot-out goals left, shows no count.
        _ui.Wait(0.25 * home.ShootoutGoal, 0.05);
        Assert.Equal((home.GetTotal().ToString(System.Globalization.CultureInfo.InvariantCulture), ""), (screen.homeScoreText.Value, screen.awayScoreText.Value));
    }
}
