namespace Engine.Runtime;

/// <summary>
/// The world's synchronization context: work posted from any thread runs on the main thread in the
/// routine step of the next frame, in the order posted.
/// </summary>
public class MainThreadContext : SynchronizationContext
{
    internal MainThreadContext(World world) => World = world;

    internal World World { get; }

    public override void Post(SendOrPostCallback d, object? state) => World.Scheduler.Post(this, d, state);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (World.IsMainThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception e)
            {
                failure = e;
            }
            finally
            {
                done.Set();
            }
        }, null);
        done.Wait();
        if (failure is not null)
        {
            throw new InvalidOperationException("work sent to the main thread failed", failure);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs a continuation under this context; false when it belongs to a stopped routine.</summary>
    internal virtual bool CanRun => true;

    internal void Invoke(SendOrPostCallback callback, object? state)
    {
        if (!CanRun)
        {
            return;
        }

        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            callback(state);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "Main thread work");
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
