/*
 * Funnels each event callback into Keep, which appends the event's name and fields to Heard, where
 * tests look them up.
 */
using Kelmo.SDK;

namespace Kickora.Tests.Career;

/// <summary>An app-event dispatcher that keeps a copy of every event it hears, in order.</summary>
public sealed class RecordingDispatcher : AppEventDispatcher
{
    public List<(string Name, Dictionary<string, object> Fields)> Heard { get; } = [];

    public override string getDispatcherName() => "Recording";

    public override void OnNewRegister(IDictionary<string, object> args) => Keep(args);

    public override void OnNewLogin(IDictionary<string, object> args) => Keep(args);

    public override void OnEnterGame(IDictionary<string, object> args) => Keep(args);

    public override void OnLeaveGame(IDictionary<string, object> args) => Keep(args);

    public override void OnlineStatistic(IDictionary<string, object> args) => Keep(args);

    public override void OnStagePass(IDictionary<string, object> args) => Keep(args);

    /// <summary>
    /// The copy keeps later changes to the sender's dictionary out of the record, though the values
    /// themselves are shared. Arguments without a string under "event" throw.
    /// </summary>
    private void Keep(IDictionary<string, object> args) => Heard.Add(((string)args["event"], new Dictionary<string, object>(args)));
}
