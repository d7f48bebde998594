/*
 * Covers the stored list of diamond operations that still await confirmation. One test checks that
 * an entry survives parsing and printing. The other stores ten entries joined by "|", starts
 * without an account, then logs in and lets the manager resend them to a server that loses its
 * replies.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class DiamondReplaceTests
{
    /// <summary>
    /// The id itself may hold colons, so the scene ends at the first colon and the count starts
    /// after the last.
    /// </summary>
    [Theory]
    [InlineData("10005:title_冠:军_1:30", 10005, "title_冠:军_1", 30)]
    [InlineData("1:a:0", 1, "a", 0)]
    public void An_entry_reads_back_as_written_even_with_colons_in_the_operation_id(string text, int scene, string id, int count)
    {
        Assert.True(DiamondReplaceEntry.TryParse(text, out var entry));
        Assert.Equal(new DiamondReplaceEntry(scene, id, count), entry);
        Assert.Equal(text, entry.ToString());
    }

    [Fact]
    public void Without_an_account_the_check_waits_20_s_at_a_time_then_resends_and_never_drops_ten_entries()
    {
        using var server = new WalletServer(balance: 0);
        // 100 exceeds the ten entries, so no resend gets confirmed.
        server.LoseReplies = 100;
        using var world = SdkWorld.Create();
        RecordManager.Instance.SetAccountId(null);
        Kelmo.Environment.SetValue(DiamondServiceServer.ServerKey, server.BaseUrl);
        var entries = string.Join("|", Enumerable.Range(1, 10).Select(i => new DiamondReplaceEntry(10000 + i, "t_" + i, i)));
        Prefs.SetString(DiamondServiceManager.DiamondReplaceKey, entries);
        try
        {
            // The manager checks when it starts, in the first frame.
            world.Step();
            // The extra 0.1 carries the clock past the delay; with the check at start that makes
            // two log lines.
            world.Step(DiamondServiceManager.CheckDiamondReplaceDelay + 0.1);
            world.Step();
            Assert.Equal(2, world.Messages(LogType.Log).Count(m => m == "CheckDiamondReplace Has Not Login, Try After 20s"));

            RecordManager.Instance.SetAccountId("acc");
            world.Step(DiamondServiceManager.CheckDiamondReplaceDelay + 0.1);
            // Waits for both facts: ten requests arrived, and the stored text is unchanged.
            Assert.True(world.PumpUntil(() => server.Received.Count == 10 && Prefs.GetString(DiamondServiceManager.DiamondReplaceKey) == entries));
            Assert.Contains(world.Messages(LogType.Log), m => m.StartsWith("CheckDiamondReplace DiamondReplaceKey : ", StringComparison.Ordinal));
        }
        finally
        {
            RecordManager.Instance.SetAccountId(null);
        }
    }
}
