using Kelmo;

namespace Kickora;

/// <summary>
/// The start-up question when the cloud copy of the careers could not be loaded: "your cloud career could
/// not be loaded: retry or play offline", with Retry and Play offline (the close button and the back key
/// play offline). The screens' controller puts it in as the record retry's question while it runs.
/// </summary>
public static class CloudCareerQuestion
{
    /// <summary>The dialog's input, with what each answer does.</summary>
    public static SecondaryConfirmationProperties Properties(Action retry, Action playOffline) => new(
        (int)LangID.LangTips,
        Lang.Get(LangID.CloudCareerUnread),
        retry,
        playOffline,
        SecondaryConfirmationProperties.Type.Normal)
    {
        confirmCaption = Lang.Get(LangID.RetryCaption),
        cancelCaption = Lang.Get(LangID.PlayOfflineCaption),
    };

    /// <summary>Shows the question; true when the player chose Retry.</summary>
    public static Task<bool> Ask()
    {
        if (ServiceRegistry.Find<UIController>() is not { IsAlive: true, IsStarted: true } || EventManager.Instance is not { } bus)
        {
            return GlobalRecordRetry.PlayOffline();
        }

        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Screens.Open(ScreenIds.SecondaryConfirmationUI, Properties(() => answer.TrySetResult(true), () => answer.TrySetResult(false)));
        return answer.Task;
    }
}
