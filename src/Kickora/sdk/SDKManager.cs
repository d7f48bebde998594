using Kelmo.Tasks;

namespace Kelmo.SDK;

/// <summary>
/// The platform start-up chain: the steps placed with the first scene (see <see cref="SDKScene"/>),
/// run one after another by the loading screen. Its verdict decides whether the game goes on to load
/// its tables (true) or shows the start-up error (false, after its time-out).
/// </summary>
public sealed class SDKManager : SequentialTaskExecutor
{
    /// <summary>The chain of the first scene; none before its object was created.</summary>
    public static SDKManager? Instance
    {
        get => ServiceRegistry.Find<SDKManager>();
        private set => ServiceRegistry.Register(value);
    }

    /// <summary>Starts the chain; the verdict later calls <paramref name="initSucc"/> or <paramref name="initFailed"/>.</summary>
    public void Init(Action? initSucc, Action? initFailed) => Execute(result =>
    {
        if (result)
        {
            initSucc?.Invoke();
        }
        else
        {
            initFailed?.Invoke();
        }
    });

    protected override void OnCreate() => Instance = this;
}
