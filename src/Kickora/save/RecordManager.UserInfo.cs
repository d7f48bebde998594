using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The profile upload of an outside sign-in account. The racing career never calls it; it does what
// its summary says when called.
public sealed partial class RecordManager
{
    /// <summary>The path of the profile upload on the profile server.</summary>
    public const string UserInfoUploadPath = "/wechat/userinfo/Upload";

    /// <summary>
    /// Once per installation: when the last bound sign-in kind's stored profile has an "openId", its
    /// picture address becomes the driver's profile picture (<see cref="ISaveDriver.ProfileUri"/>) and the profile is sent to the profile
    /// server; a reply of state 0 marks it uploaded. The task answers whether this call uploaded it.
    /// </summary>
    public System.Threading.Tasks.Task<bool> UploadWechatQQUserInfo()
    {
        if (!ThirdAccountManager.GetLastBindThirdType(out var kind)
            || ThirdAccountManager.GetUserInfo(kind) is not { } info
            || !info.TryGetValue("openId", out var openId)
            || IsUploadUserInfo)
        {
            return System.Threading.Tasks.Task.FromResult(false);
        }

        var http = KelmoHttpService.Instance ?? throw new InvalidOperationException("KelmoHttpService is not in the scene");
        RecordParts.Driver.ProfileUri = info.GetValueOrDefault("url");
        var request = new JsonObject
        {
            ["OpenId"] = openId,
            ["NickName"] = ThirdAccountManager.GetUserName(kind) ?? string.Empty,
            ["AvatarUrl"] = info.GetValueOrDefault("url", string.Empty),
            ["Gender"] = GenderOf(info),
            ["Country"] = info.GetValueOrDefault("country", string.Empty),
            ["City"] = info.GetValueOrDefault("city", string.Empty),
            ["Language"] = info.GetValueOrDefault("lang", string.Empty),
        };

        var done = new TaskCompletionSource<bool>();
        http.Request(MakerServers.ProfileServer + UserInfoUploadPath, request, reply =>
        {
            var uploaded = MakerReply.TryGetInt(reply, "state", out var state) && state == Error.SUCC;
            if (uploaded)
            {
                IsUploadUserInfo = true;
            }
            else
            {
                EngineLog.Warning("UploadWechatQQUserInfo failed: " + (MakerReply.GetString(reply, "message") ?? reply.ToJsonString()));
            }

            done.TrySetResult(uploaded);
        });
        return done.Task;
    }

    /// <summary>The profile's gender number; 1 when it has none (or one that is not a whole number).</summary>
    private static int GenderOf(Dictionary<string, string> info) =>
        info.TryGetValue("gender", out var text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var gender)
            ? gender
            : 1;
}
