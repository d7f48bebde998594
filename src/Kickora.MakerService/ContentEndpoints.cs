using System.Text.Json.Nodes;

namespace Kickora.MakerService;

/// <summary>The content server's requests in the maker form: the recruit text, the log-upload
/// request and its completion, app events; and the upload server's log tails.</summary>
internal sealed class ContentEndpoints(MakerStore store, MakerServiceOptions options, Sessions sessions)
{
    private static SignedForm Form => SignedForm.Maker;

    /// <summary>"/api/config/recruit" {"country", "package_name"}: {"text"}.</summary>
    public MakerResponse Recruit(MakerRequest request)
    {
        if (Form.Open(request, out var refusal) is null)
        {
            return refusal!;
        }

        return Form.Ok(new JsonObject { ["text"] = options.RecruitText });
    }

    /// <summary>"/api/config/upload_log" {"account_id"}: {"index"}, above 0 when a log is wanted.</summary>
    public MakerResponse UploadLogIndex(MakerRequest request)
    {
        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        if (Fields.Required(body, "account_id") is not { } account)
        {
            return Form.Refuse(SignedForm.BadRequest, "account_id missing");
        }

        // Whether the maker wants an account's log is the account's own business, as the upload is.
        if (!sessions.Speaks(request, account))
        {
            return Sessions.Unauthorised();
        }

        var index = store.Read(state => state.UploadRequests.GetValueOrDefault(account));
        return Form.Ok(new JsonObject { ["index"] = index });
    }

    /// <summary>"/api/config/upload_log/complete" {"account_id"}: the request is fulfilled.</summary>
    public MakerResponse UploadLogComplete(MakerRequest request)
    {
        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        if (Fields.Required(body, "account_id") is not { } account)
        {
            return Form.Refuse(SignedForm.BadRequest, "account_id missing");
        }

        if (!sessions.Speaks(request, account))
        {
            return Sessions.Unauthorised();
        }

        store.Update(state => (0, state.UploadRequests.Remove(account)));
        return Form.Ok();
    }

    /// <summary>"/api/appevent": the event is kept (the latest <see cref="MakerState.KeptAppEvents"/>).</summary>
    public MakerResponse AppEvent(MakerRequest request)
    {
        if (request.Body.Length > options.MaxAppEventBytes)
        {
            return MakerResponse.Error(413, "event too large");
        }

        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        if (Fields.Required(body, "event_name") is null)
        {
            return Form.Refuse(SignedForm.BadRequest, "event_name missing");
        }

        var now = options.Now().ToUnixTimeSeconds();
        store.AddAppEvent(new MakerState.AppEvent { Time = now, Json = body.ToJsonString() });
        return Form.Ok();
    }

    /// <summary>"/wechat/userinfo/Upload" {"OpenId", "NickName", "AvatarUrl", "Gender", "Country", "City",
    /// "Language"}: the outside sign-in profile, kept under its open id (a later upload replaces it).</summary>
    public MakerResponse UserInfoUpload(MakerRequest request)
    {
        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        if (Fields.Required(body, "OpenId") is not { } openId)
        {
            return Form.Refuse(SignedForm.BadRequest, "OpenId missing");
        }

        if (!Fields.OptionalInt(body, "Gender", 1, out var gender))
        {
            return Form.Refuse(SignedForm.BadRequest, "Gender is not a number");
        }

        var profile = new MakerState.Profile
        {
            OpenId = openId,
            NickName = Fields.Text(body, "NickName") ?? string.Empty,
            AvatarUrl = Fields.Text(body, "AvatarUrl") ?? string.Empty,
            Gender = gender,
            Country = Fields.Text(body, "Country") ?? string.Empty,
            City = Fields.Text(body, "City") ?? string.Empty,
            Language = Fields.Text(body, "Language") ?? string.Empty,
            Time = options.Now().ToUnixTimeSeconds(),
        };
        store.Update(state =>
        {
            state.Profiles[openId] = profile;
            return (0, true);
        });
        return Form.Ok();
    }

    /// <summary>"/api/upload.php?…&amp;account_id=": the raw log tail, kept as the account's latest
    /// when the request carries that account's session; any other upload (sent before there is an
    /// account or a session, or naming another's) is kept with the anonymous ones, never under an
    /// account it cannot speak for.</summary>
    public MakerResponse UploadLog(MakerRequest request)
    {
        var account = request.QueryValue("account_id");
        var owned = MakerNames.IsPlain(account) && sessions.Speaks(request, account);
        store.StoreLog(owned ? account : "unknown", request.Body);
        return Form.Ok();
    }

    /// <summary>Asks the account for its log at the next step of its game (an operator's request).</summary>
    public int RequestLogUpload(string accountId) =>
        store.Update(state =>
        {
            var index = state.UploadRequests.GetValueOrDefault(accountId) + 1;
            state.UploadRequests[accountId] = index;
            return (index, true);
        });
}
