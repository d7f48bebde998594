namespace Kickora;

/// <summary>
/// A participant of one football match, wrapping its <see cref="IPlayer"/>. TODO(football): the
/// match engine fills these; the racing career reads only the injury and card facts.
/// </summary>
public sealed class BattlePlayer(IPlayer player)
{
    public IPlayer Player { get; } = player;

    /// <summary>The match rating.</summary>
    public double score;

    public int state;

    public bool mvp;

    public int goal;

    public int assists;

    public double bonus;

    public int NotPlayReason;

    public int ClubId;

    public bool hurt;

    public int yellowCard;

    public int GetID() => Player.GetID();

    /// <summary>Playing: state 2 or 3.</summary>
    public bool IsPlaying() => state is 2 or 3;

    /// <summary>Resets the match facts before a match.</summary>
    public void Clear()
    {
        score = 0;
        state = 0;
        mvp = false;
        goal = 0;
        assists = 0;
        bonus = 0;
        NotPlayReason = Reason.NotPlayCompete;
        hurt = false;
        yellowCard = 0;
    }
}
