namespace Kelmo.SDK;

/// <summary>What the game uses of the analytics service: the dependency check, collection and session
/// settings, and events by name with no parameter, one text parameter or a list of parameters.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks the service's dependencies; the continuation gets the status on the main thread.</summary>
    void CheckDependencies(Action<string> onStatus);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetSessionTimeoutDuration(TimeSpan timeout);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, string parameterValue);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
