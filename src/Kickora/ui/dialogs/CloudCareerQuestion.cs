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
    public static SecondaryConfirmationProperties Properties(Action retry, Action playOffline, CloudFailure failure = CloudFailure.Unreachable) => new(
        (int)LangID.LangTips,
        Lang.Get(Text(failure)),
        retry,
        playOffline,
        SecondaryConfirmationProperties.Type.Normal)
    {
        confirmCaption = Lang.Get(LangID.RetryCaption),
        cancelCaption = Lang.Get(LangID.PlayOfflineCaption),
    };

    /// <summary>What the question says: the cloud out of reach, a copy that does not read, or one saved by
    /// a newer version of the game. Each says that nothing goes up over the cloud career meanwhile.</summary>
    public static LangID Text(CloudFailure failure) => failure switch
    {
        CloudFailure.Unreadable => LangID.CloudCareerDamaged,
        CloudFailure.NewerVersion => LangID.CloudCareerNewer,
        _ => LangID.CloudCareerUnread,
    };

    /// <summary>Shows the question; true when the player chose Retry.</summary>
    public static Task<bool> Ask(CloudFailure failure)
    {
        if (ServiceRegistry.Find<UIController>() is not { IsAlive: true, IsStarted: true } || EventManager.Instance is not { } bus)
        {
            return GlobalRecordRetry.PlayOffline(failure);
        }

        // The question is what the player waits on now: a busy cover left from the sign-in would sit over it.
        Screens.Close(ScreenIds.NetworkDelayUI);
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Screens.Open(ScreenIds.SecondaryConfirmationUI, Properties(() => answer.TrySetResult(true), () => answer.TrySetResult(false), failure));
        return answer.Task;
    }
}
