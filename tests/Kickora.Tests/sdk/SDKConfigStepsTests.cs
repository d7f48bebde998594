/*
 * Tests two steps of the outside-SDK chain that complete at once and do their network work
 * afterwards. One fetches a recruiting text for the country; the other asks whether a log should
 * be uploaded and holds the index it is given until completion is reported. Both send their JSON
 * inside an envelope, which MakerEnvelope.OpenJson opens for comparison.
 */
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

/// <summary>The recruit-text and log-upload steps, which join the outside-SDK chain by their hooks.</summary>
public sealed class SDKConfigStepsTests
{
    [Fact]
    public void Both_steps_join_the_outside_sdk_chain_after_the_ad_mediation()
    {
        using var world = SdkWorld.Create();
        var third = SDKThirdPart.Instance!;
        // Mediation holds the first place, so finding the two steps anywhere else in the list
        // proves that they come after it.
        Assert.IsType<SDKAdMediation>(third.tasks[0]);
        Assert.Contains(third.tasks, t => t is SDKConfigRecruit);
        Assert.Contains(third.tasks, t => t is SDKConfigUploadLog);
        Assert.NotNull(SDKConfigRecruit.Instance);
        Assert.NotNull(SDKConfigUploadLog.Instance);
    }

    [Theory]
    [InlineData("{\"state\":0,\"text\":\"Drivers wanted\"}", "Drivers wanted")]
    [InlineData("{\"state\":0,\"text\":\"\"}", "")]
    [InlineData("{\"state\":-1,\"message\":\"down\"}", "")]
    [InlineData(null, "")]
    public void The_recruit_step_asks_for_the_country_s_text_in_the_signed_envelope(string? reply, string expected)
    {
        using var server = new MakerTestServer();
        using var world = SdkWorld.Create();
        server.Serve();
        if (reply is null)
        {
            server.Drop(SDKConfigRecruit.Path);
        }
        else
        {
            server.Answer(SDKConfigRecruit.Path, reply);
        }

        var step = new StepHarness<SDKConfigRecruit>(world).Run();
        // Already true before any reply is awaited, so a slow or dead server can't delay the
        // start.
        Assert.True(step.Verdict);
        Assert.True(world.PumpUntil(() => server.Received.Count == 1));
        // The outcome is not asserted, because rows without a text never become available. They
        // use up the half second, which gives a wrong text time to appear.
        world.PumpUntil(() => step.Step.Available(), 0.5);

        var sent = JsonNode.Parse(MakerEnvelope.OpenJson(Assert.Single(server.To(SDKConfigRecruit.Path)).Body))!.AsObject();
        Assert.Equal(["country", "package_name"], sent.Select(m => m.Key));
        Assert.Equal("com.kelmo.kickora", sent["package_name"]!.GetValue<string>());
        // An error reply and a dropped connection both leave the text empty, and an empty text
        // counts as not available.
        Assert.Equal(expected, step.Step.DescText);
        Assert.Equal(expected.Length > 0, step.Step.Available());
    }

    [Fact]
    public void The_upload_request_waits_for_an_account_then_keeps_the_asked_index_until_completed()
    {
        using var server = new MakerTestServer();
        using var world = SdkWorld.Create();
        server.Serve();
        server.Answer(SDKConfigUploadLog.Path, "{\"state\":0,\"index\":4}");
        server.Answer(SDKConfigUploadLog.CompletePath, "{\"state\":0}");
        try
        {
            var step = new StepHarness<SDKConfigUploadLog>(world).Run();
            Assert.True(step.Verdict);
            // Without an account the step sends nothing and tries again after 20 seconds.
            Assert.Contains("Has Not Login, Try After 20s", world.Messages(LogType.Log));
            RecordManager.Instance.SetAccountId("acc-7");
            // Having an account doesn't start the request by itself: at 19 s nothing is sent, and
            // at 20.5 s the retry has run.
            world.Step(19);
            Assert.Empty(server.Received);
            world.Step(1.5);
            Assert.True(world.PumpUntil(() => step.Step.Index == 4));

            step.Step.CompleteUploadLog();
            // The index is cleared as soon as completion is reported, without waiting for the
            // server to confirm.
            Assert.Equal(0, step.Step.Index);
            Assert.True(world.PumpUntil(() => server.To(SDKConfigUploadLog.CompletePath).Length == 1));
            foreach (var path in new[] { SDKConfigUploadLog.Path, SDKConfigUploadLog.CompletePath })
            {
                Assert.Equal("{\"account_id\":\"acc-7\",\"package_name\":\"com.kelmo.kickora\"}", MakerEnvelope.OpenJson(server.To(path)[0].Body));
            }
        }
        finally
        {
            // RecordManager is shared between tests, so the account is taken out again even when
            // an assertion fails.
            RecordManager.Instance.SetAccountId(null);
        }
    }
}
