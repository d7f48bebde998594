using System.Text.Json.Nodes;

namespace Kickora.MakerService;

/// <summary>The check server: region, real-name and play-time checks, plain GETs answered with a
/// JSON object (no envelope).</summary>
internal sealed class CheckEndpoints(MakerServiceOptions options)
{
    // China time: the identity numbers' dates and the play-time rules are counted there.
    private static readonly TimeSpan ChinaOffset = TimeSpan.FromHours(8);

    /// <summary>"/is_chinese_ip.php": the caller's address; the local service has no geolocation and
    /// places nobody in the blocked region.</summary>
    public MakerResponse ChineseIp(MakerRequest request) =>
        Json(new JsonObject { ["ip"] = request.RemoteAddress, ["is_chinese_ip"] = false });

    /// <summary>"/realname_verify.php?name=&amp;id=": whether the pair is a valid identity and its holder an adult.</summary>
    public MakerResponse RealnameVerify(MakerRequest request)
    {
        var today = DateOnly.FromDateTime(options.Now().ToOffset(ChinaOffset).DateTime);
        var name = request.QueryValue("name").Trim();
        var birth = IdentityNumber.BirthDate(request.QueryValue("id").Trim(), today);
        var valid = name.Length > 0 && birth is not null;
        return Json(new JsonObject { ["valid"] = valid, ["is_adult"] = valid && IdentityNumber.IsAdult(birth!.Value, today) });
    }

    /// <summary>"/anti_addiction.php": whether a minor may play now, and the server's time.</summary>
    public MakerResponse AntiAddiction(MakerRequest request)
    {
        var now = options.Now();
        return Json(new JsonObject { ["pass"] = options.MinorMayPlay(now), ["now"] = now.ToUnixTimeSeconds() });
    }

    /// <summary>"/online/football/environment.php?appVersion=&amp;packageName=&amp;channel=": the
    /// deployment's environment values for the app, one JSON object.</summary>
    public MakerResponse Environment(MakerRequest request)
    {
        var reply = new JsonObject();
        foreach (var (key, value) in options.RemoteEnvironment)
        {
            reply[key] = JsonValue.Create(value);
        }

        return Json(reply);
    }

    private static MakerResponse Json(JsonObject reply) => MakerResponse.Json(reply.ToJsonString());
}
