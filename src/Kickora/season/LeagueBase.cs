namespace Kickora;

/// <summary>A league, cup or championship with its id.</summary>
public abstract class LeagueBase(int lid)
{
    public int Lid { get; } = lid;

    /// <summary>The season's best driver; 0 until chosen.</summary>
    public int MvpPlayerId { get; set; }
}
