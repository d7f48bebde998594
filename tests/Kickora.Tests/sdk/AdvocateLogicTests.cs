/*
 * Checks two decisions of AdvocateLogic through the event bus: which button event ShowButton
 * raises, and whether Cost goes ahead. Raised has to subscribe before the call, and world.Step()
 * runs between the call and the assertion. Table version, clock and status are static, so the
 * tests put them back in finally.
 */
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class AdvocateLogicTests
{
    private static List<string> Raised(params string[] names)
    {
        var raised = new List<string>();
        foreach (var name in names)
        {
            EventManager.Instance!.Register(name, _ => raised.Add(name));
        }

        return raised;
    }

    [Theory]
    [InlineData(-1, "AdvocateHid")]
    [InlineData(0, "AdvocateShow")]
    public void The_button_shows_from_the_first_vacation_of_the_running_tables_on(long offset, string expected)
    {
        using var world = SdkWorld.Create();
        var raised = Raised("AdvocateHid", "AdvocateShow");
        var version = GameManager.Csv_Version;
        var clock = GameTime.NowTime;
        try
        {
            GameManager.Csv_Version = 202402;
            // An offset of -1 falls just before the first vacation and hides the button; 0 hits it
            // exactly and shows it, so the bound is inclusive.
            GameTime.NowTime = GameConst.FIRST_VACATION[202402] + offset;
            AdvocateLogic.ShowButton();
            world.Step();
            Assert.Equal([expected], raised);
        }
        finally
        {
            GameManager.Csv_Version = version;
            GameTime.NowTime = clock;
        }
    }

    [Theory]
    [InlineData(AdvocateLogic.AdvocateStatus.MoreThanOne)]
    [InlineData(AdvocateLogic.AdvocateStatus.HasBattle)]
    public void A_deal_is_refused_with_a_tip_and_no_spend_while_bought_or_a_race_waits(AdvocateLogic.AdvocateStatus status)
    {
        using var world = SdkWorld.Create();
        var raised = Raised(EventNames.UIOpenPanel);
        AdvocateLogic.Status = status;
        try
        {
            AdvocateLogic.Cost(AdvocateLogic.AdvocateType.Low);
            world.Step();
            Assert.Equal([EventNames.UIOpenPanel], raised);
            // The panel event alone would not rule out a started purchase, hence this second
            // check.
            Assert.Empty(IAPManager.Instance.operationDic);
        }
        finally
        {
            AdvocateLogic.Status = AdvocateLogic.AdvocateStatus.CanOpen;
        }
    }
}
