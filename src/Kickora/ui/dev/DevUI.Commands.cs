/*
 * Holds the actions behind the developer screen's command buttons. Commands() pairs a button name
 * and caption with a handler; Build makes the buttons from that list and Wire attaches the
 * handlers to their clicks. A handler that takes an argument reads InputText at the moment of the
 * press, through Int, RealArgument, BannerArgument or a parse of its own. It then changes the
 * career reached through Driver or User.Instance, opens a screen, or calls a platform service.
 * Career changes sit behind null checks, so without a career they are skipped.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The commands: each reads the input field in its own way and acts on the running career or a platform service.
public sealed partial class DevUI
{
    /// <summary>Identifier of the platform achievement the progress test reports to.</summary>
    public const string TestAchievementId = "kickora.test.achievement";

    /// <summary>Identifier of the platform leaderboard the score test reports to.</summary>
    public const string TestLeaderboardId = "kickora.test.leaderboard";

    /// <summary>Seconds a notification command must wait after the last accepted one.</summary>
    public const int NotificationGuardSeconds = 3;

    /// <summary>
    /// The order here is the order on the screen: Build puts entries 0 and 1 in the first row, 2
    /// and 3 in the next, so inserting an entry shifts the pairing of those after it. Names must be
    /// unique, because Build also uses them as keys of Buttons and a repeated name would replace
    /// the earlier button there.
    /// </summary>
    private List<(string Name, string Caption, Action Action)> Commands() =>
    [
        ("HpBtn", "Energy", OnDevHp),
        ("MoneyBtn", "Money", OnDevMoney),
        ("FansBtn", "Fans", OnDevFans),
        ("GoodFeelingBtn", "Team liking", OnDevGoodFeeling),
        ("TimeBtn", "Set date", OnDevTimeChange),
        ("ClearClubBtn", "Leave team", OnDevClearClub),
        ("HonorBtn", "Honours", OnDevHonor),
        ("HurtBtn", "Injury", OnHurt),
        ("ClearCDBtn", "End cool-down", OnClearSeasonEndCD),
        ("AbilityUpBtn", "Max abilities", OnAbilityUp),
        ("HonorNoticeBtn", "World honour", OnHonorNotice),
        ("ClubTargetBtn", "Season target", OnClubTarget),
        ("SeasonEndBtn", "Season end", OnSeasonEnd),
        ("QuickBattleBtn", "Quick race", OnQuickBattle),
        ("ClubAssetBtn", "Team asset", OnAddClubAsset),
        ("AddDiamonds", "Diamond gain", OnAddAddDiamonds),
        ("ShowAdTestBtn", "Video test", OnShowAdTest),
        ("OpenAchievementBtn", "Achievements", OnOpenAchievement),
        ("SetTestAchievementProgressBtn", "Test progress", OnSetTestAchievementProgress),
        ("OpenLeaderboardBtn", "Leaderboards", OnOpenLeaderboard),
        ("SetTestLeaderboardScoreBtn", "Test score", OnSetTestLeaderboardScore),
        ("KaiguaBtn", "Win boost", OnKaigua),
        ("drawBtn", "Draw boost", OnDraw),
        ("bannerAdInitBtn", "Banner set-up", OnBannerAdInit),
        ("bannerAdShowBtn", "Banner show", OnBannerAdShow),
        ("bannerAdHideBtn", "Banner hide", OnBannerAdHide),
        ("salaryBtn", "Salary", OnSalary),
        ("maxLevelBtn", "Max level", OnSetMaxLevel),
        ("finishSkillBtn", "Finish course", OnFinishCurSkill),
        ("ChangeClub", "Change team", OnChangeClub),
        ("SendNotification", "Notify in 300 s", OnSendNotification),
        ("SendNotification10", "Notify in 10 s", OnSendNotification10),
        ("ClearNotification", "Clear notices", OnClearNotification),
    ];

    /// <summary>The running driver career, or none (another play model, or no career in memory).</summary>
    private static User? Driver => PlayModel.Type == PlayModelType.Player && User.Instance.Model is not null ? User.Instance : null;

    /// <summary>
    /// Parsed afresh on each read, so handlers that need the number more than once keep it in a
    /// local. "-2.7" gives -2, "abc" or an empty field gives 20, and "1e12" is clamped to
    /// int.MaxValue.
    /// </summary>
    private int Int => IntArgument(InputText.Value);

    /// <summary>
    /// Handlers call this outside their null checks, so the tip means the handler ran to its end,
    /// not that a career was changed.
    /// </summary>
    private static void Success() => ErrorTips.Show(SuccessTip);

    private void OnDevHp()
    {
        ReviewServiceManager.Instance?.Review();
        var x = RealArgument(InputText.Value);
        EngineLog.Info("dev = " + x.ToString(System.Globalization.CultureInfo.InvariantCulture) + " hp");
        if (Driver is { } user)
        {
            // The sign picks the direction and the amount is passed on as a positive number: "-30"
            // calls DelHP(30), "30" calls AddHP(30), and text that is not a finite number adds
            // 180.
            if (x < 0)
            {
                user.DelHP(-x);
            }
            else
            {
                user.AddHP(x, canOverFlow: true);
            }
        }

        Success();
    }

    private void OnDevMoney()
    {
        var n = Int;
        EngineLog.Info("dev = " + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + " money");
        if (Driver is { } user)
        {
            if (n < 0)
            {
                // int.MinValue has no positive twin: the most that can be taken is int.MaxValue
                user.DelMoney(n == int.MinValue ? int.MaxValue : -n, needTips: false, (int)AppEventConst.MONEY_CHANGE_REASON.Dev);
            }
            else
            {
                user.AddMoney(n, (int)AppEventConst.MONEY_CHANGE_REASON.Dev);
            }
        }

        Success();
    }

    private void OnDevFans()
    {
        var n = Int;
        // Needs only a model in memory; unlike Driver, it does not check the play model.
        if (User.Instance.Model is { } model)
        {
            if (n < 0)
            {
                // IntArgument clamps, so an input such as "-3000000000" arrives as int.MinValue,
                // whose negation does not fit an int; it is taken as 2147483647 instead.
                model.DelFans(n == int.MinValue ? int.MaxValue : -n);
            }
            else
            {
                model.AddFans(n);
            }
        }

        Success();
    }

    private void OnDevGoodFeeling()
    {
        var n = Int;
        if (Driver?.ClubManager is { } clubs)
        {
            if (n < 0)
            {
                clubs.DelGoodFeeling(n == int.MinValue ? int.MaxValue : -n);
            }
            else
            {
                clubs.AddGoodFeeling(n);
            }
        }

        Success();
    }

    private void OnDevTimeChange()
    {
        long seconds;
        try
        {
            // Parsed before the career check, so a malformed date is logged even when no career is
            // running. Only FormatException is handled here; it ends the command without the tip.
            seconds = TimeStamp.GetUnixTime(InputText.Value);
        }
        catch (FormatException e)
        {
            EngineLog.Error("DevUI time: " + e.Message);
            return;
        }

        EngineLog.Info("time stamp = " + seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Driver is not null)
        {
            TimeManager.Instance.DevSetNowTime(seconds);
        }

        Success();
    }

    private void OnDevClearClub()
    {
        Driver?.ClubManager?.ClearClub();
        Success();
    }

    private void OnDevHonor()
    {
        var table = ConfigManger.Instance.GetTable<HonorConfigTable>();
        var props = new HonorProperties();
        // Takes a comma-separated list: "3,7" gives two ids, and spaces around a number are
        // accepted. An empty field still yields one empty part, which fails the parse below. The
        // panel opens only after the whole list has passed, so one bad part stops the command with
        // nothing shown.
        foreach (var part in InputText.Value.Split(','))
        {
            if (!int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
            {
                EngineLog.Error("DevUI honours: '" + part + "' is not a number");
                return;
            }

            // A missing table counts the same as an unknown id, so the id is reported as wrong in
            // both cases.
            if (table?.GetConfigByID(id) is null)
            {
                ErrorTips.Show("荣誉id错误 : " + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }

            props.AddID(id);
        }

        UIController.Instance.OpenPanel(ScreenIds.HonorGetUI, props);
        Success();
    }

    private void OnHurt()
    {
        if (User.Instance.Model is { } model)
        {
            model.SetHurt();
            User.Instance.MessageManager?.AddMessage(new InjuredMessage("dev"));
            // Dispatched after the message is added, so that a listener reading the messages finds
            // the new one.
            EventManager.Instance?.Dispatch(EventNames.RefreshMessage, this);
        }

        Success();
    }

    private void OnClearSeasonEndCD()
    {
        if (Driver?.BattleManager is { } battles)
        {
            battles.SeasonCdEndTime = 0;
        }

        Success();
    }

    private void OnAbilityUp()
    {
        // A press on an empty field only fills in this text and ends, without the tip; the
        // abilities are raised by a press with text in the field.
        if (InputText.Value.Length == 0)
        {
            InputText.Value = "1:100";
            return;
        }

        if (Driver?.AbilityManager is { } abilities)
        {
            // Covers ids 1 to 12 inclusive. The record is saved once after the loop, not after
            // each ability.
            for (var id = 1; id <= 12; id++)
            {
                abilities.DevUpAbilityToLevel(id, 149);
            }

            RecordManager.Instance.SaveRecord();
        }

        Success();
    }

    private void OnHonorNotice() =>
        Screens.Open(ScreenIds.WorldHonorNoticeUI, new WorldHonorNoticeProperties(Int, false, ["xxx", "xxx", "xxx"]));

    private void OnClubTarget()
    {
        // Both the club and its target must exist; otherwise the command returns before Close and
        // the developer screen stays open.
        if (User.Instance.ClubManager?.Club is not { } club || club.GetSeasonTarget() is not { } target)
        {
            return;
        }

        Close();
        Screens.Open(ScreenIds.ClubTargetUI, new ClubTargetProperties(target.id, target.GetTargetContent(club.LastSeasonRank)));
    }

    private void OnSeasonEnd()
    {
    }

    private void OnQuickBattle()
    {
        if (Driver is not null)
        {
            // The result is discarded, so Close below runs as soon as the call returns.
            _ = TimeManager.Instance.Dev_Next();
        }

        Close();
    }

    private void OnAddClubAsset()
    {
        Success();
        Close();
    }

    // The gain animation only: no diamonds are granted.
    private void OnAddAddDiamonds() => Screens.Open(ScreenIds.DiamondGetUI, new DiamondGetUIProperties(12));

    private void OnShowAdTest() => RewardVideoAdManager.Instance?.Test();

    private void OnOpenAchievement() => AchievementServiceManager.Instance?.ShowAchievementsUI();

    private void OnSetTestAchievementProgress()
    {
        // Does its own parse instead of using Int, so text that is not a number is logged and
        // nothing is reported, where Int would have given 20. Fractions such as "12.5" are kept.
        if (!double.TryParse(InputText.Value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var progress))
        {
            EngineLog.Error("DevUI achievement progress: '" + InputText.Value + "' is not a number");
            return;
        }

        AchievementServiceManager.Instance?.ReportAchievementProgress(TestAchievementId, progress,
            ok => EngineLog.Info("ReportProgressResult: " + (ok ? "True" : "False")));
    }

    private void OnOpenLeaderboard() => AchievementServiceManager.Instance?.ShowLeaderboardUI();

    private void OnSetTestLeaderboardScore()
    {
        // Accepts whole numbers in the int range only: "12.5", "1e3" and "3000000000" are refused,
        // where Int would truncate or clamp them.
        if (!int.TryParse(InputText.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var score))
        {
            EngineLog.Error("DevUI leaderboard score: '" + InputText.Value + "' is not a number");
            return;
        }

        AchievementServiceManager.Instance?.ReportLeaderboardScore(TestLeaderboardId, score,
            ok => EngineLog.Info("ReportScoreResult: " + (ok ? "True" : "False")));
    }

    private void OnKaigua()
    {
        if (Driver is { } user)
        {
            // Sets the count to the argument rather than adding to it, so a second press with the
            // same input changes nothing further.
            user.KaiguaBuffCount = Int;
        }

        Success();
        Close();
    }

    private void OnDraw()
    {
        if (Driver is { } user)
        {
            user.DrawBuffCount = Int;
        }

        Success();
        Close();
    }

    private void OnBannerAdInit()
    {
        // "0 50 320 50" gives position (0, 50) and size (320, 50), while "0 50" leaves the size at
        // zero. Three numbers still reach Init, with zeros for both. A part that is not a number,
        // including an empty field, gives null, which BannerArgument has already logged.
        if (BannerArgument(InputText.Value) is { } banner)
        {
            BannerAdManager.Instance?.Init(banner.Position, banner.Size);
        }
    }

    private void OnBannerAdShow() => BannerAdManager.Instance?.ShowAd();

    private void OnBannerAdHide() => BannerAdManager.Instance?.HideAd();

    private void OnSalary()
    {
        if (Driver?.Model is { } model)
        {
            // Replaces the salary with the argument; text that is not a number sets it to 20.
            model.Salary = Int;
        }
    }

    private void OnSetMaxLevel()
    {
    }
}
