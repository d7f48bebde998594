using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>Initialises the Facebook SDK at every start (its sign-in and app events need it); the step
/// does not wait for the initialisation. The client token is never logged.</summary>
public sealed class SDKFacebook : Task
{
    public const string Locale = "en_US";

    [StartupHook]
    public static void InitOnRuntime() => SDKThirdPart.AddTask<SDKFacebook>();

    public override string GetTaskName() => "SDKFacebook";

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_facebook", true);
        var sdk = FacebookSdk.Current;
        if (sdk.IsInitialized)
        {
            EngineLog.Info("FaceBook Already Init");
            sdk.ActivateApp();
        }
        else
        {
            var appId = Environment.GetValue("facebook_app_id", string.Empty) ?? string.Empty;
            var clientToken = Environment.GetValue("facebook_client_token", string.Empty) ?? string.Empty;
            EngineLog.Info("Init FaceBook app_id " + appId);
            sdk.Init(appId, clientToken, Locale, initialised =>
            {
                if (initialised)
                {
                    EngineLog.Info("FaceBook Init Succ");
                    sdk.ActivateApp();
                }
                else
                {
                    EngineLog.Error("Failed to Initialize the Facebook SDK");
                }
            });
        }

        executor.OnChildTaskCompleted();
    }
}
