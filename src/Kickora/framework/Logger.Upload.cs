using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

// Sending the log's tail, and optionally the career files, to the maker's servers.
public sealed partial class Logger
{
    /// <summary>The account sent when the environment could not be loaded.</summary>
    public const string EnvironErrAccount = "999_9999_99999";

    /// <summary>The upload address with its query; every value is percent-escaped.</summary>
    public string GetUploadUrl(bool isEnvironErr)
    {
        var language = Platform.GetSystemLanguage();
        var country = NeighbourServices.LocationCountryCode();
        if (string.IsNullOrEmpty(country))
        {
            country = string.IsNullOrEmpty(language) ? "unknown" : language;
        }

        string account;
        if (isEnvironErr)
        {
            account = EnvironErrAccount;
        }
        else
        {
            var accountId = NeighbourServices.AccountId();
            account = !string.IsNullOrEmpty(accountId) ? accountId : NeighbourServices.TmpAccountId() ?? string.Empty;
        }

        var url = UrlQuery.Append(UPLOAD_URL,
            ("game", AppInfo.ProductName),
            ("channel_id", Environment.GetValue("channel_id", "unknown")),
            ("platform", Environment.GetValue("platform", "unknown")),
            ("version", AppInfo.Version),
            ("country", country),
            ("language", language),
            ("account_id", account));
        EngineLog.Info("logger Url = " + url);
        return url;
    }

    /// <summary>
    /// Posts the log's tail and waits for the server's answer: true once the server has taken it (or when
    /// there is nothing to send), false when the post failed, so that the caller reports an upload done only
    /// when it happened.
    /// </summary>
    public async System.Threading.Tasks.Task<bool> UploadLogAndWait(bool isEnvironErr)
    {
        var content = LoadLogContent();
        if (content is not { Length: > 0 })
        {
            return true;
        }

        var http = HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");
        EngineLog.Info("Upload Data Size: " + content.Length);
        var reply = await http.SendBytesAsync(System.Net.Http.HttpMethod.Post, GetUploadUrl(isEnvironErr), content, UploadTimeoutSeconds);
        EngineLog.Info("Upload Log result: " + (reply.Ok ? "ok" : reply.Error));
        return reply.Ok;
    }

    private const int UploadTimeoutSeconds = 10;

    /// <summary>
    /// Posts the log's tail (not awaited; at most one accepted call per 5 seconds), then, when asked and
    /// an account exists, uploads the local career files behind the waiting screen. The waiting screen
    /// closes also when that upload fails; the failure then reaches the caller.
    /// </summary>
    public async System.Threading.Tasks.Task UploadLog(bool isEnvironErr, bool isUploadRecord)
    {
        var now = TimeUtils.Now();
        if (now - uploadLogTime <= 5)
        {
            return;
        }

        uploadLogTime = now;
        var content = LoadLogContent();
        if (content is { Length: > 0 })
        {
            EngineLog.Info("Upload Data Size: " + content.Length);
            var http = HttpService.Instance ?? throw new InvalidOperationException("HttpService is not in the scene");
            http.AsyncPost(GetUploadUrl(isEnvironErr), content, static (result, _) => EngineLog.Info("Upload Log result: " + result), 2);
        }

        EngineLog.Info("UploadLocalRecords: " + isUploadRecord);
        if (!isUploadRecord)
        {
            return;
        }

        var accountId = NeighbourServices.AccountId();
        EngineLog.Info("UploadLocalRecords: " + (accountId ?? "null"));
        if (string.IsNullOrEmpty(accountId))
        {
            return;
        }

        var bus = EventManager.Instance ?? throw new InvalidOperationException("EventManager is not in the scene");
        bus.Dispatch(EventNames.UIOpenPanel, Kickora.ScreenIds.NetworkDelayUI);
        try
        {
            var result = await NeighbourServices.UploadLocalRecords("Player");
            EngineLog.Info("UploadLocalRecords: " + result);
        }
        finally
        {
            bus.Dispatch(EventNames.UIClosePanel, Kickora.ScreenIds.NetworkDelayUI);
        }
    }
}
