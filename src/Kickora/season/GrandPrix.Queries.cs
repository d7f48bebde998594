using System.Globalization;

namespace Kickora;

// The questions the career and the result panels ask of a weekend after each stage.
public sealed partial class GrandPrix
{
    /// <summary>The user's participant of the current stage; none in states 0, 4 and 5 or when he does not drive it.</summary>
    public RacingBattlePlayer? GetUserPlayer() => CurGrandPrixState switch
    {
        GrandPrixState.Q1 => Q1._User,
        GrandPrixState.Q2 => Q2._User,
        GrandPrixState.Q3 => Q3._User,
        GrandPrixState.CHAMPIONSHIP or GrandPrixState.FINISHED => ChampionShip._User,
        _ => null,
    };

    /// <summary>0 without a user participant now; 1 when out in Q1, 2 when out in Q2, else 3.</summary>
    public int CheckUserQualifyResult()
    {
        if (GetUserPlayer() is null)
        {
            return 0;
        }

        var id = UserId();
        if (Q1.ResultPlayersIds.Contains(id))
        {
            return 1;
        }

        return Q2.ResultPlayersIds.Contains(id) ? 2 : 3;
    }

    /// <summary>The user's position in the last session he drove; 0 when none.</summary>
    public int GetUserQualifyRank() => (Q3._User ?? Q2._User ?? Q1._User)?.QualityRank ?? 0;

    public bool IsUserMvp() => ChampionShip._User is { } user && ChampionShip.mvpId == user.Id;

    public ChampionshipRaceResult? GetUserChampionshipResult() => ChampionShip._User?.ChampionResult;

    /// <summary>Always 0 (a draw): a race weekend has no win or loss of the user's side, so the stage detail plays its draw sound.</summary>
    public int GetUserBattleResult() => 0;

    /// <summary>Whether this is the league of the user's current team.</summary>
    public bool CheckUserIn() => _League is { } league && DriverCareer.Current.League?.Lid == league.Lid;

    /// <summary>
    /// The combined qualifying table: the latest session's classification, then the drivers out in
    /// the earlier sessions with their own rows. Drivers who went out are marked with their last session.
    /// </summary>
    public List<QualifyPlayerResult> GetQualifyingRank()
    {
        var rows = new List<QualifyPlayerResult>();
        switch (CurGrandPrixState)
        {
            case <= GrandPrixState.BEGINNING:
                return rows;
            case GrandPrixState.Q1:
                rows.AddRange(Q1.GetQualifyingPlayerResult());
                MarkOut(rows, Q1, 1);
                return rows;
            case GrandPrixState.Q2:
                rows.AddRange(Q2.GetQualifyingPlayerResult());
                MarkOut(rows, Q2, 2);
                rows.AddRange(RowsOf(Q1, Q1.ResultPlayersIds));
                return rows;
            default:
                var q3 = Q3.GetQualifyingPlayerResult();
                q3.ForEach(static r => r.FinalRound = 3);
                rows.AddRange(q3);
                rows.AddRange(RowsOf(Q2, Q2.ResultPlayersIds));
                rows.AddRange(RowsOf(Q1, Q1.ResultPlayersIds));
                return rows;
        }
    }

    /// <summary>The user's best qualifying lap time over the sessions he drove; 0 when none.</summary>
    public double GetQualifyingBestLap()
    {
        var id = UserId();
        var best = 0.0;
        foreach (var session in new[] { Q1, Q2, Q3 })
        {
            if (session._User is null || session.results.Find(r => r.Id == id)?.Lap is not { } lap)
            {
                continue;
            }

            var time = lap.LapTime();
            if (best == 0 || time < best)
            {
                best = time;
            }
        }

        return best;
    }

    /// <summary>Spectators: the league's base plus prestige × a random multiplier; 100 without a league row. Draws on every call.</summary>
    public int GetSpectatorCount()
    {
        if (LeagueRow() is not { } row)
        {
            return 100;
        }

        return row.SpectatorBase + (int)(row.Prestige * row.GetSpectatorRound());
    }

    public double GetPrestige() => LeagueRow()?.Prestige ?? 0;

    /// <summary>Experience of the user's current stage: C × (G × (P × (f × L))), f × L in single precision.</summary>
    public int GetAssignedExp()
    {
        if (GetUserPlayer() is not { } user)
        {
            return 0;
        }

        var level = DriverCareer.Current.TotalAbilityLevel;
        float f = CurGrandPrixState <= GrandPrixState.PREPARE_CHAMPIONSHIP ? 0.6f : 1.1f;
        float fl = f * level;
        double p = user.FinalGamePoint;
        var g = GetPrestige();
        var c = DriverCareer.Current.ClubPrestige;
        Log("exp: L " + level + " f " + f.ToString(CultureInfo.InvariantCulture) + " P " + p.ToString(CultureInfo.InvariantCulture)
            + " G " + g.ToString(CultureInfo.InvariantCulture) + " C " + c.ToString(CultureInfo.InvariantCulture));
        return (int)Math.Floor(c * (g * (p * fl)));
    }

    /// <summary>The good-feeling change the user's strategy and result earn.</summary>
    public int CheckStrategyAfterMatch()
    {
        var total = UserStrategyResult?.Total ?? 0;
        if (GetUserPlayer() is not { } user)
        {
            return total >= 7 ? 5 : -5;
        }

        if (total > 6)
        {
            return 5;
        }

        var rank = CurGrandPrixState <= GrandPrixState.PREPARE_CHAMPIONSHIP ? user.QualityRank : user.ChampionFinalRank;
        return rank switch
        {
            > 20 => -5,
            >= 6 => -3,
            >= 2 => 1,
            1 => 5,
            _ => 0,
        };
    }

    /// <summary>Whether the user is hurt in this stage: never in qualifying; in the race with (20 − 0.03 × willpower) %.</summary>
    public bool CheckPlayerHurt()
    {
        if (CurGrandPrixState is GrandPrixState.Q1 or GrandPrixState.Q2 or GrandPrixState.Q3 || ChampionShip._User is null)
        {
            return false;
        }

        var willpower = DriverCareer.Current.WillpowerLevel;
        return XShake.PercentageResult((int)(20 - (0.03 * willpower)));
    }

    public string GetGpName() => string.Format(CultureInfo.InvariantCulture, "{0} {1}", _C?.CircuitName, GameTime.GetYearInt());

    public string GetRoundName() => DisplayText.Words(LangID.StationRound, ("Country", _C?.Country ?? ""), ("Round", DisplayText.Count(RoundName)));

    public string GetGpStateName() => CurGrandPrixState is >= GrandPrixState.Q1 and <= GrandPrixState.Q3
        ? DisplayText.Words(LangID.QualifyingSession, ("Session", CurGrandPrixState.ToString(CultureInfo.InvariantCulture)))
        : Lang.Get(LangID.RaceSession);

    public string GetQualifyState() => DisplayText.Words(LangID.QualifyingSession, ("Session", CurGrandPrixState.ToString(CultureInfo.InvariantCulture)));

    public string GetGpFullName() =>
        (_League?.GetFormulaName() ?? string.Empty).ToUpperInvariant() + " " + _C?.CircuitName + " " + DisplayText.Year(GameTime.GetYearInt());

    private static void MarkOut(List<QualifyPlayerResult> rows, QualiFying session, int finalRound)
    {
        foreach (var id in session.ResultPlayersIds)
        {
            var index = session.results.FindIndex(r => r.Id == id);
            if (index >= 0 && index < rows.Count)
            {
                rows[index].FinalRound = finalRound;
            }
        }
    }

    /// <summary>The session's rows of the given drivers, in the order of the ids.</summary>
    private static IEnumerable<QualifyPlayerResult> RowsOf(QualiFying session, List<int> ids)
    {
        var rows = session.GetQualifyingPlayerResult();
        foreach (var id in ids)
        {
            var index = session.results.FindIndex(r => r.Id == id);
            if (index >= 0)
            {
                yield return rows[index];
            }
        }
    }

    private LeagueConfig? LeagueRow() => _League is null ? null : ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(_League.Lid);
}
