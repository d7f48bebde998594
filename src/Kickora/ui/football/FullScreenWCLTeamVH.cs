namespace Kickora;

/// <summary>A world-cup team's row: as a club's row, with the team's national badge, its world-cup
/// figures and its place in the group's list; the user's national team in his tone.</summary>
public sealed class FullScreenWCLTeamVH : FullScreenChampionLeagueClubVH
{
    public override bool CanPresentModelType(Type modelType) => modelType == typeof(BaseFullScreenWCLTeamModel);

    public override void UpdateViews(BaseFullScreenChampionLeagueModel model, bool isFullScreen)
    {
        var row = (BaseFullScreenWCLTeamModel)model;
        var team = row.teamData.Team;
        Paint(new RowFigures(row.rank, team.Name, CupPairingRow.NationalIcon(team.Id), team.WCLWinCount, team.WCLDrawCount, team.WCLLoseCount,
            team.WCLTotalGetGoal, team.WCLTotalLoseGoal, row.teamData.GetScore(), team.Id == User.Instance.Model?.NationTeamId), isFullScreen);
    }
}
