/*
 * Checks how work is handed between threads and frames by the main-thread queue, the delays, the
 * retries and the background worker. Each test builds its own FrameworkWorld and takes the service
 * from its Instance. Frames pass only when a test asks for them, often with a chosen length in
 * seconds, so timings follow from frames times length and not from the wall clock. The background
 * worker runs on a thread of its own, so its test waits on an event instead.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

public class MainThreadTaskServiceTests
{
    [Fact]
    public void Callbacks_from_worker_threads_run_next_frame_on_the_main_thread_in_queue_order()
    {
        using var world = new FrameworkWorld();
        var queue = MainThreadTaskService.Instance!;
        var ran = new List<(int Index, bool OnMain)>();

        var worker = new Thread(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // The copy gives each callback its own number; capturing i would make them all see
                // its final value, 50.
                var index = i;
                queue.Run(() => ran.Add((index, queue.IsMainThread())));
            }
        });
        worker.Start();
        // Joining first guarantees that all callbacks are queued before the frame runs, and the
        // empty list then shows that Run did not call them on the worker thread.
        worker.Join();
        Assert.Empty(ran);

        world.Step();

        Assert.Equal(Enumerable.Range(0, 50), ran.Select(r => r.Index));
        Assert.All(ran, r => Assert.True(r.OnMain));
        Assert.True(queue.IsMainThread());
    }

    [Fact]
    public void A_callback_queued_by_a_callback_runs_in_the_next_frame()
    {
        using var world = new FrameworkWorld();
        var queue = MainThreadTaskService.Instance!;
        var frames = new List<long>();
        queue.AddTask(() =>
        {
            frames.Add(world.World.Time.FrameCount);
            queue.AddTask(() => frames.Add(world.World.Time.FrameCount));
        });

        world.Step();
        Assert.Single(frames);
        world.Step();

        // The second frame number is exactly one higher: work added while the queue is being run
        // waits for the next frame.
        Assert.Equal([frames[0], frames[0] + 1], frames);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_rest_run_once()
    {
        using var world = new FrameworkWorld();
        var queue = MainThreadTaskService.Instance!;
        var ran = 0;
        queue.Run(() => ran++);
        queue.Run(() => throw new InvalidOperationException("broken callback"));
        queue.Run(null!);
        queue.Run(() => ran++);

        // More frames than needed, so a callback left in the queue after the throw would run again
        // and push the count past two.
        world.RunFrames(3);

        Assert.Equal(2, ran);
        Assert.Contains("broken callback", world.Messages(LogType.Error));
        // One error comes from the throwing callback and the other from the null one.
        Assert.Equal(2, world.Log.Count(e => e.Type == LogType.Error));
    }

    [Fact]
    public void A_delay_fires_once_after_its_real_seconds_even_when_time_is_paused()
    {
        using var world = new FrameworkWorld();
        world.World.Time.TimeScale = 0;
        var fired = 0;
        DelayTaskService.Instance!.Run(1f, () => fired++);

        // Five frames of 0.15 make 0.75 seconds, short of the delay. Ten more reach 2.25, which
        // would also expose a second firing at two seconds.
        world.Host.RunFrames(5, 0.15);
        Assert.Equal(0, fired);
        world.Host.RunFrames(10, 0.15);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_stopped_delay_never_calls_back()
    {
        using var world = new FrameworkWorld();
        var fired = false;
        var delays = DelayTaskService.Instance!;
        var handle = delays.Run(0.5f, () => fired = true);

        world.Step();
        delays.StopTask(handle);
        // Two more seconds pass, well beyond the 0.5 second delay, so a delay that was not stopped
        // would have fired.
        world.Host.RunFrames(10, 0.2);

        Assert.False(fired);
    }

    [Fact]
    public void A_sync_retry_of_three_makes_four_attempts_then_reports_failure_once()
    {
        using var world = new FrameworkWorld();
        var attempts = 0;
        var failed = 0;

        // The counter is never below zero, so the work always fails. Here the limit counts the
        // repeats after the first attempt: 1 + 3 = 4. The four simulated seconds leave time for a
        // fifth attempt to show up.
        RetryTaskService.Instance!.Run(3, 0.5f, () => ++attempts < 0, () => failed++);
        world.Host.RunFrames(40, 0.1);

        Assert.Equal(4, attempts);
        Assert.Equal(1, failed);
    }

    [Fact]
    public void A_sync_retry_stops_at_the_first_success()
    {
        using var world = new FrameworkWorld();
        var attempts = 0;
        var failed = false;

        // Succeeds on the second attempt; the remaining frames would reveal a third.
        RetryTaskService.Instance!.Run(5, 0.1f, () => ++attempts == 2, () => failed = true);
        world.Host.RunFrames(30, 0.1);

        Assert.Equal(2, attempts);
        Assert.False(failed);
    }

    [Fact]
    public void An_unlimited_sync_retry_keeps_trying_while_the_work_fails()
    {
        using var world = new FrameworkWorld();
        var attempts = 0;

        // A limit of -1 means no limit. The work succeeds at attempt 25 so that the test can also
        // see the retry end.
        RetryTaskService.Instance!.Run(-1, 0.1f, () => ++attempts >= 25, () => { });
        world.Host.RunFrames(100, 0.1);

        Assert.Equal(25, attempts);
    }

    [Fact]
    public void An_async_retry_of_three_makes_three_attempts_and_forgets_its_id()
    {
        using var world = new FrameworkWorld();
        var retry = RetryTaskService.Instance!;
        var attempts = 0;
        var failed = 0;

        // The callback only starts an attempt; its outcome is reported later through the id.
        // Unlike the sync form, the limit counts all attempts, the first included.
        var id = retry.RunAsync(3, 0.1f, () => attempts++, () => failed++);
        for (var report = 0; report < 3; report++)
        {
            // The first two reports lead to attempts 2 and 3 after the 0.1 second wait, which
            // three frames cover; the third report calls the failure callback.
            retry.OnAsyncTaskFailed(id);
            world.Host.RunFrames(3, 0.1);
        }

        Assert.Equal(3, attempts);
        Assert.Equal(1, failed);
        retry.OnAsyncTaskFailed(id);
        Assert.Contains("Can Not Find Task Id: " + id, world.Messages(LogType.Error));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_async_retry_with_a_limit_below_two_makes_one_attempt(int limit)
    {
        using var world = new FrameworkWorld();
        var retry = RetryTaskService.Instance!;
        var attempts = 0;
        var failed = 0;

        var id = retry.RunAsync(limit, 0.1f, () => attempts++, () => failed++);
        // One report already ends the retry, and the frames after it would show an unwanted second
        // attempt.
        retry.OnAsyncTaskFailed(id);
        world.Host.RunFrames(5, 0.1);

        Assert.Equal(1, attempts);
        Assert.Equal(1, failed);
    }

    [Fact]
    public void An_async_success_ends_the_retry_and_ids_count_up()
    {
        using var world = new FrameworkWorld();
        var retry = RetryTaskService.Instance!;
        var first = retry.RunAsync(3, 0.1f, () => { }, () => { });
        var second = retry.RunAsync(3, 0.1f, () => { }, () => { });

        retry.OnAsyncTaskSucc(first);
        // Success removed the id, so this late report finds no task and is only logged.
        retry.OnAsyncTaskFailed(first);

        Assert.Equal(first + 1, second);
        Assert.Contains("Can Not Find Task Id: " + first, world.Messages(LogType.Error));
    }

    [Fact]
    public void The_background_worker_runs_work_in_order_survives_a_throw_and_stops_on_destroy()
    {
        using var world = new FrameworkWorld();
        var worker = BackgroundThreadTaskService.Instance!;
        var ran = new List<int>();
        var done = new ManualResetEventSlim();
        int? workerThread = null;

        worker.AddTask(() => ran.Add(1));
        worker.AddTask(() => throw new InvalidOperationException("worker fault"));
        // The list is not synchronised; the test reads it only after the event, which is set once
        // the last item has been added.
        worker.AddTask(() =>
        {
            ran.Add(2);
            workerThread = System.Environment.CurrentManagedThreadId;
            done.Set();
        });

        // The time limit makes a worker killed by the exception fail the test instead of hanging
        // it.
        Assert.True(done.Wait(TimeSpan.FromSeconds(5)));
        Assert.Equal([1, 2], ran);
        Assert.NotEqual(System.Environment.CurrentManagedThreadId, workerThread);
        Assert.Contains("worker fault", world.Messages(LogType.Error));

        // The worker sleeps now; destroying the service wakes it and waits for it to end.
        world.World.DestroyImmediate(worker.Object);
        Assert.False(worker.IsAlive);
    }
}
