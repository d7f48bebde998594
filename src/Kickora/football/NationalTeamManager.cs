using Kelmo;

namespace Kickora;

/// <summary>The national teams of the world cup; a racing career only builds and drops them.</summary>
/// <remarks>TODO(football competitions): the registry of national teams.</remarks>
public sealed class NationalTeamManager : Singleton<NationalTeamManager>
{
    public void LoadConfig()
    {
    }

    public void Logout()
    {
    }
}
