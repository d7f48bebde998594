/*
 * Covers how SDKGlobalInfo fills Kelmo.Environment, first from an enciphered asset and then, when
 * asked to, from a check server. The asset tests write a file through WithAsset while SdkWorld is
 * being created, because that is when the step reads it. The remote tests use StartRemote, which
 * runs the step alone in a FrameworkWorld against a loopback server and hands the world, step,
 * event recorder and server back to the caller. Environment values, the log filter and the failure
 * reason are shared static state, so the order of setting them and the clean-up at the end matter.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Sdk;

public sealed class SDKGlobalInfoTests
{
    /// <summary>
    /// Holds one member for each JSON kind. The whole number 2.0 must be readable as the int 2, the
    /// text "3" must stay text, and the list and the null must leave no key behind.
    /// AppEventDispatcherSocial is true here so that a later overwrite by the running step can be
    /// seen.
    /// </summary>
    private const string Members =
        """{"channel_id":"oversea_test","count":3,"ratio":3.5,"whole":2.0,"text":"3","flag":true,"list":[1,2],"nothing":null,"AppEventDispatcherSocial":true}""";

    /// <summary>The asset format built here with the platform's own DES, not the game's codec.</summary>
    private static string Encipher(string objectText)
    {
        // The same bytes serve as key and as initialisation vector, and DES takes exactly eight of
        // each, so DesKey must be eight bytes long in UTF-8 or setting the key throws.
        var key = Encoding.UTF8.GetBytes(KelmoSettings.DesKey);
        using var des = DES.Create();
        des.Key = key;
        // The object text is serialised once more as a JSON string, so the plaintext is a quoted
        // literal with escaped quotes and a reader has to parse twice. For example, {"a":1} grows
        // from 7 to 19 bytes because each inner quote becomes a six-character escape.
        var literal = Encoding.UTF8.GetBytes(System.Text.Json.JsonSerializer.Serialize(objectText));
        // Enciphering runs twice, and each pass adds its own PKCS7 padding: a 19-byte literal
        // becomes 24 bytes here and 32 after the second pass. A reader must therefore remove
        // padding after each of its two passes.
        var once = des.EncryptCbc(literal, key, PaddingMode.PKCS7);
        return Convert.ToBase64String(des.EncryptCbc(once, key, PaddingMode.PKCS7));
    }

    /// <summary>
    /// Returns a set-up action to be run on the world's folder during its creation. With null the
    /// assets folder exists but holds no environment file, which is a different case from a broken
    /// file.
    /// </summary>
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
        // No Init follows, so the values below can come only from the reading done while the world
        // is created.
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
        // Has to be set before the world is created, since the addresses are already rewritten
        // when creation ends.
        System.Environment.SetEnvironmentVariable(SDKGlobalInfo.MakerServerVariable, variable);
        try
        {
            using var world = SdkWorld.Create(WithAsset(Encipher("""{"storage_server_url":"local://maker","wallet_server_url":"local://maker/","other_url":"http://kept"}""")));

            Assert.Equal(expected, Kelmo.Environment.GetValue("storage_server_url", ""));
            // The asset writes this address with a trailing slash, which the ignored ftp row
            // keeps; trimming lets both rows share one expected value.
            Assert.Equal(expected, Kelmo.Environment.GetValue("wallet_server_url", "")!.TrimEnd('/'));
            Assert.Equal("http://kept", Kelmo.Environment.GetValue("other_url", ""));
        }
        finally
        {
            // The variable belongs to the whole process, so leaving it set would redirect the
            // servers of tests that run later.
            System.Environment.SetEnvironmentVariable(SDKGlobalInfo.MakerServerVariable, null);
        }
    }

    [Fact]
    public void Running_the_step_replaces_the_asset_values_of_the_dispatcher_switches()
    {
        using var world = SdkWorld.Create(WithAsset(Encipher(Members)));
        // Proves that the asset's true was loaded, so the false found after the run must have been
        // written by the step.
        Assert.True(Kelmo.Environment.GetValue("AppEventDispatcherSocial", false));
        // The asset names the international build, whose region check needs a check server: the
        // chain is followed only as far as this step.
        SDKManager.Instance!.Init(null, null);
        Assert.True(world.RunUntil(() => Kelmo.Environment.GetValue("sdk_global_info", false)));

        // Each default is the opposite of the expected value, so a key that was never set fails
        // the assert instead of passing by accident.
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
        // The failure is caught and logged during loading, so creating the world still succeeds
        // and the error is found in its log.
        Assert.Contains(world.Messages(LogType.Error), m => m.StartsWith("LoadEnvironment Catch Exception: ", StringComparison.Ordinal));
        Assert.Equal("unknown", Kelmo.Environment.GetValue("channel_id", "unknown"));
    }

    [Fact]
    public void The_writer_of_the_asset_format_is_the_inverse_of_the_reader()
    {
        using var world = SdkWorld.Create(WithAsset(null));
        Assert.Equal(Members, SDKGlobalInfo.DecryEnvironData(Encipher(Members)));
        // Comparing ciphertexts works because the fixed key and vector make the result repeatable;
        // a random vector would give different text on each call.
        Assert.Equal(Encipher(Members), SDKGlobalInfo.EncryEnvironData(Members));
    }

    /// <summary>The step alone, asking a test check server that answers the environment request with
    /// the status and body given (and every log upload with "ok").</summary>
    private static (FrameworkWorld World, StepHarness<SDKGlobalInfo> Step, BusRecorder Bus, LoopbackServer Server) StartRemote(int status, string body, string? checkServer = null)
    {
        // One server plays both the check server and the log upload server, so tests counting
        // environment requests must filter by path where an upload can occur.
        var server = new LoopbackServer(context =>
        {
            if (!context.Request.Path.StartsWithSegments(SDKGlobalInfo.EnvironmentPath))
            {
                return context.Response.WriteAsync("ok");
            }

            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });
        var world = new FrameworkWorld();
        var bus = new BusRecorder(EventNames.ShowGetEnviromentFailedTip);
        // After the step's creation, which reads the shipped environment asset.
        var step = new StepHarness<SDKGlobalInfo>(world);
        Kelmo.Environment.SetValue(MakerServers.CheckServerKey, checkServer ?? server.BaseUrl);
        // Points log uploads at the loopback server too, so that a test can see the upload that
        // follows a failure.
        Kelmo.Environment.SetValue(Logger.UploadServerKey, server.BaseUrl);
        // The space is deliberate input for the query: it must arrive at the server as %20.
        Kelmo.Environment.SetValue("channel_id", "desk top");
        // Must be set before Run, because without it the step completes without asking a server.
        step.Step.RequestRemoteEnvironment = true;
        step.Run();
        // World and server are still running when returned, and the caller has to dispose of both.
        return (world, step, bus, server);
    }

    [Theory]
    [InlineData("""{"minor_version":"7","enable_debug_model":false}""", true)]
    [InlineData("""{"minor_version":"7","enable_debug_model":true}""", false)]
    [InlineData("""{"minor_version":"7"}""", true)]
    public void The_check_servers_values_are_merged_and_outside_the_debug_model_only_warnings_are_logged(string body, bool filtered)
    {
        var (world, step, bus, server) = StartRemote(200, body);
        // The inner world is disposed of before the server, so the server outlives whatever the
        // world still has in flight.
        using (server)
        using (world)
        {
            // The world puts the engine log's filter back when it ends.
            Assert.True(world.PumpUntil(() => step.Verdict is not null));

            Assert.True(step.Verdict);
            Assert.Equal("7", Kelmo.Environment.GetValue("minor_version", ""));
            // A missing enable_debug_model counts as false: the third row is filtered to warnings
            // exactly like the first.
            Assert.Equal(filtered ? LogType.Warning : LogType.Log, EngineLog.FilterLogType);
            Assert.Equal(!filtered, Logger.Instance!.IsLogTypeEnabled(LogType.Log));
            Assert.Empty(bus.Received);
            var request = Assert.Single(server.Requests).PathAndQuery;
            Assert.Equal(SDKGlobalInfo.EnvironmentPath + "?appVersion=" + AppInfo.Version + "&packageName=" + AppInfo.Identifier + "&channel=desk%20top", request);
        }
    }

    /// <summary>
    /// The digit after the dash names the stage. An answer that is not a JSON object gives 102-2
    /// after a single request, since asking again is not tried; a 404 gives 102-1 after
    /// EnvironmentAttempts requests; an unusable address also gives 102-1, but no request reaches
    /// the server.
    /// </summary>
    [Theory]
    [InlineData(200, "[1,2]", null, "102-2", 1)]
    [InlineData(200, "not json", null, "102-2", 1)]
    [InlineData(404, "gone", null, "102-1", SDKGlobalInfo.EnvironmentAttempts)]
    [InlineData(200, "{}", "no address", "102-1", 0)]
    public void A_failed_environment_request_pauses_the_start_up_with_the_tip_and_the_stage_that_failed(
        int status, string body, string? checkServer, string reason, int environmentRequests)
    {
        var (world, step, bus, server) = StartRemote(status, body, checkServer);
        using (server)
        using (world)
        {
            try
            {
                // The retries wait between attempts; step the clock past them.
                Assert.True(world.PumpUntil(() =>
                {
                    world.Step(0.5);
                    return bus.Received.Count > 0;
                }));

                Assert.Equal([EventNames.ShowGetEnviromentFailedTip], bus.Names);
                Assert.Equal(reason, Kickora.GameManager.NetwordErrorReason);
                // Paused once with no verdict means that the chain is held, neither failed nor
                // finished, while the tip is shown.
                Assert.Equal((1, (bool?)null), (step.Executor.Paused, step.Verdict));
                Assert.Contains(world.Messages(LogType.Error), m => m.StartsWith("Get Environment Failed response ", StringComparison.Ordinal));
                // Dropping the first four characters turns 102-2 into 2, the phase number as it is
                // logged.
                Assert.Contains("errorPhase = " + reason[4..], world.Messages(LogType.Error));
                Assert.Equal(1, Prefs.GetInt(SDKGlobalInfo.UploadedKey));
                Assert.Equal(environmentRequests, server.Requests.Count(r => r.PathAndQuery.StartsWith(SDKGlobalInfo.EnvironmentPath, StringComparison.Ordinal)));
                // The upload travels on its own after the tip, so it has to be waited for instead
                // of being asserted at once.
                Assert.True(world.PumpUntil(() => server.Requests.Any(r => r.PathAndQuery.StartsWith("/api/upload.php", StringComparison.Ordinal))));
            }
            finally
            {
                // The reason is static and outlives the world, so it is emptied even when an
                // assert above has failed.
                Kickora.GameManager.NetwordErrorReason = string.Empty;
            }
        }
    }

    [Fact]
    public void Without_the_request_the_step_completes_at_once_and_asks_no_server()
    {
        using var server = LoopbackServer.Answering("{}");
        using var world = new FrameworkWorld();
        var step = new StepHarness<SDKGlobalInfo>(world);
        // A reachable address is given on purpose: if the step did send a request, it would be
        // recorded here and fail the last assert.
        Kelmo.Environment.SetValue(MakerServers.CheckServerKey, server.BaseUrl);

        step.Run(frames: 2);

        Assert.True(step.Verdict);
        Assert.False(step.Step.RequestRemoteEnvironment);
        Assert.Empty(server.Requests);
    }
}
