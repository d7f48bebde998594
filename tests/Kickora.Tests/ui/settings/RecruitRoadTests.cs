/*
 * Covers the recruit prompt from two sides: the pure rule LoadingUI.RecruitDue with a fixed clock,
 * and a whole startup against an in-process service that supplies the text. The second test then
 * calls the check again by hand to see that the recorded showing holds it back.
 */
using System.Net;
using Kelmo;
using Kickora.MakerService;

namespace Kickora.Tests.Ui.Settings;

/// <summary>The recruit prompt offered by the loading screen: when it comes by itself, and that it does.</summary>
public sealed class RecruitRoadTests
{
    private static readonly DateTime Now = new(2030, 6, 15, 9, 30, 0);

    /// <summary>
    /// No earlier showing is passed as null and becomes DateTime.MinValue. 0.3 days before 09:30 is
    /// 02:18 on the same day, so not due; a count of three blocks even after 30 days.
    /// </summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(2, -1.0, true)]
    [InlineData(2, -0.3, false)]
    [InlineData(1, -0.4, true)]
    [InlineData(3, -30.0, false)]
    [InlineData(1, 0.0, false)]
    public void The_prompt_comes_at_most_three_times_and_never_twice_on_one_calendar_day(int shown, double? daysAgo, bool due)
    {
        // 09:30 minus 0.4 days is the evening before: another calendar day.
        var last = daysAgo is { } days ? Now.AddDays(days) : DateTime.MinValue;

        Assert.Equal(due, LoadingUI.RecruitDue(Now, last, shown));
    }

    [Fact]
    public void A_fetched_recruit_text_opens_the_prompt_once_after_loading_and_not_again_that_day()
    {
        using var road = ScreenWorld.OverStartupRoad(servers: () => HttpService.Handler = new MakerServiceHandler(
            () => new MakerService.MakerService(new MakerServiceOptions { RecruitText = "Drivers wanted" }),
            new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.None, UseCookies = false }));
        road.RunToButtons();
        road.Until("the prompt", () => road.IsShown(ScreenIds.RecruitUI));

        Assert.Equal("Drivers wanted", road.LastOpened<RecruitProperties>(ScreenIds.RecruitUI).desText);
        Assert.Equal(1, RecordManager.Instance.GetRecruitCount());

        // The first showing is already recorded, so this second check must open nothing.
        road.Loading.CheckRecruit();
        road.Ui.Step();
        Assert.Equal(1, road.CountOpened(ScreenIds.RecruitUI));
    }
}
