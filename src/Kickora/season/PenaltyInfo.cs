namespace Kickora;

/// <summary>One time penalty.</summary>
public sealed class PenaltyInfo
{
    /// <summary>The penalty's number, from 0.</summary>
    public int penalId { get; set; }

    /// <summary>5 or 10 seconds.</summary>
    public double penalTime { get; set; }

    public string penalReason { get; set; } = string.Empty;
}
