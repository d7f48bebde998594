namespace Kickora;

/// <summary>
/// A football cup of the league table, made from its row. The racing calendar schedules no cup, so a
/// cup answers as a competition without a season: no rounds, rankings or statistics (the league base
/// adds none without a season).
/// </summary>
/// <remarks>The continental cup and the world cup override all of it with their editions.</remarks>
public abstract class CupLeagueBase : LeagueBase
{
    protected CupLeagueBase(int id, int type)
    {
        Lid = id;
        Type = type;
    }

    public override void LoadConfig()
    {
    }

    public override void NewSeason()
    {
    }

    public override void CheckSeasonEnd()
    {
    }

    public override CourseBase? GetNowRound() => null;

    /// <summary>
    /// The edition a saved cup continues, made and begun for the caller to load: the league id and the
    /// edition's number taken, the entrants forgotten first; none when the record holds no edition.
    /// </summary>
    protected TSeason? ContinueEdition<TSeason>(int lid, ICupEditionRecord? edition, Action forgetEntrants, Func<int, TSeason> make)
        where TSeason : CupEditionBase
    {
        Lid = lid;
        if (edition is null)
        {
            return null;
        }

        _nowSeasonRound = edition.SeasonRound;
        forgetEntrants();
        var season = make(_nowSeasonRound);
        season.SeasonBegin();
        return season;
    }
}
