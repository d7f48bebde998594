using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>The start-up step that signs the configured account kinds in silently, in order. It
/// completes at once and does not wait for callbacks still to come.</summary>
public sealed class SDKAutoLogin : Task
{
    /// <summary>The kinds to sign in; set with the scene.</summary>
    public List<AccountServiceManager.AccountServiceType> autoLoginAccountServiceList = [];

    public override string GetTaskName() => "SDKAutoLogin";

    public override void Run(TaskExecutor executor)
    {
        var accounts = AccountServiceManager.Instance;
        foreach (var kind in autoLoginAccountServiceList)
        {
            EngineLog.Info("Auto Login: " + kind);
            if (accounts is null)
            {
                EngineLog.Error("AccountServiceManager is not in the scene");
                break;
            }

            accounts.SilentLogin(kind, result => EngineLog.Info(string.Format("Auto Login {0} Result: {1}", kind, result)));
        }

        executor.OnChildTaskCompleted();
    }
}
