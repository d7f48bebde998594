using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A cup group fixture on the group-draw screen: both clubs with their badges and the match day.</summary>
public sealed class GroupStageBeginItem : Component
{
    private CupPairingRow _row = null!;

    public Image HomeTeamIcon => _row.HomeIcon;

    public Image AwayTeamIcon => _row.AwayIcon;

    public Text HomeTeamName => _row.HomeName;

    public Text AwayTeamName => _row.AwayName;

    public Text BattleDate => _row.Middle;

    public static GroupStageBeginItem Create(SceneObject parent, string name = "GroupStageBeginItem")
    {
        var row = CupPairingRow.Create(parent, name, "BattleDate");
        var item = row.Card.Object.AddComponent(new GroupStageBeginItem());
        item._row = row;
        return item;
    }

    /// <summary>A group fixture: names, badges and the day in the current language's short form;
    /// nothing changes when either club no longer exists.</summary>
    public void SetData(BattleMiniData match)
    {
        if (_row.ShowClubs(match.HomeId, match.AwayId))
        {
            BattleDate.Value = GlobalizationResource.GetDateString(match.Time);
            _row.MarkUser(match.HomeId, match.AwayId, User.Instance.GetClubId());
        }
    }

    /// <summary>A world-cup group fixture: the two national teams and the day; nothing changes when either is unknown.</summary>
    public void SetWCLData(BattleMiniData match)
    {
        if (_row.ShowNationalTeams(match.HomeId, match.AwayId))
        {
            BattleDate.Value = GlobalizationResource.GetDateString(match.Time);
            _row.MarkUser(match.HomeId, match.AwayId, FootballLook.UserNation);
        }
    }
}
