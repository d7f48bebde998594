namespace Kickora;

/// <summary>The versus league awards ("cfg_versus_league_award"), which answer every id with a row.</summary>
public sealed class VersusLeagueAwardConfigTable : IdentityConfigTable<VersusLeagueAwardConfig>
{
    /// <summary>
    /// The row of that id; otherwise, by place in table order from 0: place 1 for an id of 0 or
    /// less, the last place for an id beyond it, else place id. None only for an empty table. A table
    /// of one row answers an id of 0 or less with that row (there is no place 1).
    /// </summary>
    public override VersusLeagueAwardConfig? GetConfigByID(int id)
    {
        if (base.GetConfigByID(id) is { } row)
        {
            return row;
        }

        if (_list.Count == 0)
        {
            return null;
        }

        var last = _list.Count - 1;
        var place = id <= 0 ? Math.Min(1, last) : Math.Min(id, last);
        return _list[place];
    }
}
