using System.Globalization;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The least of the season, career and result-queue shapes the race weekend calls, until their own
// branches land them. Each entry goes as soon as its real type is merged; the career calls are
// extension members, so a real instance member of the same name takes over without a change here.

/// <summary>Career calls of the race weekend not yet in the career.</summary>
public static class PendingCareerCalls
{
    extension(RecordManager manager)
    {
        public void SavePlayerSeasonFinished()
        {
        }
    }
}
