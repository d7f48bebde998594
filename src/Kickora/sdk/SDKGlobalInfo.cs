using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The first start-up step. When its object is created it reads the enciphered environment asset
/// into <see cref="Environment"/>, so every step may read the deployment values; when it runs it adds
/// the global facts and the switches of the app-event dispatchers.
/// </summary>
/// <remarks>The asset is the Base64 text of the DES cipher (applied twice, the shared key) of a
/// JSON string literal whose value is the text of one JSON object. The step can also ask the check
/// server for further values (<see cref="RequestRemoteEnvironment"/>, off in the shipped chain); see
/// SDKGlobalInfo.Remote.cs.</remarks>
public sealed partial class SDKGlobalInfo : Task
{
    /// <summary>Name of the text resource holding the environment.</summary>
    public const string EnvironmentAsset = "Environment";

    /// <summary>The dispatcher switches this step writes, in order; they replace what the asset gave.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, bool>> AppEventDic =
    [
        new("AppEventDispatcherAttribution", false),
        new("AppEventDispatcherSocial", false),
        new("AppEventDispatcherAnalytics", true),
    ];

    private TaskExecutor? _executor;

    public override string GetTaskName() => "SDKGlobalInfo";

    public override void Run(TaskExecutor executor)
    {
        Environment.SetValue("sdk_global_info", true);
        _executor = executor;
        Environment.SetValue("platform", AppInfo.PlatformName);
        Environment.SetValue("kelmo_release", true);
        foreach (var (key, on) in AppEventDic)
        {
            Environment.SetValue(key, on);
        }

        if (RequestRemoteEnvironment)
        {
            // Completes when the check server's values have been merged.
            StartEnvironmentRequest();
            return;
        }

        _executor.OnChildTaskCompleted();
    }

    /// <summary>Reads the environment asset into the environment; nothing when there is none. A
    /// broken asset is logged, and the values written before the fault stay.</summary>
    public static void LoadEnvironment()
    {
        if (!Resources.Exists(EnvironmentAsset))
        {
            return;
        }

        try
        {
            var bytes = Resources.LoadBytes(EnvironmentAsset);
            if (bytes is null)
            {
                return;
            }

            var text = DecryEnvironData(Encoding.UTF8.GetString(bytes));
            var node = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the environment is not a JSON object");
            SetJsonObjectToEnvironment(node);
            PointAtMakerServer(node);
        }
        catch (Exception e)
        {
            EngineLog.Error("LoadEnvironment Catch Exception: " + e.Message);
        }
    }

    /// <summary>Process variable naming a maker server (such as the local service's HTTP host) for
    /// every server address the environment gives as the in-process service.</summary>
    public const string MakerServerVariable = "KICKORA_MAKER_URL";

    /// <summary>The address that names the in-process maker service.</summary>
    public const string InProcessMaker = "local://maker";

    // With $KICKORA_MAKER_URL set to an http(s) address, the servers the environment gives as the
    // in-process service are reached there instead.
    private static void PointAtMakerServer(JsonObject environment)
    {
        if (System.Environment.GetEnvironmentVariable(MakerServerVariable) is not { Length: > 0 } url)
        {
            return;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            EngineLog.Error(MakerServerVariable + " is not an http address and is ignored: " + url);
            return;
        }

        foreach (var (key, value) in environment)
        {
            if (value is JsonValue text && text.GetValueKind() == JsonValueKind.String
                && text.GetValue<string>().TrimEnd('/').Equals(InProcessMaker, StringComparison.OrdinalIgnoreCase))
            {
                Environment.SetValue(key, url.TrimEnd('/'));
            }
        }

        EngineLog.Info("The maker servers are reached at " + url);
    }

    /// <summary>The JSON object text held by the asset text.</summary>
    public static string DecryEnvironData(string rawText)
    {
        var once = DesEncryptor.Decrypt(Convert.FromBase64String(rawText.Trim()), DesEncryptor.DEFAULT_KEY);
        var twice = DesEncryptor.Decrypt(once, DesEncryptor.DEFAULT_KEY);
        return JsonSerializer.Deserialize<string>(Encoding.UTF8.GetString(twice))
            ?? throw new JsonException("the environment holds no text");
    }

    /// <summary>The asset text of a JSON object text (the inverse of <see cref="DecryEnvironData"/>).</summary>
    public static string EncryEnvironData(string text)
    {
        var literal = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(text));
        var once = DesEncryptor.Encrypt(literal, DesEncryptor.DEFAULT_KEY);
        return Convert.ToBase64String(DesEncryptor.Encrypt(once, DesEncryptor.DEFAULT_KEY));
    }

    /// <summary>Writes every member: booleans as booleans, integral numbers as ints (longs beyond the
    /// int range), other numbers as doubles, texts as texts; objects, arrays and nulls are skipped.</summary>
    public static void SetJsonObjectToEnvironment(JsonObject jsonObject)
    {
        foreach (var (key, value) in jsonObject)
        {
            if (value is not JsonValue scalar)
            {
                continue;
            }

            switch (scalar.GetValueKind())
            {
                case JsonValueKind.True:
                case JsonValueKind.False:
                    Environment.SetValue(key, scalar.GetValue<bool>());
                    break;
                case JsonValueKind.String:
                    Environment.SetValue(key, scalar.GetValue<string>());
                    break;
                case JsonValueKind.Number:
                    Environment.SetValue(key, NumberOf(scalar));
                    break;
            }
        }
    }

    private static object NumberOf(JsonValue number)
    {
        var real = number.GetValue<double>();
        if (Math.Floor(real) == real && !double.IsInfinity(real))
        {
            if (real is >= int.MinValue and <= int.MaxValue)
            {
                return (int)real;
            }

            if (number.TryGetValue<long>(out var whole))
            {
                return whole;
            }
        }

        return real;
    }

    protected override void OnCreate() => LoadEnvironment();
}
