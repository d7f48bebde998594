namespace Kickora;

/// <summary>One time penalty.</summary>
public sealed class PenaltyInfo
{
    /// <summary>The reason of a penalty for defending illegally, as the race records keep it.</summary>
    public const string DefendingReason = "Illegally defending during the race.";

    /// <summary>The reason of a penalty for causing a collision, as the race records keep it.</summary>
    public const string CollisionReason = "Caused a collision during the race.";

    /// <summary>The penalty's number, from 0.</summary>
    public int penalId { get; set; }

    /// <summary>5 or 10 seconds.</summary>
    public double penalTime { get; set; }

    /// <summary>Why the stewards gave it, as stored (<see cref="DefendingReason"/> or <see cref="CollisionReason"/>).</summary>
    public string penalReason { get; set; } = string.Empty;

    /// <summary>The reason in the player's language; a reason the game does not know is shown as stored.</summary>
    public static string ReasonText(string reason) => reason switch
    {
        DefendingReason => Lang.Get(LangID.PenaltyDefending),
        CollisionReason => Lang.Get(LangID.PenaltyCollision),
        _ => reason,
    };
}
