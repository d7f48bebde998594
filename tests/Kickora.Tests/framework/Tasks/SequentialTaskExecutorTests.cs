/*
 * Drives a SequentialTaskExecutor frame by frame in a simulated world and checks order, time-out,
 * pause, nesting and restart. MakeChain builds an executor with its child steps, Execute hands
 * over the callback, and the chain then advances only as the test runs frames. RecordingStep notes
 * the frame it started in and keeps the executor passed to Run. A test can therefore let steps
 * finish at once, or hold them open and report pause, resume or completion itself through that
 * executor.
 */
using Engine.Runtime;
using Kelmo.Tasks;
using Step = Kelmo.Tasks.Task;

namespace Kickora.Tests.Framework.Tasks;

public class SequentialTaskExecutorTests
{
    /// <summary>A step that records the frame it started in and completes at once, or waits to be told.</summary>
    private sealed class RecordingStep : Step
    {
        /// <summary>
        /// When false, Run returns without a report, so the chain stays on this step until the test
        /// reports through Executor or a time-out ends it.
        /// </summary>
        public bool CompleteAtOnce = true;
        public string Label = "step";
        public readonly List<long> StartedAt = [];
        /// <summary>
        /// Null until Run has been called, so a test must run frames before it reports through this
        /// field.
        /// </summary>
        public TaskExecutor? Executor;

        public override string GetTaskName() => Label;

        public override void Run(TaskExecutor executor)
        {
            // Both records are made before completion is reported, so they are in place for
            // whatever that report sets off.
            Executor = executor;
            StartedAt.Add(World.Time.FrameCount);
            if (CompleteAtOnce)
            {
                executor.OnChildTaskCompleted();
            }
        }
    }

    /// <summary>
    /// Labels are the chain name and the index, such as "Chain.1", and the log assertions look for
    /// exactly that text. A count of 0 gives an empty chain, which the nesting tests fill with
    /// steps of their own.
    /// </summary>
    private static (SequentialTaskExecutor Chain, List<RecordingStep> Steps) MakeChain(int count, bool completeAtOnce = true, string name = "Chain")
    {
        var chain = new SceneObject(name).AddComponent<SequentialTaskExecutor>();
        var steps = new List<RecordingStep>();
        for (var i = 0; i < count; i++)
        {
            var step = new SceneObject("Step" + i, chain.Object).AddComponent<RecordingStep>();
            step.CompleteAtOnce = completeAtOnce;
            step.Label = name + "." + i;
            steps.Add(step);
            chain.tasks.Add(step);
        }

        return (chain, steps);
    }

    [Fact]
    public void Three_immediate_steps_start_one_per_frame_and_the_callback_comes_in_the_fourth()
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(3);
        var results = new List<(bool, long)>();
        chain.Execute(ok => results.Add((ok, world.World.Time.FrameCount)));

        world.RunFrames(5);

        // Single fails if a step never ran or ran twice. Frames are compared with the first start,
        // so the test does not depend on the frame number the world begins at.
        var first = steps[0].StartedAt.Single();
        Assert.Equal([first, first + 1, first + 2], steps.Select(s => s.StartedAt.Single()));
        Assert.Equal([(true, first + 3)], results);
        Assert.Contains("Task: Chain.1 Begin ========", world.Messages(LogType.Log));
        Assert.Contains("Task: Chain.1 End ========", world.Messages(LogType.Log));
    }

    [Fact]
    public void An_empty_chain_completes_at_its_first_frame()
    {
        using var world = new FrameworkWorld();
        var (chain, _) = MakeChain(0);
        bool? result = null;
        chain.Execute(ok => result = ok);

        world.Step();

        Assert.True(result);
        Assert.False(chain.IsExecuting);
    }

    [Fact]
    public void A_pause_stops_the_time_out_clock_and_a_resume_lets_it_run_on()
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(1, completeAtOnce: false);
        chain.timeout = 5;
        // Null means the callback has not come yet, which a plain bool could not tell apart from a
        // reported false.
        bool? result = null;
        chain.Execute(ok => result = ok);
        world.Step(1);
        world.Step(1);
        steps[0].Executor!.OnChildTaskPaused();

        // Ten paused seconds alone exceed the limit of 5, so a clock that kept running would have
        // reported by now. After the resume the result must still be open three seconds later and
        // false after two more.
        world.Host.RunFrames(10, 1);
        Assert.Null(result);

        steps[0].Executor!.OnChildTaskResumed();
        world.Host.RunFrames(3, 1);
        Assert.Null(result);
        world.Host.RunFrames(2, 1);

        Assert.False(result);
    }

    [Fact]
    public void A_second_pause_report_logs_nothing_and_is_not_passed_on()
    {
        using var world = new FrameworkWorld();
        var (outer, _) = MakeChain(0, name: "Outer");
        var (inner, innerSteps) = MakeChain(1, completeAtOnce: false, name: "Inner");
        outer.tasks.Add(inner);
        outer.Execute(_ => { });
        world.RunFrames(3);

        innerSteps[0].Executor!.OnChildTaskPaused();
        innerSteps[0].Executor!.OnChildTaskPaused();

        Assert.Single(world.Messages(LogType.Log), m => m == "Task: Inner.0 Paused ========");
        // The parent heard it once, under the name of its current step (the inner chain).
        Assert.Equal(2, world.Messages(LogType.Log).Count(m => m.EndsWith(" Paused ========", StringComparison.Ordinal)));
        // The match is on the exact text the parent logs for a current step that is itself an
        // executor, so changing that name breaks this test.
        Assert.Contains("Task: Unknow Task Executor Paused ========", world.Messages(LogType.Log));
    }

    [Fact]
    public void A_nested_chain_that_times_out_reports_false_and_its_parent_goes_on()
    {
        using var world = new FrameworkWorld();
        var (outer, _) = MakeChain(0, name: "Outer");
        var (inner, _) = MakeChain(1, completeAtOnce: false, name: "Inner");
        inner.timeout = 2;
        var after = new SceneObject("After", outer.Object).AddComponent<RecordingStep>();
        outer.tasks.AddRange([inner, after]);
        bool? innerResult = null;
        bool? outerResult = null;
        // Each chain gets its own callback, so the inner false and the outer true can be told
        // apart. Ten frames of half a second pass the inner limit of 2 and leave frames for the
        // step after it.
        inner.Execute(ok => innerResult = ok);
        outer.Execute(ok => outerResult = ok);

        world.Host.RunFrames(10, 0.5);

        Assert.False(innerResult);
        Assert.Single(after.StartedAt);
        Assert.True(outerResult);
    }

    [Fact]
    public void A_chain_restarted_from_its_own_callback_runs_again()
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(1);
        var results = new List<bool>();
        chain.Execute(ok =>
        {
            results.Add(ok);
            // Only the first completion restarts the chain; without this guard each run would
            // start another. BeginExecute takes no callback, so the second result arrives through
            // the one given to Execute.
            if (results.Count == 1)
            {
                chain.BeginExecute();
            }
        });

        world.RunFrames(6);

        Assert.Equal([true, true], results);
        Assert.Equal(2, steps[0].StartedAt.Count);
    }

    [Fact]
    public void A_late_report_after_a_time_out_does_not_fail()
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(1, completeAtOnce: false);
        chain.timeout = 1;
        chain.Execute(_ => { });
        // Two and a half seconds pass against a limit of 1, so the chain has already ended when
        // the step, which still holds its executor, reports completion.
        world.Host.RunFrames(5, 0.5);

        steps[0].Executor!.OnChildTaskCompleted();

        Assert.False(chain.IsExecuting);
    }
}
