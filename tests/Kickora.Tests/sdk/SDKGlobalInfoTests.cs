using System.Security.Cryptography;
using System.Text;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.sdk;

public sealed class SDKGlobalInfoTests
{
    private const string Members =
        """{"channel_id":"oversea_test","count":3,"ratio":3.5,"whole":2.0,"text":"3","flag":true,"list":[1,2],"nothing":null,"AppEventDispatcherSocial":true}""";

    /// <summary>The asset format built here with the platform's own DES, not the game's codec.</summary>
    private static string Encipher(string objectText)
    {
        var key = Encoding.UTF8.GetBytes(KelmoSettings.DesKey);
        using var des = DES.Create();
        des.Key = key;
        var literal = Encoding.UTF8.GetBytes(System.Text.Json.JsonSerializer.Serialize(objectText));
        var once = des.EncryptCbc(literal, key, PaddingMode.PKCS7);
        return Convert.ToBase64String(des.EncryptCbc(once, key, PaddingMode.PKCS7));
    }

    private static Action<string> WithAsset(string? assetText) => folder =>
    {
        var assets = Path.Combine(folder, "assets");
        Directory.CreateDirectory(assets);
        if (assetText is not null)
        {
            File.WriteAllText(Path.Combine(assets, SDKGlobalInfo.EnvironmentAsset), assetText);
        }

        AppFolders.AssetsPath = assets;
    };

    [Fact]
    public void The_asset_is_read_when_the_step_is_created_with_each_member_in_its_own_kind()
    {
        using var world = SdkWorld.Create(WithAsset(Encipher(Members)));

        Assert.Equal("oversea_test", Kelmo.Environment.GetValue("channel_id", "unknown"));
        Assert.Equal(3, Kelmo.Environment.GetValue("count", 0));
        Assert.Equal(3.5, Kelmo.Environment.GetValue("ratio", 0.0));
        Assert.Equal(2, Kelmo.Environment.GetValue("whole", 0));
        Assert.Equal("3", Kelmo.Environment.GetValue("text", ""));
        Assert.True(Kelmo.Environment.GetValue("flag", false));
        Assert.Empty(Kelmo.Environment.GetContainKeys("list"));
        Assert.Empty(Kelmo.Environment.GetContainKeys("nothing"));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080/", "http://127.0.0.1:5080")]
    [InlineData("ftp://elsewhere", "local://maker")]
    public void The_maker_url_variable_points_the_in_process_servers_at_an_http_server(string variable, string expected)
    {
        System.Environment.SetEnvironmentVariable(SDKGlobalInfo.MakerServerVariable, variable);
        try
        {
            using var world = SdkWorld.Create(WithAsset(Encipher("""{"storage_server_url":"local://maker","wallet_server_url":"local://maker/","other_url":"http://kept"}""")));

            Assert.Equal(expected, Kelmo.Environment.GetValue("storage_server_url", ""));
            Assert.Equal(expected, Kelmo.Environment.GetValue("wallet_server_url", "")!.TrimEnd('/'));
            Assert.Equal("http://kept", Kelmo.Environment.GetValue("other_url", ""));
        }
        finally
        {
            System.Environment.SetEnvironmentVariable(SDKGlobalInfo.MakerServerVariable, null);
        }
    }

    [Fact]
    public void Running_the_step_replaces_the_asset_values_of_the_dispatcher_switches()
    {
        using var world = SdkWorld.Create(WithAsset(Encipher(Members)));
        Assert.True(Kelmo.Environment.GetValue("AppEventDispatcherSocial", false));
        // The asset names the international build, whose region check needs a check server: the
        // chain is followed only as far as this step.
        SDKManager.Instance!.Init(null, null);
        Assert.True(world.RunUntil(() => Kelmo.Environment.GetValue("sdk_global_info", false)));

        Assert.False(Kelmo.Environment.GetValue("AppEventDispatcherSocial", true));
        Assert.False(Kelmo.Environment.GetValue("AppEventDispatcherAttribution", true));
        Assert.True(Kelmo.Environment.GetValue("AppEventDispatcherAnalytics", false));
        Assert.True(Kelmo.Environment.GetValue("kelmo_release", false));
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAAAAAAAAA=")]
    public void A_broken_asset_is_logged_and_leaves_the_environment_empty(string asset)
    {
        using var world = SdkWorld.Create(WithAsset(asset));
        Assert.Contains(world.Messages(LogType.Error), m => m.StartsWith("LoadEnvironment Catch Exception: ", StringComparison.Ordinal));
        Assert.Equal("unknown", Kelmo.Environment.GetValue("channel_id", "unknown"));
    }

    [Fact]
    public void The_writer_of_the_asset_format_is_the_inverse_of_the_reader()
    {
        using var world = SdkWorld.Create(WithAsset(null));
        Assert.Equal(Members, SDKGlobalInfo.DecryEnvironData(Encipher(Members)));
        Assert.Equal(Encipher(Members), SDKGlobalInfo.EncryEnvironData(Members));
    }
}
