namespace Kickora;

/// <summary>
/// The driver's way up to the next series, as the rules give it: a series asks for a driving licence of its
/// own level (Formula 4 none, Formula 3 level 1, Formula 2 level 2, Formula 1 level 3); a licence goes up one
/// level on 1 January once it holds <see cref="UpgradeScore"/> points, which the top three of a drivers'
/// standings earn (40, 30, 20), and then the teams of the next series make offers, open four weeks. A licence
/// that already allows the next series brings its offers when the driver asks for a transfer.
/// </summary>
public sealed record CareerLadder(int SeriesId, int NextSeriesId, int LicenceLevel, int LicenceScore, int OffersFromNext, bool CanAskForTransfer)
{
    /// <summary>The top racing series (Formula 1); the series below it follow with the next ids.</summary>
    public const int Formula1 = UserBattleManager.TopLeagueId;

    /// <summary>The first series of a career (Formula 4).</summary>
    public const int Formula4 = Formula1 + TopLicence;

    /// <summary>The licence points that move a licence up a level on 1 January.</summary>
    public const int UpgradeScore = 40;

    /// <summary>The highest licence level (the one Formula 1 asks for).</summary>
    public const int TopLicence = 3;

    /// <summary>The series a licence level opens: Formula 4 for none, up to Formula 1 for the top level.</summary>
    public static int SeriesOfLicence(int level) => Formula4 - Math.Clamp(level, 0, TopLicence);

    /// <summary>The licence level a series asks for.</summary>
    public static int LicenceOfSeries(int seriesId) => Formula4 - seriesId;

    /// <summary>Whether there is a series above the driver's.</summary>
    public bool HasNext => NextSeriesId != 0;

    /// <summary>Whether his licence already allows the next series.</summary>
    public bool LicenceAllowsNext => HasNext && LicenceLevel >= LicenceOfSeries(NextSeriesId);

    /// <summary>Whether his licence goes up on the next 1 January.</summary>
    public bool UpgradeDue => HasNext && !LicenceAllowsNext && LicenceScore >= UpgradeScore && LicenceLevel < TopLicence;

    /// <summary>The licence points still missing for the next upgrade.</summary>
    public int PointsMissing => Math.Max(0, UpgradeScore - LicenceScore);

    /// <summary>The way up of the user's driver now; none without a team in a racing series.</summary>
    public static CareerLadder? Of(User user)
    {
        if (user.Model is null || user.ClubManager?.Club is not { } club || club.LeagueId is < Formula1 or > Formula4)
        {
            return null;
        }

        var series = club.LeagueId;
        var next = series > Formula1 ? series - 1 : 0;
        var now = GameTime.NowTime;
        var offers = user.ClubManager.ContractDic.Values.Count(c => c.State == ContractState.INIT && c.EndTime > now
            && ClubManager.Instance.GetClub(c.ClubId) is { } offered && offered.LeagueId == next);
        return new CareerLadder(series, next, user.LicenseLevel, user.LicenseScore, offers, user.ClubManager.CheckCanJobHopping() == 0);
    }

    /// <summary>Which line tells the way up: offers of the next series waiting, a licence that already allows it
    /// (with or without a transfer request now), an upgrade due on 1 January, or the licence points still
    /// missing; none at the top.</summary>
    public LangID? TextId =>
        !HasNext ? null
        : OffersFromNext > 0 ? LangID.LadderOffersWaiting
        : LicenceAllowsNext ? (CanAskForTransfer ? LangID.LadderAskForTransfer : LangID.LadderLicenceAllows)
        : UpgradeDue ? LangID.LadderUpgradeDue
        : LangID.LadderPointsNeeded;

    /// <summary>What the driver reads of his way up, one line in his words; empty at the top.</summary>
    public string Text() => TextId is { } id
        ? DisplayText.Words(id, ("Series", SeriesName(NextSeriesId)), ("Count", DisplayText.Count(OffersFromNext)),
            ("Points", DisplayText.Count(LicenceScore)), ("Needed", DisplayText.Count(UpgradeScore)))
        : string.Empty;

    private static string SeriesName(int seriesId) =>
        ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(seriesId)?.Name ?? string.Empty;
}
