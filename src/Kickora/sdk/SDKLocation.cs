using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The country of the device: the SIM card's, else the public IP-geolocation service's answer, else
/// the system's. The step completes at once; the lookup answers later and readers see the fallback
/// until then.
/// </summary>
public sealed class SDKLocation : Task
{
    public const int TimeoutSeconds = 10;

    private bool _init;
    private string countryCode = string.Empty;

    /// <summary>The step once it ran; none before.</summary>
    public static SDKLocation? Instance
    {
        get => ServiceRegistry.Find<SDKLocation>();
        private set => ServiceRegistry.Register(value);
    }

    public override string GetTaskName() => "SDKLocation";

    /// <summary>The SIM country when known, else the looked-up country, else the system country.</summary>
    public string CountryCode
    {
        get
        {
            var sim = Platform.GetSimCountryCode();
            if (!string.IsNullOrEmpty(sim))
            {
                EngineLog.Info("Get Country From Sim Card");
                return sim;
            }

            return _init ? countryCode : Platform.GetCountryCode();
        }
    }

    public override void Run(TaskExecutor executor)
    {
        Instance = this;
        NeighbourServices.LocationCountryCode = static () => Instance?.CountryCode;
        Lookup();
        executor.OnChildTaskCompleted();
    }

    private void Lookup()
    {
        var url = MakerServers.GeolocationUrl;
        if (url.Length == 0 || HttpService.Instance is not { } http)
        {
            EngineLog.Info("Invalid Country Code");
            return;
        }

        http.AsyncGet(url, (ok, response) =>
        {
            if (!ok)
            {
                return;
            }

            try
            {
                var reply = JsonNode.Parse(response) as JsonObject;
                countryCode = (reply is null ? null : MakerReply.GetString(reply, "country_code")) ?? string.Empty;
            }
            catch (System.Text.Json.JsonException)
            {
                countryCode = string.Empty;
            }

            _init = countryCode.Length > 0;
            EngineLog.Info(_init ? "Country Code: " + countryCode : "Invalid Country Code");
        }, TimeoutSeconds);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
