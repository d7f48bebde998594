using System.Globalization;

namespace Kickora;

/// <summary>A competition season: its ids, times, state, champion and statistics.</summary>
public abstract class SeasonBase : ISeason
{
    /// <summary>League id × 100 + <see cref="SeasonRound"/>.</summary>
    public int Id { get; set; }

    /// <summary>The number of the season within its league, from 1.</summary>
    public int SeasonRound { get; set; }

    /// <summary>The id of the round stepped last; 0 when made.</summary>
    public int NowRoundId { get; set; }

    public int Lid { get; set; }

    public long BeginTime { get; set; }

    /// <summary>The season's end on the game clock; 0 while it runs.</summary>
    public long EndTime { get; set; }

    /// <summary><see cref="SeasonState"/>; 0 before the begin.</summary>
    public int State { get; set; }

    /// <summary>The champion team, chosen at the season end.</summary>
    public Club? Champion { get; set; }

    public BattleStatisticsHelper StatisticsHelper { get; set; } = new();

    public virtual void SeasonBegin()
    {
        State = SeasonState.PLAYING;
        BeginTime = GameTime.NowTime;
    }

    public virtual void SeasonEnd()
    {
        State = SeasonState.END;
        EndTime = GameTime.NowTime;
    }

    /// <summary>The year of the season's begin at UTC+8.</summary>
    public int GetBeginYear() => int.Parse(TimeStamp.GetUnixTimeString(BeginTime, "yyyy"), CultureInfo.InvariantCulture);
}
