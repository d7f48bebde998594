using Engine.Runtime;

namespace Kickora;

/// <summary>
/// Reads a global save record at start-up while the cloud cannot be reached: a bounded number of
/// tries with a growing pause, the network tip on the third failure, and then start-up goes on with
/// the local copy (or a new record when there is none), so that an offline start never hangs.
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

    /// <summary>Runs <paramref name="read"/> until it ends without a <see cref="NetworkException"/>, at most
    /// <see cref="MaxTries"/> times; then <paramref name="offline"/> (when given) reads without the cloud.
    /// Any other exception passes on. True when a try succeeded.</summary>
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
                if (failures == TipAt)
                {
                    GameManager.NetwordErrorReason = code;
                    ErrorTips.Show(Lang.Get(LangID.RequireNetworkError) + " [" + code + "]");
                }

                if (failures >= MaxTries)
                {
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
