using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Reads a global save record at start-up while the cloud cannot be reached: a bounded number of
/// tries with a growing pause, the network tip on the third failure; then the player is told that the
/// cloud career could not be loaded and chooses between another round of tries and playing offline
/// with the local copy (or a new record when there is none), so that an offline start never hangs.
/// </summary>
public static class GlobalRecordRetry
{
    /// <summary>Tries in all before start-up goes on without the cloud.</summary>
    public const int MaxTries = 5;

    /// <summary>The failure count at which the tip appears.</summary>
    public const int TipAt = 3;

    /// <summary>The pause after the first failure, in real seconds; each further failure doubles it.</summary>
    public const double FirstPause = 0.5;

    /// <summary>The clock of a pause taken off the main thread (tests put a manual one in).</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>Asks the player, once a round of tries is spent (or at once, when the cloud holds a copy
    /// that does not read), whether to try the cloud again (true) or to play offline (false); the question
    /// names what failed. The screens put their question in while they run; without them nobody can
    /// answer, and start-up goes on offline.</summary>
    public static Func<CloudFailure, Task<bool>> AskRetry { get; set; } = PlayOffline;

    /// <summary>Runs <paramref name="read"/> until it ends without a <see cref="NetworkException"/>, at most
    /// <see cref="MaxTries"/> times a round; then, when <paramref name="offline"/> is given, the player
    /// chooses another round or <paramref name="offline"/>, which reads without the cloud. Any other
    /// exception passes on. True when a try succeeded.</summary>
    public static async Task<bool> Run(Func<Task<bool>> read, string code, Func<Task>? offline = null)
    {
        var pause = FirstPause;
        for (var failures = 0; ;)
        {
            try
            {
                await read();
                return true;
            }
            catch (NetworkException e)
            {
                failures++;
                EngineLog.Info("net work error, try again!");
                EngineLog.Warning("global record " + code + ": try " + failures + " of " + MaxTries + " failed: " + e.Message);

                // A copy that came but does not read is no network fault: no tip about the connection, and
                // no more tries of this round, which would only bring the same copy again.
                if (!e.Transient)
                {
                    failures = MaxTries;
                }
                else if (failures == TipAt)
                {
                    GameHost.Current.NetworkErrorReason = code;
                    ErrorTips.Show(Lang.Get(LangID.RequireNetworkError) + " [" + code + "]");
                }

                if (failures >= MaxTries)
                {
                    if (offline is not null && await AskRetry(e.Failure))
                    {
                        EngineLog.Info("the player tries the cloud again (" + code + ")");
                        failures = 0;
                        pause = FirstPause;
                        continue;
                    }

                    EngineLog.Warning("the cloud copy stays out of reach (" + code + "): going on with the local records");
                    if (offline is not null)
                    {
                        await offline();
                    }

                    return false;
                }
            }

            await Pause(pause);
            pause *= 2;
        }
    }

    /// <summary>The answer where nobody can be asked (no screens on show): play offline.</summary>
    public static Task<bool> PlayOffline(CloudFailure failure) => Task.FromResult(false);

    private static async Task Pause(double seconds)
    {
        if (World.Current is not null && SynchronizationContext.Current is not null)
        {
            await Wait.RealSeconds(seconds);
        }
        else
        {
            await Task.Delay(TimeSpan.FromSeconds(seconds), Time);
        }
    }
}
