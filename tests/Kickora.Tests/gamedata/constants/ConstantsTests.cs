/*
 * Pins constants to literal values, so that a change to a number, a shared value, a path or a gap
 * in the numbering shows up as a failed test.
 */
namespace Kickora.Tests.Gamedata;

public class ConstantsTests
{
    [Fact]
    public void Members_with_equal_values_all_exist()
    {
        // Both names of each pair hold one value, so code that receives it cannot tell which name
        // was meant.
        Assert.Equal(AttriType.RAINY_RESIST, AttriType.START_UP);
        Assert.Equal(PTType.POWER, PTType.COACH_POWER);
        Assert.Equal(PTType.SKILL, PTType.COACH_TACTICS);
        Assert.Equal(ResPath.STATUS_ICON, ResPath.PLAYER_STATUS_ICON);
        Assert.Equal((-1, 99), (BattleResultType.LOSE, BattleResultType.ALL));
    }

    [Theory]
    [InlineData(0, 1678334400L, 2258899200L)]
    [InlineData(202305, 1677988800L, 2321971200L)]
    [InlineData(202402, 1677988800L, 2321971200L)]
    public void Career_days_are_kept_by_configuration_version(int version, long firstDay, long retireDay)
    {
        Assert.Equal(firstDay, GameConst.FIRST_DAY_TICK[version]);
        Assert.Equal(retireDay, GameConst.RETIRE_DAY_TICK[version]);
        // 1677988800 is 04:00 UTC on 2023-03-05, so the expected text is eight hours ahead of UTC.
        Assert.Equal("2023-03-05 12:00", TimeStamp.GetUnixTimeString(GameConst.FIRST_DAY_TICK[GameConst.NEW_CONFIG_VER], "yyyy-MM-dd HH:mm"));
        // Versions are exact keys: 202401 has no entry, and nothing falls back to the nearest
        // version.
        Assert.False(GameConst.FIRST_DAY_TICK.ContainsKey(202401));
    }

    [Fact]
    public void Screen_ids_carry_their_play_model_folder()
    {
        Assert.Equal("NextMatchUI", ScreenIds.DetailMatchUI);
        Assert.Equal("Coach/CoachMainUI", ScreenIds.CoachMainUI);
        Assert.Equal("Versus/VersusShopUI", ScreenIds.VersusShopUI);
    }

    [Fact]
    public void Language_ids_have_their_numbers_and_gaps()
    {
        Assert.Equal(3058, (int)LangID.None);
        Assert.False(Enum.IsDefined((LangID)3216));
        Assert.Equal(24, Reason.NOT_IN_Q3);
        // Distinct makes this a count of different icons, so a repeated entry would not raise it.
        Assert.Equal(332, VersusConst.VERSUS_CLUB_ICONS.Distinct().Count());
    }
}
