using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Kickora;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The privacy consent of start-up. In the GDPR region the ad-mediation SDK's own consent flow applies;
/// elsewhere the consent window is shown until the terms were accepted once on this device (the
/// preference, or the save configuration of an earlier release). The step stays running while the
/// window is open.
/// </summary>
public sealed class SDKRequestPrivacy : Task
{
    /// <summary>Preference set to 1 once the user accepted the terms.</summary>
    public const string UserPrefKey = "__UserPref__";

    /// <summary>Whether the stored save configuration records accepted terms; the save store installs
    /// its reader here (none: not accepted).</summary>
    public static Func<bool> StoredPrivacyAccepted { get; set; } = static () => false;

    public override string GetTaskName() => "SDKRequestPrivacy";

    public override void Run(TaskExecutor executor)
    {
        var geography = AdMediationSdk.Geography;
        EngineLog.Info("Consent Geography: " + geography);
        if (geography == AdMediationSdk.ConsentGeography.Gdpr
            || Prefs.GetInt(UserPrefKey, 0) != 0
            || StoredPrivacyAccepted()
            || GameHost.Current.IsTrevalo())
        {
            executor.OnChildTaskCompleted();
            return;
        }

        var accepted = false;
        Screens.Open(ScreenIds.UserPrivacyUI, new UserPrivacyUIProperties(() =>
        {
            // The window's accept may be pressed again while it closes: the step completes once.
            if (accepted)
            {
                return;
            }

            accepted = true;
            Prefs.SetInt(UserPrefKey, 1);
            Prefs.Save();
            executor.OnChildTaskCompleted();
        }));
    }
}
