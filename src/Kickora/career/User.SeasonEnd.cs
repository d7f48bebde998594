using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>The user's season end: the season cool-down and its notice, the season-end panel, the
/// salary review and the healthy-season streak.</summary>
public sealed partial class User
{
    /// <summary>The first hour of the day a notice may sound; earlier ones wait for it.</summary>
    public const int NoticeQuietUntilHour = 8;

    /// <summary>The cool-down of the last season end has been set up.</summary>
    public bool CreateCd { get => Driver.CreateCd; set => Driver.CreateCd = value; }

    /// <summary>
    /// The user's league finished <paramref name="nowSeason"/>: the cool-down, the user's
    /// season-end panel and (after one of the first seasons) the rating prompt when the year
    /// snapshot is due, then the salary review, then the healthy-season streak. The championship
    /// podium's licence points are given with the drivers' champion of the season.
    /// </summary>
    public void SeasonEnd(Season? nowSeason)
    {
        if (nowSeason is null)
        {
            return;
        }

        var beginYear = nowSeason.GetBeginYear();
        if (StatisticsManager!.CheckClearSeason())
        {
            AddSeasonCd(nowSeason.SeasonRound);
            BattleResultUIManager.Instance.AddUserSeasonEnd(LeagueType.NORMAL, beginYear);
            BattleResultUIManager.Instance.AddEvaluate(nowSeason.SeasonRound);
        }

        if (ClubManager!.GetSalaryAdjustmentInfo(nowSeason.Id) is { } review)
        {
            BattleResultUIManager.Instance.AddSalaryAdjustment(review);
        }

        CheckSeasonInjury();
    }

    /// <summary>A season of the statistics year without an injury extends the healthy streak; an
    /// injured one ends it.</summary>
    public void CheckSeasonInjury()
    {
        var statistics = StatisticsManager!;
        if (statistics.GetYearHurtCount() == 0)
        {
            statistics.AddContinuousHealthSeasonCount();
        }
        else
        {
            statistics.MissContinuousHealthSeasonCount();
        }
    }

    /// <summary>
    /// Starts the season cool-down of a season number on the server clock (the start-up server
    /// time when it could be had, else the device clock, both carried on by the time elapsed since
    /// start) and schedules its end notice.
    /// </summary>
    public bool AddSeasonCd(int seasonRoundId)
    {
        var battle = BattleManager!;
        CreateCd = true;
        battle.SeasonEndRoundId = seasonRoundId;
        battle.SeasonCdEndTime = TimeStamp.GetServerTime() + SeasonCdTimeLogic.GetCD(seasonRoundId);
        TrySendSeasonCdEndNotice();
        return true;
    }

    /// <summary>The season number's row lets the cool-down be cleared by the video path.</summary>
    public bool CanClearSeasonCd() =>
        ConfigManger.Instance.GetTable<SeasonCDConfigTable>()?.GetConfigByID(BattleManager!.SeasonEndRoundId) is { CanClear: 1 };

    /// <summary>The video path: ends the cool-down when the season's row allows it.</summary>
    public void ClearSeasonCd()
    {
        if (CanClearSeasonCd())
        {
            ForceClearSeasonCd();
        }
    }

    /// <summary>The diamond path: ends the cool-down.</summary>
    public void ForceClearSeasonCd()
    {
        BattleManager!.SeasonCdEndTime = 0;
        TryRemoveSeasonCdEndNotice();
    }

    /// <summary>Schedules the notice of the cool-down's end, moved to 08:00 when it would come at
    /// night; it replaces the calendar's notice of the same end, so only one sounds.</summary>
    public void TrySendSeasonCdEndNotice()
    {
        var d = TimeUtils.ToDateTime(BattleManager!.SeasonCdEndTime);
        EngineLog.Info("TrySendSeasonCdEndNotice next season time: " + d);
        if (d.Hour < NoticeQuietUntilHour)
        {
            EngineLog.Info("TrySendSeasonCdEndNotice at slient time: " + d);
            d = d.Date.AddHours(NoticeQuietUntilHour);
        }

        EngineLog.Info("TrySendSeasonCdEndNotice final notice time: " + d);
        if (PendingCdNotice() is { } pending)
        {
            EngineLog.Info("TrySendSeasonCdEndNotice already has notificaiton: " + pending.FireTime + "/" + d);
            if (pending.FireTime <= d && pending.FireTime > TimeUtils.ToDateTime(TimeUtils.Now()))
            {
                EngineLog.Info("TrySendSeasonCdEndNotice already has earlier notificaiton");
                return;
            }

            EngineLog.Info("TrySendSeasonCdEndNotice remove exist notification");
        }

        LocalNotificationManager.Instance.SendNotifications(
            LocalNotificationManager.Player_Cd_Notification_Identifer, string.Empty, Lang.Get(LangID.NotifyMessage), d);
        EngineLog.Info("TrySendSeasonCdEndNotice add notification");
    }

    /// <summary>Cancels the notice of the cool-down's end.</summary>
    public void TryRemoveSeasonCdEndNotice()
    {
        if (PendingCdNotice() is not null)
        {
            EngineLog.Info("TryRemoveSeasonCdEndNotice remove notificaiton");
            LocalNotificationManager.Instance.ClearScheduledNotification(LocalNotificationManager.Player_Cd_Notification_Identifer);
        }
    }

    private static Engine.Platform.ScheduledNotification? PendingCdNotice()
    {
        if (!Engine.Platform.Prefs.HasKey(LocalNotificationManager.Player_Cd_Notification_Identifer))
        {
            return null;
        }

        var id = Engine.Platform.Prefs.GetInt(LocalNotificationManager.Player_Cd_Notification_Identifer);
        return Engine.Platform.LocalNotifications.Scheduled.FirstOrDefault(n => n.Id == id);
    }
}
