using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The commands that take several steps: finishing a course, changing team and the test notifications.
public sealed partial class DevUI
{
    /// <summary>Finishes the skill course in progress at once and shows its result.</summary>
    private void OnFinishCurSkill()
    {
        var user = User.Instance;
        if (user.TrainManager?.GetTrainingSkill() is not { } course
            || ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(course.Id) is not { } row)
        {
            return;
        }

        course.State = UserSkillState.COMPLETE;
        if (user.AbilityManager?.GetAbility(row.abilitys) is not { } ability)
        {
            return;
        }

        var oldLevel = ability.Level;
        var exp = row.expBase * row.trainTime;
        user.AbilityManager.AddAbilityExp(row.abilitys, exp, false);
        var bus = EventManager.Instance;
        Screens.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(course.Id, oldLevel, ability.Level, exp));
        bus?.Dispatch(EventNames.SkillSpeedUpComplete);
    }

    /// <summary>Moves the driver to the racing team the input names, through an offer made and signed at once.</summary>
    private void OnChangeClub()
    {
        var id = Int;
        if (Driver?.ClubManager is not { } clubs)
        {
            return;
        }

        if (ClubManager.Instance.GetClub(id) is not { } club)
        {
            EngineLog.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Club Id {0} not exist.", id));
            return;
        }

        _contractId++;
        var offer = ContractMaker.Make(_contractId, clubs.Club is not null ? ContractType.POACHING : ContractType.IN_FREE, club);
        clubs.ContractDic[_contractId] = offer;
        clubs.AgreeContract(_contractId);
    }

    private void OnSendNotification() => SendTestNotification(300);

    private void OnSendNotification10() => SendTestNotification(10);

    private void OnClearNotification()
    {
        if (!AcceptNotificationPress())
        {
            return;
        }

        LocalNotificationManager.Instance.ClearAllNotifications();
        ErrorTips.Show("已取消所有通知");
    }

    private void SendTestNotification(int seconds)
    {
        if (!AcceptNotificationPress())
        {
            return;
        }

        LocalNotificationManager.Instance.SendNotifications(LocalNotificationManager.Coach_Cd_Notification_Identifer,
            Lang.Get(LangID.CdNotifyTitle), Lang.Get(LangID.CoachCdNotifyContent), DateTime.Now.AddSeconds(seconds));
        ErrorTips.Show("已发送通知");
    }

    // Presses less than three seconds after the last accepted one are ignored without a word.
    private bool AcceptNotificationPress()
    {
        var now = (int)TimeUtils.Now();
        if (now - opt_time < NotificationGuardSeconds)
        {
            return false;
        }

        opt_time = now;
        return true;
    }
}
