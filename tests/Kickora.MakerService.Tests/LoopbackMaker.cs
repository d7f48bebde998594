using System.Text;
using System.Text.Json.Nodes;
using Kelmo;
using Kelmo.SDK;
using Kickora.MakerService.Host;
using Microsoft.AspNetCore.Builder;

namespace Kickora.MakerService.Tests;

/// <summary>The maker's service in its own temporary folder, served by its host on 127.0.0.1 and an
/// ephemeral port, with a settable clock and the three envelope forms of the game for requests.</summary>
public sealed class LoopbackMaker : IDisposable
{
    private WebApplication _app;

    public LoopbackMaker(Func<MakerServiceOptions, MakerServiceOptions>? configure = null)
    {
        Folder = Path.Combine(Path.GetTempPath(), "kickora-maker-tests", Guid.NewGuid().ToString("N"));
        _configure = configure ?? (o => o);
        _app = Start();
    }

    private readonly Func<MakerServiceOptions, MakerServiceOptions> _configure;

    public string Folder { get; }

    public DateTimeOffset Now { get; set; } = new(2026, 3, 6, 12, 0, 0, TimeSpan.Zero);

    public MakerService Service { get; private set; } = null!;

    /// <summary>"http://127.0.0.1:port".</summary>
    public string BaseUrl { get; private set; } = string.Empty;

    public HttpClient Client { get; } = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Takes a session of the account (a reset, with the session held now) and sends it with
    /// every later request; the session.</summary>
    public async Task<string> SignIn(string accountId)
    {
        if (_sessions.TryGetValue(accountId, out var held))
        {
            UseSession(held);
            return held;
        }

        UseSession(null);
        var reply = await Account("/Account/Session/Reset", new JsonObject { ["AccountId"] = accountId });
        var session = (string?)reply?["Session"] ?? throw new InvalidOperationException("no session for " + accountId + ": " + reply?.ToJsonString());
        _sessions[accountId] = session;
        UseSession(session);
        return session;
    }

    private readonly Dictionary<string, string> _sessions = new(StringComparer.Ordinal);

    /// <summary>Sends the session (none: no credential) with every later request.</summary>
    public void UseSession(string? session) =>
        Client.DefaultRequestHeaders.Authorization = session is null ? null : new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", session);

    /// <summary>Stops the host and starts a new service over the same folder.</summary>
    public void Restart()
    {
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Service.Dispose();
        _app = Start();
    }

    public async Task<(int Status, string Body)> Get(string pathAndQuery)
    {
        using var reply = await Client.GetAsync(BaseUrl + pathAndQuery);
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    public async Task<(int Status, byte[] Body)> PostBytes(string pathAndQuery, byte[] body)
    {
        using var reply = await Client.PostAsync(BaseUrl + pathAndQuery, new ByteArrayContent(body));
        return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
    }

    /// <summary>A maker-form request ({"json", "sign"}) of the object; the reply object, or none when
    /// the status is not 200.</summary>
    public Task<JsonObject?> Maker(string path, JsonObject request) => Signed(path, request.ToJsonString(), "json", "sign");

    /// <summary>An account-form request ({"Data", "Sign"}).</summary>
    public Task<JsonObject?> Account(string path, JsonObject request) => Signed(path, request.ToJsonString(), "Data", "Sign");

    /// <summary>A wallet request; the signed reply opened (its signature checked), or none when the
    /// status is not 200.</summary>
    public async Task<JsonObject?> Wallet(string path, JsonObject request)
    {
        var (status, body) = await PostBytes(path, Encoding.UTF8.GetBytes(DiamondEnvelope.BuildRequest(request)));
        return status == 200 ? DiamondEnvelope.ReadReply(Encoding.UTF8.GetString(body)) : null;
    }

    public void Dispose()
    {
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Service.Dispose();
        Client.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private async Task<JsonObject?> Signed(string path, string json, string text, string sign)
    {
        var (status, body) = await PostBytes(path, KelmoHttpService.Envelope(json, text, sign));
        return status == 200 ? JsonNode.Parse(body)!.AsObject() : null;
    }

    private WebApplication Start()
    {
        Service = new MakerService(_configure(new MakerServiceOptions { Folder = Folder, Now = () => Now }));
        var app = MakerServiceHost.Build(Service, port: 0);
        MakerServiceHost.StartAsync(app).GetAwaiter().GetResult();
        BaseUrl = MakerServiceHost.Address(app);
        return app;
    }
}
