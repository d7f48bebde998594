/*
 * Subscribes to the engine log on construction and queues each message until disposal, which must
 * happen for the recording to stop.
 */
using System.Collections.Concurrent;
using Engine.Runtime;

namespace Kickora.Tests.TestSupport;

/// <summary>Records what is written to the engine's log stream while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => EngineLog.MessageReceived += Record;

    /// <summary>
    /// A concurrent queue, so messages logged on other threads can arrive while a test reads it.
    /// </summary>
    public ConcurrentQueue<(LogType Type, string Message)> Entries { get; } = new();

    /// <summary>
    /// Evaluated lazily: each enumeration reads the queue afresh.
    /// </summary>
    public IEnumerable<string> Messages(LogType type) => Entries.Where(e => e.Type == type).Select(e => e.Message);

    public IEnumerable<string> All => Entries.Select(e => e.Message);

    public void Dispose() => EngineLog.MessageReceived -= Record;

    private void Record(LogType type, string message, string stack) => Entries.Enqueue((type, message));
}
