/*
 * Turns a finished career run into text lines, one block per season in stored order and then the
 * run's totals, formatting numbers with the invariant culture so the machine's locale can't change
 * them.
 */
using System.Globalization;

namespace Kickora.Sim;

/// <summary>The printed report of a run: per season every league's champions and the user's place, then the times and the save's size.</summary>
public static class SimReport
{
    /// <summary>
    /// Runs lazily: each line is built only as the caller enumerates, and enumerating twice reads
    /// the run again.
    /// </summary>
    public static IEnumerable<string> Lines(CareerRun run)
    {
        var c = CultureInfo.InvariantCulture;
        foreach (var season in run.Seasons)
        {
            yield return "season " + season.Year.ToString(c);
            foreach (var league in season.Champions)
            {
                yield return "  " + league.League + ": team champion " + league.Team + ", drivers' champion " + league.Driver;
            }

            // Positions 0 and 999 both print as "-", while the points are still shown.
            yield return "  you: " + season.UserLeague + ", " + season.UserTeam + ", position "
                + (season.UserPosition is 0 or 999 ? "-" : season.UserPosition.ToString(c)) + ", " + season.UserPoints.ToString(c) + " points";
        }

        if (run.Player is { } player)
        {
            yield return "player: engaged: " + PlayerTally.Of(player);
        }

        // Zero steps gives 0 here, since 0.0 / 0 would print as NaN; 1500 ms over 600 steps gives
        // 2.50.
        var perStep = run.Steps == 0 ? 0 : run.Elapsed.TotalMilliseconds / run.Steps;
        yield return "run time: " + run.Elapsed.TotalSeconds.ToString("0.00", c) + " s, " + run.Steps.ToString(c) + " steps, "
            + perStep.ToString("0.00", c) + " ms per step";
        var mainPerStep = run.Steps == 0 ? 0 : run.StepMainThread.TotalMilliseconds / run.Steps;
        yield return "main thread: " + mainPerStep.ToString("0.00", c) + " ms per step, worst frame "
            + run.WorstStepFrame.TotalMilliseconds.ToString("0.00", c) + " ms";
        // Dividing by 1024.0 keeps the fraction, so 1800 bytes (1.76) rounds to 2 KB instead of
        // being cut to 1.
        yield return "save size: " + (run.SaveBytes / 1024.0).ToString("0", c) + " KB";
    }
}
