using Engine.Runtime;

namespace Kickora.MakerService;

/// <summary>
/// The maker's servers in one place: the check, content, account, wallet, storage, ranking and log
/// upload servers, answering the paths, envelopes, fields and states the game speaks. Reached in
/// process through <see cref="MakerServiceHandler"/> (the game's default, address
/// <see cref="LocalAddress"/>) or over HTTP through the service's host; both hand every request to
/// <see cref="Handle"/>. Safe to call from many threads at once.
/// </summary>
public sealed class MakerService : IDisposable
{
    /// <summary>The base address that names this service in process.</summary>
    public const string LocalAddress = "local://maker";

    private readonly CheckEndpoints _check;
    private readonly ContentEndpoints _content;
    private readonly AccountEndpoints _accounts;
    private readonly WalletEndpoints _wallet;
    private readonly StorageEndpoints _storage;
    private readonly RankingEndpoints _ranking;

    public MakerService(MakerServiceOptions? options = null)
    {
        Options = options ?? new MakerServiceOptions();
        Store = new MakerStore(Options.Folder);
        var sessions = new Sessions(Store, Options);
        _check = new CheckEndpoints(Options);
        _content = new ContentEndpoints(Store, Options, sessions);
        _accounts = new AccountEndpoints(Store, Options, sessions);
        _wallet = new WalletEndpoints(Store, Options, sessions);
        _storage = new StorageEndpoints(Store, Options, sessions);
        _ranking = new RankingEndpoints(Store, Options, sessions);
    }

    public MakerServiceOptions Options { get; }

    public MakerStore Store { get; }

    /// <summary>Releases the folder for another service.</summary>
    public void Dispose() => Store.Dispose();

    /// <summary>Asks the account for its log at its next step; returns the request's index.</summary>
    public int RequestLogUpload(string accountId) => _content.RequestLogUpload(accountId);

    /// <summary>Answers one request. Unknown paths get 404, a wrong method 405, a body above the
    /// limit 413; a fault of the service's storage is logged and answered 500, and any other failure
    /// (a request the endpoints could not make sense of) 400, never with internals.</summary>
    public MakerResponse Handle(MakerRequest request)
    {
        if (request.Body.Length > Options.MaxBodyBytes)
        {
            return MakerResponse.Error(413, "request too large");
        }

        try
        {
            return Route(request);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OverflowException)
        {
            EngineLog.Error("MakerService " + request.Path + " failed: " + e.Message);
            return MakerResponse.Error(500, "the service could not complete the request");
        }
        catch (Exception e)
        {
            EngineLog.Warning("MakerService " + request.Path + " refused a request it could not read: " + e.GetType().Name + ": " + e.Message);
            return MakerResponse.Error(400, "bad request");
        }
    }

    private MakerResponse Route(MakerRequest request)
    {
        var path = request.Path;
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments is ["Account", var kind, var operation])
        {
            return Post(request, r => _accounts.Handle(r, kind, operation));
        }

        if (segments is ["diamond", var walletOperation])
        {
            return Post(request, r => _wallet.Handle(r, walletOperation));
        }

        if (segments is ["football", "rank", var ranking, var rankOperation] && ranking is "global" or "cl" && rankOperation is "Get" or "Sync")
        {
            return Post(request, r => rankOperation == "Get" ? _ranking.Get(r, ranking) : _ranking.Sync(r, ranking));
        }

        return path switch
        {
            "/is_chinese_ip.php" => Get(request, _check.ChineseIp),
            "/realname_verify.php" => Get(request, _check.RealnameVerify),
            "/anti_addiction.php" => Get(request, _check.AntiAddiction),
            "/account/tick" => Get(request, _wallet.Tick),
            "/api/config/recruit" => Post(request, _content.Recruit),
            "/api/config/upload_log" => Post(request, _content.UploadLogIndex),
            "/api/config/upload_log/complete" => Post(request, _content.UploadLogComplete),
            "/api/appevent" => Post(request, _content.AppEvent),
            "/api/upload.php" => Post(request, _content.UploadLog),
            "/wechat/userinfo/Upload" => Post(request, _content.UserInfoUpload),
            "/online/football/environment.php" => Get(request, _check.Environment),
            "/storage/save" => Post(request, _storage.Save),
            "/storage/saveZip" => Post(request, _storage.SaveZip),
            "/storage/load" => Get(request, _storage.Load),
            _ => MakerResponse.Error(404, "no such request"),
        };
    }

    private static MakerResponse Get(MakerRequest request, Func<MakerRequest, MakerResponse> handle) =>
        request.Method == "GET" ? handle(request) : MakerResponse.Error(405, "GET only");

    private static MakerResponse Post(MakerRequest request, Func<MakerRequest, MakerResponse> handle) =>
        request.Method == "POST" ? handle(request) : MakerResponse.Error(405, "POST only");
}
