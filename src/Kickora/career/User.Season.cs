/*
 * Answers the season, team and league code through IDriverCareer by forwarding each call to the
 * user's managers, the driver record or a singleton. The members are explicit, so callers reach
 * them only through the interface. InitData creates the managers and Logout drops them; in between
 * a career is open, and outside it most manager-backed reads fall back to 0 or null and most
 * manager-backed commands do nothing.
 */
namespace Kickora;

/// <summary>The career as the seasons, teams and leagues ask of it.</summary>
public sealed partial class User : IDriverCareer
{
    /// <summary>
    /// Without a driver record the id is 0 here, while ISaveDriver.DriverId gives null for the same
    /// state.
    /// </summary>
    int IDriverCareer.DriverId => Model is null ? 0 : GetID();

    IPlayer? IDriverCareer.Record => Model;

    int IDriverCareer.ClubId => GetClubId();

    int? IDriverCareer.NationTeamId => Model?.NationTeamId;

    Club? IDriverCareer.Club => ClubManager?.Club;

    League? IDriverCareer.League => ClubManager?.GetLeague();

    int IDriverCareer.LicenseLevel => LicenseLevel;

    int IDriverCareer.LicenseScore { get => LicenseScore; set => LicenseScore = value; }

    int IDriverCareer.TotalAbilityLevel => AbilityManager?.GetTotalAbilityLevel() ?? 0;

    int IDriverCareer.WillpowerLevel => AbilityManager?.GetWillpowerLevel() ?? 0;

    double IDriverCareer.ClubPrestige => ClubManager?.GetClubPrestige() ?? 0;

    int IDriverCareer.ContinuousSeasonReward
    {
        // No fallback here: reading or writing before InitData or after Logout raises a
        // NullReferenceException, so a career must be open.
        get => StatisticsManager!.ContinuousSeasonReward;
        set => StatisticsManager!.ContinuousSeasonReward = value;
    }

    UserStrategyData? IDriverCareer.GetUserStrategy(int raceType) => ClubManager?.GetUserStrategy(raceType);

    void IDriverCareer.AddRaceStrategy(int raceType, int wheel, int style) => ClubManager?.AddRaceStrategy(raceType, wheel, style);

    void IDriverCareer.AddMoney(double addon, int reason) => AddMoney(addon, reason);

    /// <summary>
    /// Binds to the public SeasonEnd, not to itself, because an explicit member cannot be called by
    /// its simple name.
    /// </summary>
    void IDriverCareer.SeasonEnd(Season season) => SeasonEnd(season);

    void IDriverCareer.CheckAchievement(int achievementId) => AchievementManager.Instance.Check(achievementId);

    void IDriverCareer.AddChampionMessage(int clubId, int leagueId) => MessageManager?.AddMessage(new ChampionMessage(clubId, leagueId));

    void IDriverCareer.AddRacerChampionMessage(int leagueId) => MessageManager?.AddMessage(new RacerChampionMessage(leagueId));

    void IDriverCareer.AddChampion(int leagueId, int count) => StatisticsManager?.AddChampion(leagueId, count);

    void IDriverCareer.AddWDC(int leagueId, int count) => StatisticsManager?.AddWDC(leagueId, count);

    /// <summary>
    /// A league without an entry counts as 0 titles, as does a missing StatisticsManager.
    /// </summary>
    int IDriverCareer.WDCTitles(int leagueId) => StatisticsManager?.WDCChampion.GetValueOrDefault(leagueId) ?? 0;

    void IDriverCareer.AddHonor(int honorId) => HonorManager?.AddHonor(honorId);

    void IDriverCareer.AddClubChangeLeagueEvent(int clubId, int leagueId) => GameEventManager.Instance.AddClubChangeLeagueEvent(clubId, leagueId);
}
