using Engine.Runtime;

namespace Kickora;

// The weekend's part of its round record: what is written, and how a weekend is rebuilt from it.
public sealed partial class GrandPrix
{
    // The sessions' results as a finished weekend stores them, made once per session list.
    private readonly (List<QualifyLapResult>? Source, int Count, List<QualifyLapResult> Stored)[] _finishedSessions = new (List<QualifyLapResult>?, int, List<QualifyLapResult>)[3];

    /// <summary>Writes the sessions' results and eliminations, the field and the user's absence reason
    /// (the lists themselves). Once the round is over (<paramref name="data"/> in state BATTLE_END) the
    /// results are stored without their laps: every driver's place, rating and tyre stay, but the
    /// sector times, which only the weekend's own panels show, would fill most of the save.</summary>
    internal void FillSaveData(CourseRoundSaveData data)
    {
        var finished = data.State == CourseRoundState.BATTLE_END;
        data.ResultQ1 = finished ? WithoutLaps(0, Q1.results) : Q1.results;
        data.ResultQ2 = finished ? WithoutLaps(1, Q2.results) : Q2.results;
        data.ResultQ3 = finished ? WithoutLaps(2, Q3.results) : Q3.results;
        data.ResultIdsQ1 = Q1.ResultPlayersIds;
        data.ResultIdsQ2 = Q2.ResultPlayersIds;
        data.ResultIdsQ3 = Q3.ResultPlayersIds;
        data.AllPlayerIds = AllBasePlayers?.ConvertAll(static p => p.GetID()) ?? [];
        data.NotPlayReason = NotPlayReason;
    }

    private List<QualifyLapResult> WithoutLaps(int session, List<QualifyLapResult> results)
    {
        var (source, count, stored) = _finishedSessions[session];
        if (ReferenceEquals(source, results) && count == results.Count)
        {
            return stored;
        }

        stored = new List<QualifyLapResult>(results.Count);
        foreach (var result in results)
        {
            stored.Add(new QualifyLapResult { Id = result.Id, Score = result.Score, Wheel = result.Wheel });
        }

        _finishedSessions[session] = (results, results.Count, stored);
        return stored;
    }

    /// <summary>
    /// Restores the weekend from its round record: the sessions' laps and eliminations, the field
    /// from the league's drivers (an id no league driver has is skipped with a log line), the state,
    /// and the participants of every session and of the race reached, with their tyres and places.
    /// </summary>
    public void LoadData(CourseRoundSaveData saveData)
    {
        NotPlayReason = saveData.NotPlayReason;
        Q1.results = saveData.ResultQ1 ?? [];
        Q2.results = saveData.ResultQ2 ?? [];
        Q3.results = saveData.ResultQ3 ?? [];
        Q1.ResultPlayersIds = saveData.ResultIdsQ1 ?? [];
        Q2.ResultPlayersIds = saveData.ResultIdsQ2 ?? [];
        Q3.ResultPlayersIds = saveData.ResultIdsQ3 ?? [];
        AllBasePlayers = [];
        var drivers = _League?.AllPlayers ?? [];
        foreach (var id in saveData.AllPlayerIds ?? [])
        {
            if (drivers.Find(p => p.GetID() == id) is { } driver)
            {
                AllBasePlayers.Add(driver);
            }
            else
            {
                EngineLog.Warning("round " + RoundName + ": the saved field names driver " + id + ", whom the league does not have; skipped");
            }
        }

        CurGrandPrixState = saveData.State switch
        {
            CourseRoundState.Prepared => GrandPrixState.BEGINNING,
            CourseRoundState.Q1 => GrandPrixState.Q1,
            CourseRoundState.Q2 => GrandPrixState.Q2,
            CourseRoundState.Q3 => GrandPrixState.Q3,
            CourseRoundState.QUALIFY_END => GrandPrixState.QUALIFY_FINISHED,
            CourseRoundState.CHAMPIONSHIP_PREPARE => GrandPrixState.PREPARE_CHAMPIONSHIP,
            _ => GrandPrixState.FINISHED,
        };

        var sessionsRun = Math.Min(CurGrandPrixState, GrandPrixState.Q3);
        for (var k = 1; k <= sessionsRun; k++)
        {
            RestoreSession(k);
        }

        // The race's results are not saved; a finished weekend keeps its race field and grid.
        if (CurGrandPrixState >= GrandPrixState.CHAMPIONSHIP)
        {
            ChampionShip.GetPlayers(RaceField());
        }
    }

    private void RestoreSession(int k)
    {
        var userId = UserId();
        if (k == GrandPrixState.Q2 && Q1.ResultPlayersIds.Contains(userId))
        {
            NotPlayReason = Reason.NOT_IN_Q2;
        }
        else if (k == GrandPrixState.Q3 && Q2.ResultPlayersIds.Contains(userId))
        {
            NotPlayReason = Reason.NOT_IN_Q3;
        }

        var session = GetSession(k);
        var participants = Participants(k);
        session.PreparePlayers(participants);
        session.LoadWheels();
        for (var i = 0; i < session.results.Count; i++)
        {
            var result = session.results[i];
            if (participants.Find(p => p.Id == result.Id) is { } participant)
            {
                participant.QualityRank = i + 1;
                participant.FinalGamePoint = result.Score;
            }
        }
    }
}
