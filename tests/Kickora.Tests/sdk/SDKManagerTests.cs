/*
 * Tests the sequential task chain and the start-up that SDKManager builds on it. The first tests
 * build small chains of ProbeTask with MakeChain, where the test decides when a step reports
 * completion, pause or resumption to its executor. The later ones start the real chain through
 * SDKManager.Init and follow it into SDKThirdPart, whose task list others can extend. Time moves
 * only when a test steps or pumps the world, so timeouts are measured in simulated seconds.
 */
using Engine.Runtime;
using Kelmo.SDK;
using Kelmo.Tasks;
using Kickora.Tests.Framework;
using Task = Kelmo.Tasks.Task;

namespace Kickora.Tests.Sdk;

public sealed class SDKManagerTests
{
    /// <summary>A step that records the frame it started in and completes at once, or waits to be told.</summary>
    private sealed class ProbeTask : Task
    {
        public string TaskName = "Probe";
        public bool CompleteInRun = true;
        /// <summary>
        /// Stays at -1 until Run is called, which sets a step that never started apart from one
        /// started in frame 0.
        /// </summary>
        public long StartedFrame = -1;
        public TaskExecutor? Executor;

        public override string GetTaskName() => TaskName;

        public override void Run(TaskExecutor executor)
        {
            StartedFrame = World.Time.FrameCount;
            // Kept before completion is reported, so a test can pause, resume or complete the step
            // later from outside.
            Executor = executor;
            if (CompleteInRun)
            {
                executor.OnChildTaskCompleted();
            }
        }
    }

    /// <summary>
    /// A negative timeout means no limit. The steps sit on the same scene object as the chain and
    /// run in the order in which they are added to its list.
    /// </summary>
    private static (SequentialTaskExecutor Chain, ProbeTask[] Steps) MakeChain(FrameworkWorld world, int count, float timeout = -1)
    {
        var holder = new SceneObject("Chain");
        var chain = holder.AddComponent<SequentialTaskExecutor>();
        chain.timeout = timeout;
        var steps = Enumerable.Range(0, count).Select(i =>
        {
            var step = holder.AddComponent<ProbeTask>();
            step.TaskName = "Step" + i;
            chain.tasks.Add(step);
            return step;
        }).ToArray();
        return (chain, steps);
    }

    [Fact]
    public void Steps_that_complete_inside_run_start_one_per_frame_in_order()
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(world, 5);
        bool? verdict = null;
        chain.Execute(r => verdict = r);
        world.RunFrames(7);

        var frames = steps.Select(s => s.StartedFrame).ToArray();
        // Completing inside Run must not start the next step in the same frame: if the first
        // starts in frame 1, the five start in 1, 2, 3, 4 and 5.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => frames[0] + i), frames);
        Assert.True(verdict);
        Assert.Contains("Task: Step3 Begin ========", world.Messages(LogType.Log));
    }

    [Fact]
    public void A_paused_step_stops_the_timeout_and_resuming_lets_the_chain_finish()
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(world, 2, timeout: 1f);
        steps[0].CompleteInRun = false;
        bool? verdict = null;
        chain.Execute(r => verdict = r);
        world.Step(0.1);
        world.Step(0.1);
        // Only 0.2 of the 1 second has passed here. The 30 steps that follow add 3 seconds, which
        // would fail the chain if the pause did not stop its clock.
        steps[0].Executor!.OnChildTaskPaused();
        for (var i = 0; i < 30; i++)
        {
            world.Step(0.1);
        }

        Assert.Null(verdict);
        // The pause is lifted before completion is reported; the remaining frames then let the
        // second step run and the chain give its verdict.
        steps[0].Executor!.OnChildTaskResumed();
        steps[0].Executor!.OnChildTaskCompleted();
        world.RunFrames(3);
        Assert.True(verdict);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(-1f, null)]
    public void A_step_that_never_reports_fails_the_chain_only_with_a_timeout(float timeout, bool? expected)
    {
        using var world = new FrameworkWorld();
        var (chain, steps) = MakeChain(world, 1, timeout);
        steps[0].CompleteInRun = false;
        bool? verdict = null;
        chain.Execute(r => verdict = r);
        // Passes 4 simulated seconds, well beyond the 1 second limit, while without a limit the
        // verdict is still null.
        for (var i = 0; i < 40; i++)
        {
            world.Step(0.1);
        }

        Assert.Equal(expected, verdict);
    }

    [Fact]
    public void Init_reports_success_through_the_first_scene_chain_and_its_empty_third_part_step()
    {
        using var world = SdkWorld.Create();
        var succeeded = false;
        var failed = false;
        SDKManager.Instance!.Init(() => succeeded = true, () => failed = true);
        // Waits for either callback, so a failed start-up ends the wait at once and is reported by
        // the next assert.
        Assert.True(world.PumpUntil(() => succeeded || failed));
        Assert.True(succeeded);
        Assert.Equal("Unknow Task Executor", SDKManager.Instance.GetTaskName());
        Assert.True(Kelmo.Environment.GetValue("sdk_global_info", false));
        // The default is true, so false proves that the key was written during start-up.
        Assert.False(Kelmo.Environment.GetValue("sdk_requre_network", true));
        // The server clock starts at the step's own time, not ahead by the start-up's seconds.
        Assert.InRange(TimeStamp.GetServerTime() - Kelmo.TimeUtils.Now(), -1, 1);
    }

    [Fact]
    public void The_ad_mediation_step_is_inserted_first_and_the_chain_waits_for_its_initialisation()
    {
        using var world = SdkWorld.Create();
        var third = SDKThirdPart.Instance!;
        // The mediation step is in the list as soon as the world exists, before Init is called.
        Assert.IsType<SDKAdMediation>(third.tasks[0]);
        Assert.False(AdMediationSdk.IsInitialized);
        var done = false;
        SDKManager.Instance!.Init(() => done = true, null);
        Assert.True(world.PumpUntil(() => done));
        // Read only after done is set: the chain may not report success before mediation is
        // initialised.
        Assert.True(AdMediationSdk.IsInitialized);
        Assert.Equal(AdMediationSdk.ConsentGeography.Unknown, AdMediationSdk.Geography);
    }

    [Fact]
    public void InsertThirdPartSDK_puts_a_later_index_zero_task_first_and_appends_beyond_the_count()
    {
        using var world = SdkWorld.Create();
        var third = SDKThirdPart.Instance!;
        // Removes the mediation step that is already there, so the final order depends on the
        // three insertions alone.
        third.tasks.Clear();
        var a = third.Object.AddComponent<ProbeTask>();
        var b = third.Object.AddComponent<ProbeTask>();
        var c = third.Object.AddComponent<ProbeTask>();
        third.InsertThirdPartSDK(a, 0);
        third.InsertThirdPartSDK(b, 0);
        // The list grows from [a] to [b, a]; index 9 lies beyond its count of 2, so c goes to the
        // end instead of throwing.
        third.InsertThirdPartSDK(c, 9);
        Assert.Equal(new Task[] { b, a, c }, third.tasks);
    }
}
