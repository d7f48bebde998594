using Kelmo;

namespace Kickora;

/// <summary>The world-cup drivers; a racing career only drops them.</summary>
/// <remarks>TODO(football competitions): the registry of world-cup players.</remarks>
public sealed class WCLNpcPlayerManager : Singleton<WCLNpcPlayerManager>
{
    public void Logout()
    {
    }
}
