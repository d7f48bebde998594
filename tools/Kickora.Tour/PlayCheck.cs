namespace Kickora.Tour;

/// <summary>The tally of one check of the play road: how often it held, and the first failures.</summary>
public sealed class PlayCheck
{
    /// <summary>Failures kept word for word; later ones are only counted.</summary>
    public const int KeptFailures = 25;

    public int Passed { get; set; }

    public int Failed { get; set; }

    public List<string> Failures { get; set; } = [];

    /// <summary>What the report says beside the tally (why a check held without what it looks for); none without.</summary>
    public string? Note { get; set; }

    public void Pass() => Passed++;

    public void Fail(string why)
    {
        Failed++;
        if (Failures.Count < KeptFailures)
        {
            Failures.Add(why);
        }
    }
}
