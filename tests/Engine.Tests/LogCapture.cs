/*
 * Subscribes to the engine log's static event when created and unsubscribes on disposal, so a
 * using block limits what is collected.
 */
using Engine.Runtime;

namespace Engine.Tests;

/// <summary>Collects the engine log's messages while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture() => EngineLog.MessageReceived += Capture;

    public List<string> Messages { get; } = [];

    public void Dispose() => EngineLog.MessageReceived -= Capture;

    private void Capture(LogType type, string message, string stack) => Messages.Add(message);
}
