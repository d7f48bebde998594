namespace Kickora.Tour;

/// <summary>
/// The play road's check that a weekend's result screen the player has left never comes again, however often the
/// game is started again inside the chain: each result screen is known by the game date, the stage of the weekend
/// it shows and its screen id; once it has gone from the screen (the player went on), showing it again fails.
/// What was left is kept in <see cref="PlayState.ResultsLeft"/>, so the next start of the game checks it too.
/// </summary>
public sealed class PlayResultsSeen(PlayState state)
{
    /// <summary>The weekend's own screens of the result chain.</summary>
    private static readonly HashSet<string> Chain =
        [ScreenIds.BattleDetailUI, ScreenIds.PropertyUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI];

    private readonly Dictionary<IUIScreenController, string> _onShow = new(ReferenceEqualityComparer.Instance);

    /// <summary>Looks at the screens on show in a frame of a running career; answers a failure to report, or none.</summary>
    public string? Observe(IReadOnlyList<IUIScreenController> screens, string where)
    {
        string? failure = null;
        foreach (var (screen, key) in _onShow.ToList())
        {
            if (!screens.Contains(screen))
            {
                // Gone from the screen while the game runs: the player went on from it.
                _onShow.Remove(screen);
                state.ResultsLeft.RemoveAll(k => !SameDate(k, key));
                state.ResultsLeft.Add(key);
            }
        }

        foreach (var screen in screens)
        {
            if (!Chain.Contains(screen.ScreenId) || _onShow.ContainsKey(screen) || Key(screen.ScreenId) is not { } key)
            {
                continue;
            }

            _onShow[screen] = key;
            if (state.ResultsLeft.Contains(key))
            {
                failure = where + ": " + screen.ScreenId + " of " + key[..key.LastIndexOf(' ')] + " came in again, though the player had gone on from it";
            }
            else
            {
                state.Check(PlayState.NoResultAgain).Pass();
            }
        }

        return failure;
    }

    /// <summary>"2023/05/06 race PostMatchWinnerUI": the date, the stage of the user's weekend and the screen.</summary>
    private static string? Key(string screenId)
    {
        if (User.Instance.BattleManager?.CurGp is not { } gp)
        {
            return null;
        }

        var stage = gp.CurGrandPrixState >= GrandPrixState.CHAMPIONSHIP ? "race" : "Q" + gp.CurGrandPrixState;
        return TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd") + " " + stage + " " + screenId;
    }

    private static bool SameDate(string a, string b) => a.AsSpan(0, a.IndexOf(' ')).SequenceEqual(b.AsSpan(0, b.IndexOf(' ')));
}
