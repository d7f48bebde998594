/*
 * Checks the link between teams and coaches in both directions, and what is answered when a coach
 * has no config row. NewCareer builds the teams and coaches, and the tests then compare the
 * objects reached through ClubManager and CoachManager.
 */
namespace Kickora.Tests.Seasons;

public class CoachManagerTests
{
    [Fact]
    public void A_team_finds_its_coach_and_a_coach_named_by_two_teams_works_for_the_one_built_last()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        var coach = CoachManager.Instance.GetCoach(2)!;
        Assert.Equal("Coach B", coach.GetName());
        Assert.Same(coach, ClubManager.Instance.GetClub(102)!.GetCoach());
        Assert.Same(coach, ClubManager.Instance.GetClub(103)!.GetCoach());
        // Teams 102 and 103 both name coach 2, but a coach holds one team, so the team built later
        // replaces the earlier one.
        Assert.Same(ClubManager.Instance.GetClub(103), coach.GetClub());
    }

    [Fact]
    public void A_team_whose_coach_has_no_row_has_no_coach()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        Assert.Null(ClubManager.Instance.GetClub(201)!.GetCoach());
        Assert.Null(CoachManager.Instance.GetCoach(9));
    }

    [Fact]
    public void A_coach_without_a_row_answers_empty_and_a_taken_id_is_not_registered_again()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var stranger = new Coach(77);

        Assert.Equal((string.Empty, 0, 0, true), (stranger.GetName(), stranger.GetAbilityLevel(1), stranger.GetFormationLevel(3), stranger.CanPlay()));
        // The second Coach(1) is dropped: the registered one still has its team, which a
        // replacement would have lost.
        CoachManager.Instance.AddUserCoach(new Coach(1));
        Assert.Equal("Coach A", CoachManager.Instance.GetCoach(1)!.GetName());
        Assert.NotNull(CoachManager.Instance.GetCoach(1)!.GetClub());

        CoachManager.Instance.Logout();
        Assert.Null(CoachManager.Instance.GetCoach(1));
    }
}
