using Kelmo;

namespace Kickora.Tests.Seasons;

/// <summary>The operations whose answer this game fixes: a race weekend is never won or lost by a side, no
/// driver carries an overtaking buff, a corner time by control alone is not modelled, the sibling edition
/// is never on and the platform asks no advertising-id consent.</summary>
public sealed class FixedAnswersTests
{
    public static TheoryData<string, Func<object>, object> Answers => new()
    {
        { "a race weekend's result of the user's side (a draw)", static () => new GrandPrix().GetUserBattleResult(), 0 },
        { "a driver's overtaking buff", static () => new RacingBattlePlayer(new TestDriver(1, 100, 100)).GetOverTakeBuff(), 0 },
        { "a corner time by control alone", static () => new Sector(new SectorData(new SectorConfig())).GetFinalCornerTime(5), 0.0 },
        { "the sibling-edition switch", static () => GameManager.IsTrevalo(), false },
        { "the advertising-id consent", static () => Platform.GetIDFAAuthorizationStatus(), 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_answer_is_fixed(string what, Func<object> answer, object expected)
    {
        using var world = new RaceWorld(withUser: false);
        Assert.True(Equals(expected, answer()), what);
    }

    [Fact]
    public void The_developer_quick_step_completes_at_once_and_leaves_the_clock()
    {
        using var world = new RaceWorld(withUser: false);
        GameTime.SetTime(1_000_000);

        var step = TimeManager.Instance.Dev_Next();

        Assert.True(step.IsCompletedSuccessfully);
        Assert.Equal(1_000_000, GameTime.NowTime);
    }
}
