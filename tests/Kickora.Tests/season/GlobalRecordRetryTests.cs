/*
 * Checks how GlobalRecordRetry.Run repeats a failing read, when it shows the network tip, and when
 * it gives up and calls the offline action. The read is a lambda that counts its attempts and
 * throws as the case needs, while frames are stepped until the returned task completes. AskRetry,
 * a static delegate, decides what follows a spent round; tests replace it and Dispose puts
 * PlayOffline back.
 */
using Engine.Runtime;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Seasons;

public sealed class GlobalRecordRetryTests : IDisposable
{
    private readonly FrameworkWorld _world = new();

    /// <summary>
    /// Columns are how many reads fail first, whether the read succeeds in the end, and the
    /// attempts expected. With 4 failures the fifth attempt reads; 99 is more than the limit, so
    /// the tries stop at MaxTries and the offline action runs.
    /// </summary>
    public static TheoryData<int, bool, int> Failures => new()
    {
        { 0, true, 1 },
        { 4, true, 5 },
        { 99, false, GlobalRecordRetry.MaxTries },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_read_that_keeps_failing_is_tried_a_bounded_number_of_times_then_start_up_goes_on_offline(int failing, bool read, int tries)
    {
        var attempts = 0;
        var offline = 0;
        var tips = 0;
        Kelmo.EventManager.Instance!.Register(Kelmo.EventNames.UIOpenPanel, args => tips += (string)args[0] == ScreenIds.TipsUI ? 1 : 0);

        // The counter rises before the comparison, so with failing at 4, attempts 1 to 4 throw and
        // attempt 5 returns true.
        var task = _world.OnMainThread(() => GlobalRecordRetry.Run(
            () => ++attempts <= failing ? throw new NetworkException("offline") : Task.FromResult(true),
            "105",
            () => { offline++; return Task.CompletedTask; }));
        Assert.True(_world.RunUntil(() => task.IsCompleted, 60));
        _world.RunFrames(2);

        Assert.Equal(read, FrameworkWorld.ResultOf(task));
        Assert.Equal(tries, attempts);
        Assert.Equal(read ? 0 : 1, offline);
        // The tip appears once the failures reach TipAt and is not repeated for later ones,
        // whereas the log gets a line for each failed attempt.
        Assert.Equal(failing >= GlobalRecordRetry.TipAt ? 1 : 0, tips);
        Assert.Equal(Math.Min(failing, GlobalRecordRetry.MaxTries), _world.Messages(LogType.Log).Count(m => m == "net work error, try again!"));
    }

    [Fact]
    public void Once_a_round_is_spent_the_player_chooses_another_round_or_to_play_offline()
    {
        var attempts = 0;
        var offline = 0;
        // Yes, then no: the first answer buys a second full round and the second one ends in
        // offline play, which makes 2 * MaxTries attempts and one offline call.
        var answers = new Queue<bool>([true, false]);
        GlobalRecordRetry.AskRetry = _ => Task.FromResult(answers.Dequeue());

        var task = _world.OnMainThread(() => GlobalRecordRetry.Run(
            () => { attempts++; throw new NetworkException("offline"); },
            "105",
            () => { offline++; return Task.CompletedTask; }));
        Assert.True(_world.RunUntil(() => task.IsCompleted, 120));

        Assert.False(FrameworkWorld.ResultOf(task));
        Assert.Empty(answers);
        Assert.Equal(2 * GlobalRecordRetry.MaxTries, attempts);
        Assert.Equal(1, offline);
    }

    [Theory]
    [InlineData(CloudFailure.Unreadable)]
    [InlineData(CloudFailure.NewerVersion)]
    public void A_cloud_copy_that_does_not_read_is_asked_about_after_one_try_without_the_network_tip(CloudFailure failure)
    {
        var attempts = 0;
        var tips = 0;
        var asked = new List<CloudFailure>();
        Kelmo.EventManager.Instance!.Register(Kelmo.EventNames.UIOpenPanel, args => tips += (string)args[0] == ScreenIds.TipsUI ? 1 : 0);
        // Records which failure was asked about and declines at once, so the run ends after the
        // first question.
        GlobalRecordRetry.AskRetry = f =>
        {
            asked.Add(f);
            return Task.FromResult(false);
        };

        var task = _world.OnMainThread(() => GlobalRecordRetry.Run(
            () => { attempts++; throw new NetworkException("does not read", failure); },
            "105",
            () => Task.CompletedTask));
        Assert.True(_world.RunUntil(() => task.IsCompleted, 60));
        _world.RunFrames(2);

        // Trying again cannot make unreadable data readable, so one attempt is enough, and neither
        // the tip nor the network error reason may be set.
        Assert.Equal(1, attempts);
        Assert.Equal([failure], asked);
        Assert.Equal(0, tips);
        Assert.Equal(string.Empty, GameManager.NetwordErrorReason);
    }

    [Fact]
    public void Any_other_failure_passes_on_at_once()
    {
        var task = _world.OnMainThread(() => GlobalRecordRetry.Run(() => throw new IOException("disk"), "106"));
        _world.RunFrames(2);

        // An exception other than NetworkException is not retried; it ends up in the task, where
        // GetBaseException unwraps it.
        Assert.IsType<IOException>(task.Exception!.GetBaseException());
    }

    public void Dispose()
    {
        GlobalRecordRetry.AskRetry = GlobalRecordRetry.PlayOffline;
        GameManager.NetwordErrorReason = string.Empty;
        _world.Dispose();
    }
}
