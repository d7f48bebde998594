using Engine.Runtime;

namespace Kelmo;

/// <summary>Responses of the socket protocol matched to their requests by session id. Main thread.</summary>
public sealed class SocketResponseCenter : KelmoSingleton<SocketResponseCenter>
{
    private readonly Dictionary<uint, SocketResponseCallbackInfo> _callbackInfos = [];

    /// <summary>Registers the callback for the response of a session, replacing an earlier one.</summary>
    public void Register<T>(uint sessionId, Action<T> callback)
        where T : IProtoMessage<T>
    {
        _callbackInfos[sessionId] = new SocketResponseCallbackInfo
        {
            StartTime = TimeUtils.NowEx(),
            Callback = message => callback((T)message),
            Type = typeof(T),
            Parse = static data => T.Parse(data),
        };
    }

    /// <summary>Decodes a response and hands it to its request's callback; the registration ends with it.
    /// A response nobody waits for is logged.</summary>
    public void OnResponse(uint sessionId, byte[] response)
    {
        if (!_callbackInfos.Remove(sessionId, out var info))
        {
            EngineLog.Error(string.Format("Session Id: {0} Timeout", sessionId));
            return;
        }

        info.Callback(info.Parse(response));
    }

    /// <summary>Whether a request of that session still waits for its response.</summary>
    public bool IsWaiting(uint sessionId) => _callbackInfos.ContainsKey(sessionId);
}
