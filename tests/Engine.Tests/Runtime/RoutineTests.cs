/*
 * Checks how asynchronous routines are driven by the frame loop: when waits for frames, seconds or
 * the end of a frame resume, on which thread, and how a routine ends by stopping, by its owner's
 * destruction or by an exception. Routines start on the host's world and go on only as the test
 * steps frames. Most tests record the frame number or a step count inside the routine and compare
 * it afterwards.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void Waiting_frames_resumes_after_that_many_frames(int frames, int expectedSteps)
    {
        // -1 stands for not resumed yet, which no frame number can be mistaken for.
        var resumedAt = -1L;
        _host.World.StartRoutine(async () =>
        {
            await Wait.Frames(frames);
            resumedAt = _host.World.Time.FrameCount;
        });

        // Stops one frame short to prove the wait does not end early. For 3 frames, two leave the
        // marker at -1 and the third sets it to 3.
        _host.RunFrames(expectedSteps - 1);
        Assert.Equal(-1, resumedAt);
        _host.Step();
        Assert.Equal(expectedSteps, resumedAt);
    }

    /// <summary>
    /// A wait ends in the first frame that reaches its time: 0.25 s at 0.1 s a frame ends in frame
    /// 3, at 0.3 s. Zero seconds still costs one frame. Ten double additions of 0.1 fall just below
    /// 1, so the first case also requires that rounding does not push the wait to frame 11.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.1, 10)]
    [InlineData(0.25, 0.1, 3)]
    [InlineData(0.0, 0.5, 1)]
    public void Waiting_seconds_resumes_in_the_first_frame_at_which_they_have_passed(double seconds, double step, int expectedFrame)
    {
        var resumedAt = -1L;
        _host.World.StartRoutine(async () =>
        {
            await Wait.Seconds(seconds);
            resumedAt = _host.World.Time.FrameCount;
        });

        // Two spare frames let a late resume show up as a wrong frame number rather than as -1.
        _host.RunFrames(expectedFrame + 2, step);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_real_waits_ignore_it()
    {
        long scaledAt = -1, realAt = -1;
        // At half speed a 0.1 s frame adds 0.05 s of scaled time, so one scaled second takes 20
        // frames and one real second takes 10.
        _host.World.Time.TimeScale = 0.5f;
        _host.World.StartRoutine(async () =>
        {
            await Wait.Seconds(1);
            scaledAt = _host.World.Time.FrameCount;
        });
        _host.World.StartRoutine(async () =>
        {
            await Wait.RealSeconds(1);
            realAt = _host.World.Time.FrameCount;
        });

        _host.RunFrames(25, 0.1);

        Assert.Equal(10, realAt);
        Assert.Equal(20, scaledAt);
    }

    [Fact]
    public void Routines_resume_on_the_main_thread_also_after_work_on_another_thread()
    {
        // The test's own thread steps the host, so it is the one the routine must return to.
        var mainThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        var routine = _host.World.StartRoutine(async () =>
        {
            // The pool thread finishes this task, so only the captured context can bring the next
            // line back to the main thread.
            await Task.Run(static () => { });
            threads.Add(Environment.CurrentManagedThreadId);
            await Wait.NextFrame();
            threads.Add(Environment.CurrentManagedThreadId);
        });

        // The worker finishes in real time: step until its continuation has come back and run.
        Assert.True(_host.StepUntil(() => routine.IsCompleted));
        Assert.Equal([mainThread, mainThread], threads);
    }

    [Fact]
    public void Work_started_outside_a_frame_on_the_main_context_comes_back_to_the_main_thread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        var previous = SynchronizationContext.Current;
        // With no ambient context, an await inside the work would otherwise continue on a pool
        // thread; the world has to supply its own context.
        SynchronizationContext.SetSynchronizationContext(null);
        Task work;
        try
        {
            work = _host.World.StartOnMainContext(async () =>
            {
                await Task.Run(static () => { });
                threads.Add(Environment.CurrentManagedThreadId);
            });
        }
        finally
        {
            // Restored before stepping and even if the start throws, so the test thread does not
            // keep a null context.
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        Assert.True(_host.StepUntil(() => work.IsCompleted));
        Assert.Equal([mainThread], threads);
    }

    [Fact]
    public void Work_posted_from_another_thread_wakes_a_waiting_host_and_an_early_signal_is_kept()
    {
        var context = _host.World.MainContext;
        var worker = new Thread(() => context.Post(static _ => { }, null));

        worker.Start();
        // The post may land before or during the wait and both must succeed; ten seconds is only
        // an upper limit.
        Assert.True(_host.World.WaitForWork(TimeSpan.FromSeconds(10)));
        worker.Join();

        // Given before anyone waits, the signal is taken by the next wait; then it is spent.
        _host.World.SignalWork();
        Assert.True(_host.World.WaitForWork(TimeSpan.Zero));
        Assert.False(_host.World.WaitForWork(TimeSpan.Zero));
    }

    [Fact]
    public void A_stopped_routine_never_resumes()
    {
        var resumed = false;
        var routine = _host.World.StartRoutine(async () =>
        {
            await Wait.Frames(2);
            resumed = true;
        });

        // One of the two frames passes first, so the stop catches the routine in the middle of its
        // wait.
        _host.Step();
        routine.Stop();
        _host.RunFrames(5);

        Assert.False(resumed);
        Assert.True(routine.IsStopped);
        // Completion must finish for a stopped routine too, or whoever awaits it would hang.
        Assert.True(routine.Completion.IsCompleted);
    }

    [Fact]
    public void Destroying_the_owner_stops_its_routines()
    {
        var owner = new SceneObject("owner");
        var steps = 0;
        var routine = _host.World.StartRoutine(async () =>
        {
            while (true)
            {
                steps++;
                await Wait.NextFrame();
            }
        }, owner);

        _host.RunFrames(2);
        owner.Destroy();
        _host.RunFrames(3);

        // The first pass runs when the routine starts and two frames add one each, giving 3; the
        // three frames after the destruction add none.
        Assert.Equal(3, steps);
        Assert.True(routine.IsStopped);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_frame_loop_goes_on()
    {
        var logged = new List<string>();
        // A named local function, so the same handler can be removed from the static event in the
        // finally block.
        void Capture(LogType type, string message, string stack) => logged.Add(message);
        EngineLog.MessageReceived += Capture;
        try
        {
            var routine = _host.World.StartRoutine(async () =>
            {
                await Wait.NextFrame();
                throw new InvalidOperationException("tyres gone");
            }, name: "pit");
            var other = 0;
            _host.World.StartRoutine(async () =>
            {
                await Wait.Frames(2);
                other++;
            });

            // The failure comes in frame 1 and the other routine resumes in frame 2, so its count
            // of 1 shows that the loop outlived the exception.
            _host.RunFrames(3);

            Assert.True(routine.IsCompleted);
            Assert.Equal(1, other);
            Assert.Contains(logged, m => m.Contains("Routine pit") && m.Contains("tyres gone"));
        }
        finally
        {
            EngineLog.MessageReceived -= Capture;
        }
    }

    [Fact]
    public void End_of_frame_waits_resume_after_drawing_in_the_same_frame()
    {
        var order = new List<string>();
        _host.World.AddSystem(FramePhase.Draw, () => order.Add("draw"));
        _host.World.StartRoutine(async () =>
        {
            await Wait.NextFrame();
            order.Add("routine");
            await Wait.EndOfFrame();
            order.Add("end-of-frame");
        });

        // A single step has to produce all three entries: next-frame waits resume before the draw
        // phase, and end-of-frame waits after it.
        _host.Step();

        Assert.Equal(["routine", "draw", "end-of-frame"], order);
    }
}
