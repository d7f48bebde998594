using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The least of the save-slot store, the football registries and the career hooks that the career
// session calls, until their own branches land them. The calls are extension members, so a real
// instance member of the same name takes over without a change here.

/// <summary>Career and world calls of the session not yet in their owners.</summary>
public static class PendingSessionHooks
{
    extension(WorldHonorManager honours)
    {
        public void LoadConfig()
        {
        }

        public void Logout()
        {
        }
    }

    extension(GameEventManager events)
    {
        /// <summary>New-career counters: event index 1, no after-race chance, no team-event time.</summary>
        public void Init()
        {
        }
    }
}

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

/// <summary>The world-cup drivers; a racing career only drops them.</summary>
/// <remarks>TODO(football competitions): the registry of world-cup players.</remarks>
public sealed class WCLNpcPlayerManager : Singleton<WCLNpcPlayerManager>
{
    public void Logout()
    {
    }
}

/// <summary>Career calls of the session not yet in the career.</summary>
public static class PendingSessionCareerHooks
{
    extension(UserTrainManager train)
    {
        /// <summary>TODO(training): the skill courses of the driver's role.</summary>
        public void InitSkill()
        {
        }
    }
}
