/*
 * Plays a cup edition against the maker's service on a loopback port and checks what reaches its
 * "cl" ranking. The constructor starts the service and its host, points the game's rank server key
 * at it, puts the user into club 1 and plays the 2024 edition, so each test begins with an upload
 * pending. The tests send it through Upload and compare the service's store with the cup and the
 * user. Cup, user and account id are reached through static instances, so the setup order matters.
 */
using System.Text.Json.Nodes;
using Kelmo;
using Kickora.MakerService;
using Kickora.MakerService.Host;
using Kickora.Tests.TestSupport;
using Microsoft.AspNetCore.Builder;

namespace Kickora.Tests.Football;

/// <summary>The upload of the user's edition to the cup ranking of the maker's service, served over loopback HTTP.</summary>
public sealed class CupRankingUploadTests : IDisposable
{
    private readonly CupWorld _world = new(seed: 3);
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kickora-cup-rank", Guid.NewGuid().ToString("N"));
    private readonly MakerService.MakerService _service;
    private readonly WebApplication _host;
    private readonly AccountSessions _sessions;

    public CupRankingUploadTests()
    {
        _service = new MakerService.MakerService(new MakerServiceOptions { Folder = _folder });
        _host = MakerServiceHost.Build(_service, port: 0);
        _host.StartAsync().GetAwaiter().GetResult();
        // Port 0 lets the system choose a free port, so the address is known only after the host
        // has started.
        Kelmo.Environment.SetValue(Kelmo.SDK.MakerServers.RankServerKey, MakerServiceHost.Address(_host));
        RecordManager.Instance.SetAccountId("acc-1");
        _sessions = new AccountSessions(_world.Football.Framework, MakerServiceHost.Address(_host), "acc-1");
        _world.UserJoins(1);
        CupWorld.PlayEdition(2024);
    }

    private static ChampionsLeague Cup => CupWorld.Cup;

    public void Dispose()
    {
        _sessions.Dispose();
        _host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _service.Dispose();
        _world.Dispose();
        // Comes last because the service works in this folder until it is disposed.
        Directory.Delete(_folder, recursive: true);
    }

    private bool? Upload()
    {
        // Null means that no answer has come yet. The callback sets true or false while the
        // framework is pumped, so a missing answer fails the assertion instead of passing as a
        // refusal.
        bool? result = null;
        Cup.SyncRankingData(ok => result = ok);
        Assert.True(_world.Football.Framework.PumpUntil(() => result is not null));
        return result;
    }

    [Fact]
    public void The_users_edition_reaches_the_cup_ranking_once_and_the_rankings_are_told_to_ask_again()
    {
        Assert.True(Cup.IsCLUpdate);
        var cleaned = 0;
        RankingUploads.Accepted += () => cleaned++;

        Assert.True(Upload());
        // The accepted upload cleared IsCLUpdate, so the second call answers false, adds no entry
        // and raises no second Accepted.
        Assert.False(Upload());

        var rankings = _service.Store.Read(static s => s.Rankings["cl"].Values.ToList());
        var entry = Assert.Single(rankings);
        Assert.Equal(("acc-1", User.Instance.GetID(), Cup.seasonGoal, Cup.seasonAssist, Cup.seasonChampionCount),
            (entry.AccountId, entry.RoleId, entry.ShootInCount, entry.AssistantCount, entry.ChampionCount));
        Assert.Equal(1, cleaned);
        Assert.False(Cup.IsCLUpdate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upload_that_fails_or_is_refused_changes_nothing_and_says_so(bool serverDown)
    {
        using var log = new LogRecorder();
        if (serverDown)
        {
            Kelmo.Environment.SetValue(Kelmo.SDK.MakerServers.RankServerKey, Framework.LoopbackServer.UnusedAddress());
        }
        else
        {
            RecordManager.Instance.SetAccountId(null);
        }

        Assert.False(Upload());

        // The pending flag survives the failure, so the same edition can still be uploaded later.
        Assert.True(Cup.IsCLUpdate);
        Assert.False(_service.Store.Read(static s => s.Rankings.ContainsKey("cl")));
        Assert.Contains(log.Messages(Engine.Runtime.LogType.Warning), static m => m.StartsWith("CL ranking upload failed, nothing changed", StringComparison.Ordinal));
    }
}
