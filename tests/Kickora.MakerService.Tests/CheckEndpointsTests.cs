/*
 * Covers the service's unsigned check requests: region, real name, play time and the remote
 * environment, along with its answers to wrong methods and paths. GetJson fetches a path, insists
 * on status 200 and parses the body. Time comes from the settable clock of the LoopbackMaker, so
 * the results that depend on a date don't change with the day the tests run.
 */
using System.Text.Json.Nodes;

namespace Kickora.MakerService.Tests;

public sealed class CheckEndpointsTests : IDisposable
{
    // Fri 6 Mar 2026, 12:00 UTC = 20:00 China time.
    private readonly LoopbackMaker _maker = new();

    public void Dispose() => _maker.Dispose();

    /// <summary>
    /// A status other than 200 fails before parsing, and a body that is not a JSON object throws.
    /// </summary>
    private async Task<JsonObject> GetJson(string path)
    {
        var (status, body) = await _maker.Get(path);
        Assert.Equal(200, status);
        return JsonNode.Parse(body)!.AsObject();
    }

    [Fact]
    public async Task The_region_check_places_the_caller_outside_the_blocked_region()
    {
        var reply = await GetJson("/is_chinese_ip.php");
        Assert.Equal("127.0.0.1", (string)reply["ip"]!);
        Assert.False((bool)reply["is_chinese_ip"]!);
    }

    /// <summary>
    /// Names are already URL-encoded, with %20 and + both standing for a space. Digits 7 to 14 of
    /// the number are the birth date: 19491231 is an adult, 20100101 is 16 on the service's date.
    /// An invalid number is never reported as adult.
    /// </summary>
    [Theory]
    [InlineData("Li%20Lei", "11010519491231002X", true, true)]
    [InlineData("Li+Lei", "110105201001010010", true, false)]
    [InlineData("Li", "110105194912310021", false, false)] // wrong check character
    [InlineData("", "11010519491231002X", false, false)]
    [InlineData("Li", "11010519491331002X", false, false)] // no 13th month
    [InlineData("Li", "1101051949123100", false, false)]
    public async Task The_real_name_check_validates_the_number_and_tells_adults(string name, string id, bool valid, bool adult)
    {
        var reply = await GetJson($"/realname_verify.php?name={name}&id={id}");
        Assert.Equal((valid, adult), ((bool)reply["valid"]!, (bool)reply["is_adult"]!));
    }

    [Theory]
    [InlineData(12, 0, true)]   // Friday 20:00 China time
    [InlineData(12, 59, true)]
    [InlineData(13, 0, false)]  // 21:00
    [InlineData(11, 59, false)]
    public async Task The_play_time_check_lets_minors_play_in_the_weekend_hour(int utcHour, int minute, bool pass)
    {
        // China time is UTC+8, so 12:00 to 12:59 UTC is the hour from 20:00; 11:59 falls before it
        // and 13:00 after it.
        _maker.Now = new DateTimeOffset(2026, 3, 6, utcHour, minute, 30, TimeSpan.Zero);
        var reply = await GetJson("/anti_addiction.php");
        Assert.Equal(pass, (bool)reply["pass"]!);
        Assert.Equal(_maker.Now.ToUnixTimeSeconds(), (long)reply["now"]!);
    }

    [Fact]
    public async Task The_environment_request_answers_the_deployments_values_as_one_object()
    {
        using var configured = new LoopbackMaker(o => new MakerServiceOptions
        {
            Folder = o.Folder, Now = o.Now,
            RemoteEnvironment = new Dictionary<string, object> { ["enable_debug_model"] = true, ["minor_version"] = "2", ["ratio"] = 1.5 },
        });

        var (status, body) = await configured.Get("/online/football/environment.php?appVersion=1.0.0&packageName=p&channel=c");
        var (plainStatus, plainBody) = await _maker.Get("/online/football/environment.php");

        // The body is compared as text, which pins the order of the values and their types: "2"
        // stays a string and 1.5 a number.
        Assert.Equal((200, """{"enable_debug_model":true,"minor_version":"2","ratio":1.5}"""), (status, body));
        Assert.Equal((200, "{}"), (plainStatus, plainBody));
    }

    /// <summary>
    /// A known path with the wrong method gives 405; 404 is kept for paths the service does not
    /// have.
    /// </summary>
    [Theory]
    [InlineData("/anti_addiction.php", "POST", 405)]
    [InlineData("/diamond/get", "GET", 405)]
    [InlineData("/online/football/environment.php", "POST", 405)]
    [InlineData("/wechat/userinfo/Upload", "GET", 405)]
    [InlineData("/no/such/path", "GET", 404)]
    public async Task Wrong_methods_and_unknown_paths_are_answered_as_such(string path, string method, int status)
    {
        using var reply = await _maker.Client.SendAsync(new HttpRequestMessage(new HttpMethod(method), _maker.BaseUrl + path));
        Assert.Equal(status, (int)reply.StatusCode);
    }
}
