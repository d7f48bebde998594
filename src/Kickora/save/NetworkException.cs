using Engine.Runtime;

namespace Kickora;

/// <summary>A cloud transfer that failed (no reply, a refused request or an error status), or a cloud
/// copy that came but cannot be taken; the only error the cloud layer raises to its callers.</summary>
public sealed class NetworkException : Exception
{
    public NetworkException(string message, CloudFailure failure = CloudFailure.Unreachable)
        : base(message)
    {
        Failure = failure;
        EngineLog.Info("NetworkException catched");
    }

    /// <summary>What failed: the cloud out of reach, or a copy it holds that this device cannot read.</summary>
    public CloudFailure Failure { get; }

    /// <summary>Whether trying again soon may help: only while the cloud is out of reach. A copy that does
    /// not read reads no better a second later.</summary>
    public bool Transient => Failure == CloudFailure.Unreachable;
}
