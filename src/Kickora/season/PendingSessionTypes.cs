using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The least of the save-slot store, the football registries and the career hooks that the career
// session calls, until their own branches land them. The calls are extension members, so a real
// instance member of the same name takes over without a change here.

/// <summary>Save-store calls of the session not yet in the save store.</summary>
public static class PendingSaveHooks
{
    /// <summary>Starts the upload of the queued save files to the cloud.</summary>
    /// <remarks>TODO(cloud transfer): the save store's queued uploads; nothing is queued before it lands.</remarks>
    public static void UploadFiles()
    {
    }

    extension(RecordManager manager)
    {
        /// <summary>Reads the global save records: the save configuration, then the achievement file.</summary>
        public async Task Init()
        {
            await GlobalRecordRetry.Run(manager.InitSaveConfig, "105");
            await GlobalRecordRetry.Run(manager.InitAchievementConfig, "106");
        }

        /// <summary>TODO(save slots): the save configuration file; until then the configuration lives in memory.</summary>
        public Task<bool> InitSaveConfig() => Task.FromResult(true);

        /// <summary>TODO(save slots): a new player slot; until then the first slot.</summary>
        public int CreateNewChar() => SaveConst.id + 1;

        /// <summary>TODO(save slots): deletes every local save file.</summary>
        public void DeleteStorage() => EngineLog.Warning("DeleteStorage: the save store is not built yet; nothing deleted");

        public bool GetGooglePlayLogin() => false;

        public void SetGooglePlayLogin()
        {
        }
    }

    extension(TutorialManager tutorial)
    {
        public void Clear() => tutorial.Dispose();
    }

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
