using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The dated checks of a day, the checks after a step, the season cool-down and the race queries.
public sealed partial class TimeManager
{
    /// <summary>The identifier of the cool-down end notice.</summary>
    public const string PlayerCdNotification = "Player_Cd";

    /// <summary>"03/05": new seasons in every normal league, then the user's season target.</summary>
    public void OnCheckSeasonBegin(string dateString)
    {
        if (string.CompareOrdinal(dateString, "03/05") != 0)
        {
            return;
        }

        EngineLog.Info("season begin");
        LeagueManager.Instance.DoSeasonBegin();
        Driver.DoClubTarget();
    }

    /// <summary>"12/18": the winter-break panel.</summary>
    public void OnCheckSeasonWinner(string dateString)
    {
        if (string.CompareOrdinal(dateString, "12/18") == 0)
        {
            BattleResultUIManager.Instance.AddSeasonBegin(SeasonBeginType.Winter);
        }
    }

    /// <summary>"03/05": the yearly snapshot of the driver's abilities (after the new seasons).</summary>
    public void OnYearLog(string dateString)
    {
        if (string.CompareOrdinal(dateString, "03/05") == 0)
        {
            Driver.YearLog();
        }
    }

    /// <summary>"01/01": a driving-licence upgrade brings up to three poaching offers.</summary>
    public void OnCheckLisenseUpgrade(string dateString)
    {
        if (string.CompareOrdinal(dateString, "01/01") == 0 && CheckUpgrade())
        {
            Driver.TriggerContractPoachingWhenUpgrade();
        }
    }

    /// <summary>With a licence score of at least 40 and a grade of at most 2: one grade up, score 0.</summary>
    public bool CheckUpgrade() => Driver.UpgradeLicense();

    /// <summary>The world-award notices and rewards dated within the step.</summary>
    public void OnCheckHonor() => Driver.CheckHonors(_oldTime, GameTime.NowTime);

    /// <summary>The low-HP message, at most once a week of game time.</summary>
    public void OnCheckMessage() => Driver.CheckHpMessage();

    /// <summary>
    /// From 1 to 21 January of 2037 on: the message of the years left to retirement (texts 9921 to
    /// 9925), once per step that ends in that window.
    /// </summary>
    /// <remarks>The dates are read at UTC+8, as every game date is, not in the machine's zone, so the
    /// window is the same on every device.</remarks>
    public void OnCheckRetireMessage()
    {
        var date = TimeStamp.GetDateTime(GameTime.NowTime);
        if (date.Year < 2037 || date.Month != 1 || date.Day > 21)
        {
            return;
        }

        var retireYear = TimeStamp.GetDateTime(GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version]).Year;
        var left = retireYear - date.Year;
        var name = Driver.DriverName;
        string text;
        if (left == 0)
        {
            text = Lang.Get(LangID.ThirtyRetireTip, new Dictionary<string, string> { ["PlayerName"] = name });
        }
        else if (left is >= 1 and <= 4)
        {
            text = Lang.Get((int)LangID.ThirtyRetireTip - left, new Dictionary<string, string>
            {
                ["PlayerName"] = name,
                ["RetireYear"] = DisplayText.Count(left),
            });
        }
        else
        {
            return;
        }

        Driver.AddEventMessage(text);
    }

    /// <summary>
    /// Re-creates a season cool-down whose creation failed. Without a server time the step goes on
    /// and the next step tries again: the cool-down waits for a time to measure against, it never
    /// quits the game.
    /// </summary>
    public bool CheckCDCreate()
    {
        var driver = Driver;
        if (driver.CreateCd)
        {
            return true;
        }

        var created = driver.AddSeasonCd(driver.Weekend!.SeasonEndRoundId);
        RecordManager.Instance.SaveRecord();
        if (!created)
        {
            GameManager.NetwordErrorReason = "107";
            EngineLog.Warning("season cool-down not created (" + GameManager.NetwordErrorReason + "): no server time yet");
        }

        return true;
    }

    /// <summary>
    /// Refuses the step while the season cool-down runs: schedules the end notice and opens the
    /// cool-down screen. An unknown server time is measured by the device clock instead, so the
    /// check never quits the game.
    /// </summary>
    public bool CheckSeasonCd()
    {
        var battle = Driver.Weekend!;
        if (battle.SeasonCdEndTime == 0)
        {
            return true;
        }

        var now = TimeStamp.GetServerTime();
        if (now < 0)
        {
            GameManager.NetwordErrorReason = "108";
            EngineLog.Warning("no server time (" + GameManager.NetwordErrorReason + "): the cool-down is measured by the device clock");
            now = TimeUtils.Now();
        }

        if (now >= battle.SeasonCdEndTime)
        {
            battle.SeasonCdEndTime = 0;
            return true;
        }

        ScheduleCoolDownNotice(battle.SeasonCdEndTime);
        Screens.Open(ScreenIds.SeasonCdUI, new SeasonCdUIProperties(now));
        return false;
    }

    /// <summary>Schedules the notice of the cool-down's end (texts 1101 and 1102), replacing an earlier one.</summary>
    public static void ScheduleCoolDownNotice(long endTime) =>
        LocalNotificationManager.Instance.SendNotifications(PlayerCdNotification, Lang.Get(LangID.CdNotifyTitle), Lang.Get(LangID.PlayerCdNotifyContent), TimeUtils.ToDateTime(endTime));

    /// <summary>The user's race today, or none.</summary>
    public BattleMiniData? GetUserTodayBattleInfo() => LeagueManager.Instance.GetUserBattleByDate(GameTime.NowTime);

    /// <summary>The user's first race from tomorrow up to seven days ahead, or none.</summary>
    public BattleMiniData? GetUserNextBattleInfo()
    {
        for (var day = 1; day <= 7; day++)
        {
            if (LeagueManager.Instance.GetUserBattleByDate(GameTime.NowTime + day * GameConst.DAY) is { } battle)
            {
                return battle;
            }
        }

        return null;
    }

    public bool IsTimeToRetire() => GameTime.NowTime >= GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version];

    public bool IsLastYearToRetire() => GameTime.NowTime >= GameConst.RETIRE_DAY_TICK[GameManager.Csv_Version] - GameConst.YEAR;
}
