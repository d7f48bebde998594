using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.TestSupport;

/// <summary>
/// Sessions of the maker's account server for a test: the player's account signs in at once and his
/// session goes with every request, as the signed-in game's does; <see cref="As"/> sends one request
/// as another account (a rival driver whose figures the test puts in a ranking). Disposing gives the
/// game its own session source back.
/// </summary>
public sealed class AccountSessions : IDisposable
{
    private readonly Func<Uri, string?>? _held = HttpService.SessionFor;
    private readonly FrameworkWorld _world;
    private readonly Dictionary<string, string> _sessions = [];
    private string? _speaking;

    /// <summary>Points the account server at <paramref name="serverUrl"/> and signs <paramref name="player"/> in.</summary>
    public AccountSessions(FrameworkWorld world, string serverUrl, string player)
    {
        _world = world;
        Kelmo.Environment.SetValue(MakerServers.ContentServerKey, serverUrl);
        var session = Of(player);
        HttpService.SessionFor = _ => _speaking ?? session;
    }

    /// <summary>The session of an account, taken once from the account server.</summary>
    public string Of(string account)
    {
        if (!_sessions.TryGetValue(account, out var session))
        {
            string? taken = null;
            var reset = ThirdAccountManager.RemoteResetSession(account, (_, s) => taken = s);
            Assert.True(_world.PumpUntil(() => reset.IsCompleted));
            session = taken ?? throw new InvalidOperationException("the account server gave " + account + " no session");
            _sessions[account] = session;
        }

        return session;
    }

    /// <summary>Makes the requests of <paramref name="send"/> (made before it returns) as the account.</summary>
    public void As(string account, Action send)
    {
        _speaking = Of(account);
        try
        {
            send();
        }
        finally
        {
            _speaking = null;
        }
    }

    public void Dispose() => HttpService.SessionFor = _held;
}
