namespace Kickora.Tests.Seasons;

/// <summary>What a stage earns the user as the stage detail shows it, in a league of prestige 1.5 with a team
/// of prestige 2.</summary>
public sealed class RaceRewardTests
{
    [Theory]
    [InlineData(100, 2.0, 2.5, 20)]
    [InlineData(100, 0.0, 2.5, 0)]
    [InlineData(100, 2.0, 0.0, 0)]
    public void Base_experience_is_zero_without_a_league_row_or_a_team(int assigned, double league, double team, int expected) =>
        Assert.Equal(expected, RaceReward.PerPrestige(assigned, league, team));

    // Booster kind and races left, assigned experience, portions, booster experience ->
    // factor, running, upgradable, total prestige, base experience, experience to assign. The booster's bonus is a
    // 32-bit real, whose noise must not round a total of 15.6 down to 15.599.
    [Theory]
    [InlineData(0, 0, 60, 4, 0, 1.0, false, false, 12.0, 20, 240)]
    [InlineData(1, 5, 60, 4, 18, 1.3, true, true, 15.6, 20, 312)]
    [InlineData(3, 5, 60, 4, 54, 1.9, true, false, 22.8, 20, 456)]
    [InlineData(2, 0, 60, 4, 0, 1.0, false, false, 12.0, 20, 240)]
    [InlineData(0, 0, 60, 0, 0, 1.0, false, false, 12.0, 20, 0)]
    public void A_stage_pays_prestige_times_the_booster_and_the_portions_left(int kind, int uses, int assigned, int portions, int medicine,
        double factor, bool running, bool upgradable, double total, int perPrestige, int experience)
    {
        using var world = new RaceWorld();
        var user = User.Instance;
        user.ExperienceBuff = kind;
        user.ExperienceBuffCount = uses;
        user.AssignedExp = assigned;
        user.AssignedExpCount = portions;
        user.MedicineExp = medicine;

        var reward = RaceReward.For(world.NewWeekend(), user);

        Assert.Equal((3.0, 4.0), (reward.LeaguePrestige, reward.TeamPrestige));
        Assert.Equal((factor, running, upgradable), (Math.Round(reward.MedicineFactor, 6), reward.MedicineRunning, reward.MedicineUpgradable));
        Assert.Equal((total, perPrestige), (reward.TotalPrestige, reward.BaseExperience));
        Assert.Equal((experience > 0, experience), (reward.HasExperience, reward.Experience));
        // The figure is told as its portions: so many of so much, adding up to it.
        Assert.Equal((experience > 0 ? portions : 0, experience), (reward.Portions, reward.Portions * reward.Portion));
    }

    [Fact]
    public void Without_a_driver_or_a_stage_nothing_is_earned_and_no_reason_given()
    {
        using var world = new RaceWorld(withUser: false);

        var reward = RaceReward.For(null, User.Instance);

        Assert.Equal((0.0, 0.0, 1.0, false), (reward.LeaguePrestige, reward.TotalPrestige, reward.MedicineFactor, reward.MedicineRunning));
        Assert.Equal((0, false, BenchReason.None), (reward.BaseExperience, reward.HasExperience, reward.Bench));
    }

    public static TheoryData<int, BenchReason> Reasons => new()
    {
        { Reason.NOT_IN_Q2, BenchReason.OutInQ1 },
        { Reason.NOT_IN_Q3, BenchReason.OutInQ2 },
        { Reason.NotPlayGoodFeeling, BenchReason.TeamRelations },
        { Reason.NotPlayBan, BenchReason.Banned },
        { Reason.NotPlayHurt, BenchReason.Injured },
        { Reason.NotPlayHpNotEnough, BenchReason.LowHp },
        { 0, BenchReason.Other },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_user_without_a_result_is_told_why_he_did_not_drive(int reason, BenchReason expected)
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        gp.NotPlayReason = reason;

        Assert.Equal(expected, RaceReward.For(gp, User.Instance).Bench);
    }

    [Fact]
    public void A_user_who_drove_the_stage_has_no_bench_reason()
    {
        using var world = new RaceWorld();
        var gp = world.NewWeekend();
        gp.ChangeState(GrandPrixState.Q1);
        gp.NotPlayReason = Reason.NotPlayBan;

        Assert.NotNull(gp.GetUserPlayer());
        Assert.Equal(BenchReason.None, RaceReward.BenchOf(gp));
    }
}
