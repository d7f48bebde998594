/*
 * Stands in for the analytics and the attribution service at once, so that a test can compare what
 * was sent, and in which order, as plain text. Calls from both interfaces go into the one Calls
 * list. The dependency check and the debug flag leave no line there.
 */
using System.Globalization;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

/// <summary>An analytics and an attribution service that write every call as one line of text.</summary>
public sealed class RecordingAnalytics : IAnalyticsSdk, IAttributionSdk
{
    /// <summary>
    /// Set this before the code under test asks for it: CheckDependencies passes on the value of
    /// that moment.
    /// </summary>
    public string Status { get; set; } = AnalyticsSdk.Available;

    public List<string> Calls { get; } = [];

    public bool IsDebug { get; set; }

    /// <summary>
    /// Answers before it returns, so a test needs no waiting or frames for the status.
    /// </summary>
    public void CheckDependencies(Action<string> onStatus) => onStatus(Status);

    public void SetAnalyticsCollectionEnabled(bool enabled) => Calls.Add("collection " + enabled);

    /// <summary>
    /// Written in minutes: a timeout of 1,800 seconds becomes "timeout 30".
    /// </summary>
    public void SetSessionTimeoutDuration(TimeSpan timeout) => Calls.Add("timeout " + timeout.TotalMinutes);

    public void LogEvent(string name) => Calls.Add(name);

    public void LogEvent(string name, string parameterName, string parameterValue) => Calls.Add(name + " " + parameterName + "=" + parameterValue);

    /// <summary>
    /// Invariant culture keeps numbers the same on every machine, 1.5 and not 1,5. With an empty
    /// list the line keeps the space after the name.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Calls.Add(name + " " + string.Join(",", parameters.Select(p => p.Key + "=" + Convert.ToString(p.Value, CultureInfo.InvariantCulture))));

    public void Init(string devKey, string appId) => Calls.Add("init " + devKey + " " + appId);

    public void SetCustomerUserId(string id) => Calls.Add("user " + id);

    public void Start() => Calls.Add("start");

    /// <summary>
    /// TrimEnd drops the space left when there are no values, so such an event is its bare name.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Calls.Add((name + " " + string.Join(",", values.Select(v => v.Key + "=" + v.Value))).TrimEnd());

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) =>
        Calls.Add("data " + string.Join(",", data.Select(v => v.Key + "=" + v.Value)));
}
