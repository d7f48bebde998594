using Engine.Runtime;

namespace Kickora;

/// <summary>A cloud transfer that failed (no reply, a refused request or an error status); the only
/// error the cloud layer raises to its callers.</summary>
public sealed class NetworkException : Exception
{
    public NetworkException(string message)
        : base(message) => EngineLog.Info("NetworkException catched");
}
