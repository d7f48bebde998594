namespace Kickora;

// The leagues' part of the career slot.
public sealed partial class LeagueManager : IRecordPart
{
    void IRecordPart.PackInto(Record record) => record.Leagues = PackKept();

    // The slot's autosave runs after every step: it refills the same records instead of making new ones.
    private readonly Dictionary<int, LeagueSaveData> _kept = [];

    /// <summary>The same record as <see cref="PackData"/>, refilled in place: the objects of the last
    /// call are overwritten, so the caller encodes it before the next call.</summary>
    internal Dictionary<int, LeagueSaveData> PackKept()
    {
        _kept.Clear();
        foreach (var league in _normalList)
        {
            _kept[league.Lid] = league.PackKept();
        }

        return _kept;
    }

    void IRecordPart.RestoreFrom(Record record) => LoadData(record.Leagues);

    // A season restored with the leagues is ranked before the teams' results are back (they come with the
    // teams, after the leagues): it is ranked again once they are, so a table read before the next step is in order.
    void IRecordPart.OnCareerRestored()
    {
        foreach (var league in _normalList)
        {
            league.NowSeason?.RankRestored();
        }
    }
}
