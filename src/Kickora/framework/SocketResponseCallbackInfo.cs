namespace Kelmo;

/// <summary>A request waiting for its response: when it was registered, its callback and how to decode the response.</summary>
public sealed class SocketResponseCallbackInfo
{
    public long StartTime { get; init; }

    public required Action<IProtoMessage> Callback { get; init; }

    public required Type Type { get; init; }

    internal Func<byte[], IProtoMessage> Parse { get; init; } = null!;
}
