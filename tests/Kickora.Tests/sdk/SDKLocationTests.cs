/*
 * Tests the country code found by SDKLocation and the text SDKIDFA stores for the advertising id.
 * The location step reports completion without waiting for the geolocation reply, so the test
 * first checks the verdict and then pumps the world until a log line shows that the lookup has
 * ended.
 */
using System.Globalization;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class SDKLocationTests
{
    [Theory]
    [InlineData("", "{\"country_code\":\"DE\"}", "DE")]
    [InlineData("", "{\"country_code\":\"\"}", "")]
    [InlineData("", "not json", "")]
    [InlineData("", null, "")]
    [InlineData("fr-FR", "{\"country_code\":\"DE\"}", "FR")]
    [InlineData("fr-FR", "{\"country_code\":\"\"}", "FR")]
    public void The_country_is_the_sim_card_s_then_the_looked_up_one_then_the_system_s(string culture, string? reply, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        // The invariant culture names no country, so the lookup alone decides in those rows. With
        // fr-FR the answer is FR whether the reply says DE or nothing.
        CultureInfo.CurrentCulture = culture.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(culture);
        try
        {
            using var geo = new MakerTestServer();
            using var world = new FrameworkWorld();
            Kelmo.Environment.SetValue(MakerServers.GeolocationKey, geo.BaseUrl + "/json");
            if (reply is null)
            {
                // Plays a connection that yields no reply, which must end in an empty code and not
                // in an exception.
                geo.Drop("/json");
            }
            else
            {
                geo.Answer("/json", reply);
            }

            var step = new StepHarness<SDKLocation>(world).Run();
            Assert.True(step.Verdict);
            Assert.Same(step.Step, SDKLocation.Instance);
            // Three endings are accepted: a country was logged, the reply held no valid code, or
            // the request failed with an error naming the path.
            Assert.True(world.PumpUntil(() => world.Messages(LogType.Log).Any(m => m.StartsWith("Country Code", StringComparison.Ordinal) || m == "Invalid Country Code")
                || world.Messages(LogType.Error).Any(m => m.Contains("/json", StringComparison.Ordinal))));
            world.RunFrames(2);

            Assert.Equal(expected, SDKLocation.Instance!.CountryCode);
            // Other code reads the country through this helper, so both must agree.
            Assert.Equal(expected, NeighbourServices.LocationCountryCode());
        }
        finally
        {
            // Restored even on failure, so that the changed culture does not reach code that runs
            // afterwards.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_advertising_id_step_keeps_null_text_where_there_is_none()
    {
        using var world = new FrameworkWorld();
        var step = new StepHarness<SDKIDFA>(world).Run();
        Assert.True(step.Verdict);
        // The default is empty, so the word null can only come from a value that was really
        // stored.
        Assert.Equal("null", Kelmo.Environment.GetValue("idfa", string.Empty));
    }
}
