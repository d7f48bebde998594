/*
 * Checks when RecordManager uploads the profile of a bound WeChat or QQ account, and what the
 * request carries. The constructor resets the save store and runs Records.Init through the world's
 * framework. A test then starts a loopback server, puts its address under ProfileServerKey, binds
 * an account and awaits the upload, so address and account are in place before the call. Results
 * are read from the returned flag, IsUploadUserInfo and the requests the server recorded.
 */
using System.Text.Json.Nodes;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Seasons;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Save;

public sealed class RecordManagerUserInfoTests : IDisposable
{
    private readonly SeasonWorld _world = new();

    public RecordManagerUserInfoTests()
    {
        SaveStore.Reset();
        SaveStore.Await(_world.Framework, () => Records.Init());
    }

    private static RecordManager Records => RecordManager.Instance;

    public void Dispose()
    {
        // WCProfileUri is static, so a value left by one case would break the null expectation of
        // the next.
        User.WCProfileUri = null;
        SaveStore.Reset();
        _world.Dispose();
    }

    private static Dictionary<string, string> Profile(bool withOpenId) => withOpenId
        ? new() { ["openId"] = "wx-77", ["url"] = "https://img.example/77.png", ["gender"] = "2", ["country"] = "CN", ["lang"] = "zh_CN" }
        : new() { ["url"] = "https://img.example/77.png" };

    [Theory]
    [InlineData(true, true, false, 0, true)]
    [InlineData(true, true, false, 7, false)]
    [InlineData(false, true, false, 0, false)]
    [InlineData(true, false, false, 0, false)]
    [InlineData(true, true, true, 0, false)]
    public void The_profile_of_the_last_bound_kind_is_uploaded_once_when_it_has_an_open_id(
        bool bound, bool withOpenId, bool uploadedBefore, int replyState, bool uploaded)
    {
        using var server = new LoopbackServer(context => context.Response.WriteAsync("{\"state\":" + replyState + ",\"message\":\"m\"}"));
        Kelmo.Environment.SetValue(MakerServers.ProfileServerKey, server.BaseUrl);
        if (bound)
        {
            ThirdAccountManager.BindThirdAccount(ThirdLoginType.Wechat, "wx-user", "Lin", "acc-1", Profile(withOpenId));
        }

        Records.IsUploadUserInfo = uploadedBefore;
        // Sending and succeeding differ: with reply state 7 one request goes out and the URI is
        // set, yet the upload returns false and the flag stays unset.
        var sent = bound && withOpenId && !uploadedBefore;

        Assert.Equal(uploaded, SaveStore.Await(_world.Framework, () => Records.UploadWechatQQUserInfo()));

        // In the last row the flag was already true: the call returns false and the flag stays
        // true.
        Assert.Equal(uploaded || uploadedBefore, Records.IsUploadUserInfo);
        Assert.Equal(sent ? 1 : 0, server.Requests.Count);
        Assert.Equal(sent ? "https://img.example/77.png" : null, User.WCProfileUri);
    }

    [Fact]
    public void The_upload_carries_the_stored_name_and_profile_with_gender_1_and_empty_texts_for_what_is_missing()
    {
        using var server = LoopbackServer.Answering("{\"state\":0}");
        // The added slash must not show up doubled in the requested path, which is compared with
        // UserInfoUploadPath below.
        Kelmo.Environment.SetValue(MakerServers.ProfileServerKey, server.BaseUrl + "/");
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.QQ, "qq-user", "Wen", "acc-1", new Dictionary<string, string> { ["openId"] = "qq-5", ["city"] = "Xi'an" });

        SaveStore.Await(_world.Framework, () => Records.UploadWechatQQUserInfo());

        var received = server.Requests.Single();
        Assert.Equal(RecordManager.UserInfoUploadPath, received.PathAndQuery);
        // The body is JSON whose "json" member is a string holding JSON again, hence the two
        // parses.
        var sent = JsonNode.Parse(JsonNode.Parse(received.Body)!["json"]!.GetValue<string>())!.AsObject();
        Assert.Equal(
            ["OpenId", "NickName", "AvatarUrl", "Gender", "Country", "City", "Language", "package_name"],
            sent.Select(m => m.Key));
        Assert.Equal(("qq-5", "Wen", "", 1, "", "Xi'an", ""),
            ((string)sent["OpenId"]!, (string)sent["NickName"]!, (string)sent["AvatarUrl"]!, (int)sent["Gender"]!,
                (string)sent["Country"]!, (string)sent["City"]!, (string)sent["Language"]!));
    }
}
