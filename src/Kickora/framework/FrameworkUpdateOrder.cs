namespace Kelmo;

/// <summary>
/// Update orders of the framework's per-frame services. They run before every game component
/// (order 0), in this order: event delivery, the main-thread queue, then start-up task chains.
/// </summary>
public static class FrameworkUpdateOrder
{
    public const int EventManager = -1000;
    public const int MainThreadTaskService = -900;
    public const int TaskExecutor = -800;
}
