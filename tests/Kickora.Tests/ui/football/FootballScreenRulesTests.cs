/*
 * Calls four display rules directly, without opening a screen: the round list's scroll target, the
 * win ratio text, the ranking comparer and the choice of banner pictures. The tests share no
 * state, and each compares a rule's result with values written out beside it. Only the banner test
 * starts a headless host, since it makes scene objects.
 */
using Engine.Runtime;
using Kelmo.Globalization;

namespace Kickora.Tests.Ui.Football;

/// <summary>The rules the football screens apply to what they show: where the round list opens, the win ratio,
/// the order of a ranking and which language's banner pictures show.</summary>
public sealed class FootballScreenRulesTests
{
    [Theory]
    [InlineData(9, 6, 12, 5)]
    [InlineData(2, 6, 12, 0)]
    [InlineData(4, 6, 12, 0)]
    [InlineData(5, 6, 12, 1)]
    [InlineData(10, 6, 12, 6)] // past the first two pages: the last page, so the fixture stays in view
    [InlineData(11, 6, 12, 6)]
    [InlineData(3, 6, 4, 0)]
    public void The_round_list_opens_with_the_users_fixture_in_view(int userIndex, int visible, int count, int expected)
    {
        // The target is the index of the top row shown. With six of twelve rows visible, index 9
        // gives 5, so rows 5 to 10 show; index 11 stops at 6, the last full page.
        var target = CourseResultScroller.ScrollTarget(userIndex, visible, count);
        Assert.Equal(expected, target);
        Assert.InRange(userIndex, target, target + visible - 1);
    }

    /// <summary>
    /// Draws count as matches played: 12 of 20 is 60%, 1 of 3 is 33%, and 2 of 3 rounds up to 67%.
    /// Four defeats give 0%, which is distinct from no match at all.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 3, "60%")]
    [InlineData(1, 2, 0, "33%")]
    [InlineData(2, 1, 0, "67%")]
    [InlineData(0, 0, 4, "0%")]
    [InlineData(0, 0, 0, ClubSeasonEndUI.NoRatio)]
    public void The_win_ratio_is_a_whole_percentage_and_a_dash_before_any_match(int wins, int draws, int losses, string expected) =>
        Assert.Equal(expected, ClubSeasonEndUI.WinRatio(wins, draws, losses));

    [Fact]
    public void A_ranking_puts_the_higher_count_first_and_on_a_tie_the_lower_player_id()
    {
        // Players 30 and 12 tie on 7 with the higher id listed first, so the comparer itself has
        // to swap them; List.Sort does not keep the order of equal items.
        var list = new List<PlayerStatisticsMin> { new(30, 7), new(12, 7), new(5, 2), new(40, 9) };
        list.Sort(ClubSeasonEndUI.Order);
        Assert.Equal([40, 12, 30, 5], list.Select(static p => p.Id));
    }

    [Theory]
    [InlineData(Globalizer.LanguageType.Chinese, 0)]
    [InlineData(Globalizer.LanguageType.TraditionalChinese, 1)]
    [InlineData(Globalizer.LanguageType.English, 2)]
    [InlineData(Globalizer.LanguageType.Korean, 3)]
    [InlineData(Globalizer.LanguageType.Japanese, 2)]
    [InlineData(Globalizer.LanguageType.Spanish, 2)]
    public void A_banner_shows_only_its_languages_pictures_and_english_for_every_other_language(Globalizer.LanguageType language, int shown)
    {
        using var host = new HeadlessHost();
        var lists = Enumerable.Range(0, 4).Select(static i => new List<SceneObject> { new("A" + i), new("B" + i) }).ToArray();
        LanguageArt.Show(language, lists[0], lists[1], lists[2], lists[3]);
        for (var i = 0; i < 4; i++)
        {
            // All four lists are checked on each run, so a list wrongly left on fails as surely as
            // a missing one.
            Assert.All(lists[i], o => Assert.Equal(i == shown, o.ActiveSelf));
        }
    }
}
