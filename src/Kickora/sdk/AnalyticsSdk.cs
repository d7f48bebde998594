namespace Kelmo.SDK;

/// <summary>The analytics service in use. The desktop has none: the stand-in reports its dependencies
/// unavailable and drops every event.</summary>
public static class AnalyticsSdk
{
    static AnalyticsSdk() => ServiceRegistry.OnReset(Reset);

    /// <summary>The dependency status of a usable service.</summary>
    public const string Available = "Available";

    /// <summary>The status the stand-in reports.</summary>
    public const string Unavailable = "UnavailableOther";

    /// <summary>The standard value and currency parameters of an event.</summary>
    public const string ParameterValue = "value";
    public const string ParameterCurrency = "currency";

    public static IAnalyticsSdk Current { get; set; } = new None();

    public static void Reset() => Current = new None();

    private sealed class None : IAnalyticsSdk
    {
        public void CheckDependencies(Action<string> onStatus) => onStatus(Unavailable);

        public void SetAnalyticsCollectionEnabled(bool enabled)
        {
        }

        public void SetSessionTimeoutDuration(TimeSpan timeout)
        {
        }

        public void LogEvent(string name)
        {
        }

        public void LogEvent(string name, string parameterName, string parameterValue)
        {
        }

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
        {
        }
    }
}
