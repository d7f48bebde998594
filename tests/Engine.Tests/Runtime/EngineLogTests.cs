/*
 * Checks which log kinds pass EngineLog.FilterLogType by writing one line of each kind and
 * recording, through KindCapture, those that reach MessageReceived.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class EngineLogTests
{
    [Theory]
    // Debug lines rank with plain lines (whether they are written at all is the debug switch's call).
    [InlineData(LogType.Log, "Error,Assert,Warning,Log,Exception,Debug")]
    [InlineData(LogType.Warning, "Error,Assert,Warning,Exception")]
    [InlineData(LogType.Error, "Error,Exception")]
    public void The_filter_drops_the_kinds_less_severe_than_it_and_never_exceptions(LogType filter, string passed)
    {
        using var log = new KindCapture();
        EngineLog.FilterLogType = filter;
        try
        {
            // GetValues returns the kinds by numeric value, not by severity, and the expected
            // strings follow that order: Exception comes after Log yet passes the Error filter,
            // while Assert does not.
            foreach (var type in Enum.GetValues<LogType>())
            {
                EngineLog.Write(type, "m", string.Empty);
            }
        }
        finally
        {
            // The filter is static; left at Error it would silence other tests' lines.
            EngineLog.FilterLogType = LogType.Log;
        }

        Assert.Equal(passed, string.Join(",", log.Kinds));
    }

    private sealed class KindCapture : IDisposable
    {
        public KindCapture() => EngineLog.MessageReceived += Capture;

        public List<LogType> Kinds { get; } = [];

        public void Dispose() => EngineLog.MessageReceived -= Capture;

        private void Capture(LogType type, string message, string stack) => Kinds.Add(type);
    }
}
