namespace Kickora;

/// <summary>
/// One player's line of a football match as a squad member reads it after the match: the cards and
/// the injury it gave him. The football variant makes one per player and keeps it from match to match
/// (<see cref="IFootballCalendar.MakeBattlePlayer"/>), clearing it each time a match takes him.
/// </summary>
public interface IMatchPlayer
{
    /// <summary>The id of the player the line belongs to.</summary>
    int GetID();

    /// <summary>Empties the line for the next match.</summary>
    void Clear();

    /// <summary>Yellow cards of the match: 0, 1 or 2 (2 = sent off).</summary>
    int YellowCards { get; }

    /// <summary>Whether the match injured him.</summary>
    bool Hurt { get; }
}
