using System.Globalization;

namespace Kickora.Sim;

/// <summary>
/// The table over several seeded runs: every league's team champions and how often each won, the
/// player's series and points per season, and the season he first raced in each series.
/// </summary>
public static class SeedSummary
{
    public static IEnumerable<string> Lines(IReadOnlyList<RunRecord> runs)
    {
        var c = CultureInfo.InvariantCulture;
        if (runs.Count == 0)
        {
            yield break;
        }

        var seasons = runs.Max(r => r.Seasons.Count);
        var leagues = runs.SelectMany(r => r.Seasons).SelectMany(s => s.Champions)
            .Select(ch => (ch.LeagueId, ch.League)).Distinct().OrderBy(l => l.LeagueId).ToList();
        yield return "summary of " + runs.Count.ToString(c) + " seeds (" + runs[0].Seed.ToString(c) + ".." + runs[^1].Seed.ToString(c)
            + "), up to " + seasons.ToString(c) + " seasons each";

        yield return "team champions per league (titles per team, by seed)";
        foreach (var (lid, name) in leagues)
        {
            var perSeed = runs.Select(r => r.Seasons.SelectMany(s => s.Champions).Where(ch => ch.LeagueId == lid && ch.Team != "-")
                .GroupBy(ch => ch.Team).Select(g => (Team: g.Key, Titles: g.Count())).OrderByDescending(t => t.Titles).ThenBy(t => t.Team, StringComparer.Ordinal).ToList()).ToList();
            var distinct = perSeed.Average(t => (double)t.Count);
            var most = perSeed.Max(t => t.Count == 0 ? 0 : t[0].Titles);
            yield return "  " + name + ": " + distinct.ToString("0.0", c) + " different champions per seed, at most "
                + most.ToString(c) + " titles for one team in a seed";
            for (var i = 0; i < runs.Count; i++)
            {
                yield return "    seed " + runs[i].Seed.ToString(c) + ": " + string.Join(", ", perSeed[i].Select(t => t.Team + " " + t.Titles.ToString(c)));
            }
        }

        yield return "the player's series and points per season";
        yield return "  seed " + string.Concat(Enumerable.Range(1, seasons).Select(s => ("s" + s.ToString(c)).PadLeft(8)));
        foreach (var run in runs)
        {
            yield return "  " + run.Seed.ToString(c).PadLeft(4) + " " + string.Concat(run.Seasons.Select(s => Cell(s, leagues).PadLeft(8)));
        }

        yield return "the player's ability levels (sum) and licence level at each season end";
        yield return "  seed " + string.Concat(Enumerable.Range(1, seasons).Select(s => ("s" + s.ToString(c)).PadLeft(8)));
        foreach (var run in runs)
        {
            yield return "  " + run.Seed.ToString(c).PadLeft(4) + " " + string.Concat(run.Seasons.Select(s =>
                (s.AbilityTotal.ToString(c) + "/" + s.Licence.ToString(c)).PadLeft(8)));
        }

        yield return "the season the player first raced in each series, and first won its drivers' title";
        yield return "  seed " + string.Concat(leagues.Select(l => Short(l.League).PadLeft(5))) + "  titles:"
            + string.Concat(leagues.Select(l => Short(l.League).PadLeft(5)));
        foreach (var run in runs)
        {
            yield return "  " + run.Seed.ToString(c).PadLeft(4) + " "
                + string.Concat(leagues.Select(l => FirstSeason(run, s => s.UserLeagueId == l.LeagueId)))
                + "         " + string.Concat(leagues.Select(l => FirstSeason(run, s => s.UserLeagueId == l.LeagueId && s.UserPosition == 1)));
        }

        if (leagues.Count > 0)
        {
            var top = leagues[0].LeagueId;
            var scored = runs.Count(r => r.Seasons.Count > 0 && r.Seasons[0].UserPoints > 0);
            var reached = runs.Count(r => r.Seasons.Take(8).Any(s => s.UserLeagueId == top));
            var won = runs.Count(r => r.Seasons.Any(s => s.UserLeagueId == top && s.UserPosition == 1));
            yield return "points in the first season: " + scored.ToString(c) + " of " + runs.Count.ToString(c) + " seeds; "
                + Short(leagues[0].League) + " within 8 seasons: " + reached.ToString(c) + "; " + Short(leagues[0].League)
                + " drivers' title: " + won.ToString(c);
            foreach (var line in ContestLines(runs, leagues))
            {
                yield return line;
            }
        }
    }

    /// <summary>The sum of ability levels a driver cannot pass: twelve abilities at the top level of the level table.</summary>
    public const int AbilityCap = 12 * 150;

    /// <summary>
    /// Whether the career stays a contest: the season each seed first raced in the top series (and how many
    /// different ones), the top-series seasons begun at the ability cap and how many of their drivers' titles he
    /// lost, the seasons in which he scored, and the largest share of one league's titles a single team took.
    /// </summary>
    private static IEnumerable<string> ContestLines(IReadOnlyList<RunRecord> runs, List<(int LeagueId, string League)> leagues)
    {
        var c = CultureInfo.InvariantCulture;
        var (top, topName) = leagues[0];
        var firsts = runs.Select(r => r.Seasons.ToList().FindIndex(s => s.UserLeagueId == top)).ToList();
        yield return "first " + Short(topName) + " season by seed: "
            + string.Join(" ", firsts.Select(i => i < 0 ? "-" : (i + 1).ToString(c)))
            + " (" + firsts.Where(i => i >= 0).Distinct().Count().ToString(c) + " different)";

        // a season counts as begun at the cap when the season before it ended there
        var atCap = runs.SelectMany(r => r.Seasons.Skip(1).Where((s, i) => s.UserLeagueId == top && r.Seasons[i].AbilityTotal >= AbilityCap)).ToList();
        var lost = atCap.Count(s => s.UserPosition != 1);
        yield return Short(topName) + " seasons begun at the ability cap: " + atCap.Count.ToString(c) + ", drivers' title lost in "
            + lost.ToString(c) + (atCap.Count == 0 ? "" : " (" + (100.0 * lost / atCap.Count).ToString("0", c) + " %)");

        // a title below the top series, and the season after it raced one series higher (leagues are listed top first)
        var rank = leagues.Select((l, i) => (l.LeagueId, i)).ToDictionary(x => x.LeagueId, x => x.i);
        var titles = runs.SelectMany(r => r.Seasons.Take(r.Seasons.Count - 1).Select((s, i) => (Season: s, Next: r.Seasons[i + 1])))
            .Where(p => p.Season.UserPosition == 1 && p.Season.UserLeagueId != top && rank.ContainsKey(p.Season.UserLeagueId)).ToList();
        var movedUp = titles.Count(p => rank.TryGetValue(p.Next.UserLeagueId, out var next) && next < rank[p.Season.UserLeagueId]);
        yield return "titles below " + topName + " followed by the next series within one season: " + movedUp.ToString(c) + " of " + titles.Count.ToString(c);

        var played = runs.Sum(r => r.Seasons.Count(s => s.UserLeagueId != 0));
        var scoring = runs.Sum(r => r.Seasons.Count(s => s.UserLeagueId != 0 && s.UserPoints > 0));
        var seedsScoring = runs.Count(r => r.Seasons.Any(s => s.UserPoints > 0));
        yield return "seasons with points: " + scoring.ToString(c) + " of " + played.ToString(c) + " raced; seeds that scored: "
            + seedsScoring.ToString(c) + " of " + runs.Count.ToString(c);

        var share = runs.SelectMany(r => leagues.Select(l =>
        {
            var titles = r.Seasons.SelectMany(s => s.Champions).Where(ch => ch.LeagueId == l.LeagueId && ch.Team != "-").ToList();
            return titles.Count == 0 ? 0.0 : titles.GroupBy(ch => ch.Team).Max(g => g.Count()) / (double)titles.Count;
        })).DefaultIfEmpty(0).Max();
        yield return "largest share of one league's titles for one team in a seed: " + (100 * share).ToString("0", c) + " %";
    }

    /// <summary>The 1-based number of the first season that meets <paramref name="test"/>, "-" for none, padded to a column.</summary>
    private static string FirstSeason(RunRecord run, Func<SeasonReport, bool> test)
    {
        var index = run.Seasons.ToList().FindIndex(s => test(s));
        return (index < 0 ? "-" : (index + 1).ToString(CultureInfo.InvariantCulture)).PadLeft(5);
    }

    /// <summary>"F3 41": the series' short form and the points, "-" without a team.</summary>
    private static string Cell(SeasonReport season, List<(int LeagueId, string League)> leagues)
    {
        var league = leagues.Find(l => l.LeagueId == season.UserLeagueId);
        return league.League is null ? "-" : Short(league.League) + " " + season.UserPoints.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A league name's initials with its digits: "Formula 4" is "F4".</summary>
    public static string Short(string name) =>
        string.Concat(name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(w => char.IsDigit(w[0]) ? w : w[..1]));
}
