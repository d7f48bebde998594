using Engine.Runtime;
using Kelmo.Tasks;
using Kickora.Tests.Framework;
using Task = Kelmo.Tasks.Task;

namespace Kickora.Tests.Sdk;

/// <summary>One start-up step alone in an executor that records what the step reported.</summary>
public sealed class StepHarness<T> where T : Task, new()
{
    /// <param name="existing">A step already in the scene (one that must exist once, such as a bus
    /// listener); a new one is made when none is given.</param>
    public StepHarness(FrameworkWorld world, T? existing = null)
    {
        World = world;
        var holder = new SceneObject("Harness." + typeof(T).Name);
        Executor = holder.AddComponent<RecordingExecutor>();
        Step = existing ?? holder.AddComponent<T>();
        Executor.tasks.Add(Step);
        world.RunFrames(1);
    }

    public FrameworkWorld World { get; }

    public RecordingExecutor Executor { get; }

    public T Step { get; }

    /// <summary>The executor's verdict; none while the step has not completed.</summary>
    public bool? Verdict { get; private set; }

    /// <summary>Starts the executor and steps <paramref name="frames"/> frames.</summary>
    public StepHarness<T> Run(int frames = 3)
    {
        Executor.Execute(v => Verdict = v);
        World.RunFrames(frames);
        return this;
    }

    /// <summary>An executor that remembers whether its child paused, resumed or completed.</summary>
    public sealed class RecordingExecutor : SequentialTaskExecutor
    {
        public int Paused { get; private set; }

        public int Resumed { get; private set; }

        public int Completed { get; private set; }

        public override void OnChildTaskPaused()
        {
            Paused++;
            base.OnChildTaskPaused();
        }

        public override void OnChildTaskResumed()
        {
            Resumed++;
            base.OnChildTaskResumed();
        }

        public override void OnChildTaskCompleted()
        {
            Completed++;
            base.OnChildTaskCompleted();
        }
    }
}
