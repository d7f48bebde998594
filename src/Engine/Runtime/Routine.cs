namespace Engine.Runtime;

/// <summary>
/// An async method run as a routine: its awaits resume on the main thread, inside the world's
/// frame, until it ends or is stopped. A stopped routine never resumes.
/// </summary>
public sealed class Routine
{
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal Routine(World world, SceneObject? owner, string name)
    {
        World = world;
        Owner = owner;
        Name = name;
        Context = new RoutineContext(world.MainContext, this);
    }

    public World World { get; }

    /// <summary>The object whose destruction stops this routine; none for free routines.</summary>
    public SceneObject? Owner { get; }

    public string Name { get; }

    public bool IsStopped { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsRunning => !IsStopped && !IsCompleted;

    /// <summary>Completes when the routine ends, is stopped or fails (failures are logged, not thrown).</summary>
    public Task Completion => _done.Task;

    internal RoutineContext Context { get; }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsStopped = true;
        World.RoutineEnded(this);
        _done.TrySetResult();
    }

    internal void Finish(Task body)
    {
        if (body.IsFaulted && !IsStopped)
        {
            foreach (var error in body.Exception!.InnerExceptions)
            {
                EngineLog.Exception(error, "Routine " + Name);
            }
        }

        if (IsStopped)
        {
            return;
        }

        IsCompleted = true;
        World.RoutineEnded(this);
        _done.TrySetResult();
    }
}
