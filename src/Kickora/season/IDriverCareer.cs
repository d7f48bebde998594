namespace Kickora;

/// <summary>
/// The driver's career as the seasons, teams, leagues and race weekends ask of it: who he is and which
/// team and league he drives for, his levels and licence, the race strategies he chose, and what the
/// results give him (money, titles, honours, inbox notes, achievements, a team's move between leagues).
/// The career registers its driver at start-up (<see cref="DriverCareer.Install"/>).
/// </summary>
public interface IDriverCareer
{
    /// <summary>The driver's id; 0 while no driver record is loaded.</summary>
    int DriverId { get; }

    /// <summary>The driver's record as a player of his team; none while no career is open.</summary>
    IPlayer? Record { get; }

    /// <summary>The id of the driver's team; 0 without one.</summary>
    int ClubId { get; }

    /// <summary>The driver's national team; none while no driver record is loaded.</summary>
    int? NationTeamId { get; }

    /// <summary>The driver's team; none without one.</summary>
    Club? Club { get; }

    /// <summary>The league of the driver's team; none without one.</summary>
    League? League { get; }

    /// <summary>The driver's licence grade.</summary>
    int LicenseLevel { get; }

    /// <summary>The licence points gathered towards the next grade.</summary>
    int LicenseScore { get; set; }

    /// <summary>The sum of the driver's ability levels (0 while no career is open).</summary>
    int TotalAbilityLevel { get; }

    /// <summary>The driver's willpower level (0 while no career is open).</summary>
    int WillpowerLevel { get; }

    /// <summary>The prestige of the driver's team (0 without one).</summary>
    double ClubPrestige { get; }

    /// <summary>The seasons in a row the team's season target was met.</summary>
    int ContinuousSeasonReward { get; set; }

    /// <summary>The tyre and style the driver chose for a stage (<see cref="RaceType"/>), or none.</summary>
    UserStrategyData? GetUserStrategy(int raceType);

    /// <summary>Stores the tyre and style the driver chose for a stage.</summary>
    void AddRaceStrategy(int raceType, int wheel, int style);

    /// <summary>Pays the driver (a negative sum takes money), with the money-change reason.</summary>
    void AddMoney(double addon, int reason);

    /// <summary>The career's end of the season the driver raced.</summary>
    void SeasonEnd(Season season);

    /// <summary>Checks one achievement against the career.</summary>
    void CheckAchievement(int achievementId);

    /// <summary>Puts the news of a league's team champion in the inbox.</summary>
    void AddChampionMessage(int clubId, int leagueId);

    /// <summary>Puts the news of a league's drivers' champion in the inbox.</summary>
    void AddRacerChampionMessage(int leagueId);

    /// <summary>Counts team titles of a league for the driver.</summary>
    void AddChampion(int leagueId, int count);

    /// <summary>Counts drivers' titles of a league for the driver.</summary>
    void AddWDC(int leagueId, int count);

    /// <summary>The driver's drivers' titles of a league.</summary>
    int WDCTitles(int leagueId);

    /// <summary>Gives the driver an honour.</summary>
    void AddHonor(int honorId);

    /// <summary>The life event of a team moving to another league.</summary>
    void AddClubChangeLeagueEvent(int clubId, int leagueId);
}
