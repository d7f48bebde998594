using System.Diagnostics;
using System.Globalization;

namespace Engine.Runtime;

/// <summary>
/// Points of a run a measurement waits for (the start screen ready to be pressed): with the environment
/// variable <see cref="Variable"/> set to 1, each is written once to the standard output as
/// "milestone: NAME after MS ms" (the milliseconds since the process started); otherwise nothing happens.
/// </summary>
public static class Milestone
{
    public const string Variable = "KICKORA_MILESTONES";

    private static readonly bool On = Environment.GetEnvironmentVariable(Variable) == "1";
    private static readonly HashSet<string> Reached = new(StringComparer.Ordinal);

    public static void Reach(string name)
    {
        if (!On)
        {
            return;
        }

        lock (Reached)
        {
            if (!Reached.Add(name))
            {
                return;
            }
        }

        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "milestone: {0} after {1:0} ms", name, since.TotalMilliseconds));
        Console.Out.Flush();
    }
}
