using Engine.Platform;

namespace Kickora;

// The play-time and guest rules of the mainland edition, the play flow without its sound and the check of
// the coach careers' older files. This edition registers none of them: its play-time rules have screens of
// their own.
public sealed partial class LoadingUI
{
    /// <summary>The older files every coach career keeps in the folder named by its id.</summary>
    public static readonly IReadOnlyList<string> CoachRecordFiles =
        [SaveFileName.UserData, SaveFileName.UserAbility, SaveFileName.UserCreateData, SaveFileName.ClubManager, SaveFileName.TimeManager];

    /// <summary>The play flow without the button's sound. Named by the design; nothing in this game calls it.</summary>
    public System.Threading.Tasks.Task _OnEnterGame(bool isShowLoading) => CreatePlayerAsync(isShowLoading);

    /// <summary>Whether every coach career has all its older files. Named by the design; nothing in this game calls it.</summary>
    public static bool IsAllFileExist() =>
        RecordManager.Instance.GetCoachRecords().All(id =>
        {
            var dir = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return CoachRecordFiles.All(file => RecordLogic.IsFileExists(dir, file));
        });

    /// <summary>A guest signed in. Named by the design; nothing in this game registers it.</summary>
    public void OnGuestLogin() => PlayTimeDialog(Lang.Get(LangID.GuestLoginTips), null);

    /// <summary>A guest's play time runs out in <paramref name="minutes"/> minutes. Named by the design; nothing in this game registers it.</summary>
    public void OnGuestPreReminder(int minutes) =>
        PlayTimeDialog(DisplayText.Words(LangID.GuestPreReminder, ("min", DisplayText.Count(minutes))), null);

    /// <summary>A guest's play time is used up. Named by the design; nothing in this game registers it.</summary>
    public void OnGuestTimeUsed() => PlayTimeDialog(Lang.Get(LangID.GuestTimeUsed), null);

    /// <summary>A minor signed in. Named by the design; nothing in this game registers it.</summary>
    public void OnUnadultLogin() => PlayTimeDialog(Lang.Get(LangID.UnadultLoginTips), null);

    /// <summary>A minor's play time is used up: confirming quits. Named by the design; nothing in this game registers it.</summary>
    public void OnUnadultTimeUesed() => PlayTimeDialog(Lang.Get(LangID.UnadultTimeUesed), App.Quit);

    /// <summary>A minor may not play at this hour: confirming quits. Named by the design; nothing in this game registers it.</summary>
    public void OnUnadultLimitDuration() => PlayTimeDialog(Lang.Get(LangID.UnadultLimitDuration), App.Quit);

    private static void PlayTimeDialog(string text, Action? confirm) =>
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(text, confirm, SecondaryConfirmationProperties.Type.NoCancel));
}
