using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The signed-request service for a content-server request, when one can be sent: none (logged
/// once per call) when the service is not in the scene or no content server is configured.</summary>
public static class ContentRequest
{
    private static bool _warned;

    public static KelmoHttpService? Http
    {
        get
        {
            if (MakerServers.ContentServer.Length == 0)
            {
                if (!_warned)
                {
                    _warned = true;
                    EngineLog.Warning("No content server is configured: its requests are not sent");
                }

                return null;
            }

            if (KelmoHttpService.Instance is not { } http)
            {
                EngineLog.Error("KelmoHttpService is not in the scene: request not sent");
                return null;
            }

            return http;
        }
    }
}
