using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A knock-out pairing on the knock-out draw screen: both clubs with their badges.</summary>
public sealed class EliminationStageBeginItem : Component
{
    private CupPairingRow _row = null!;

    public Image HomeTeamIcon => _row.HomeIcon;

    public Image AwayTeamIcon => _row.AwayIcon;

    public Text HomeTeamName => _row.HomeName;

    public Text AwayTeamName => _row.AwayName;

    public static EliminationStageBeginItem Create(SceneObject parent, string name = "EliminationStageBeginItem")
    {
        var row = CupPairingRow.Create(parent, name, "VsText");
        row.Middle.Value = Lang.Get(LangID.VS);
        var item = row.Card.Object.AddComponent(new EliminationStageBeginItem());
        item._row = row;
        return item;
    }

    /// <summary>A pairing of two clubs by id; nothing changes when either no longer exists.</summary>
    public void SetData(int homeId, int awayId)
    {
        if (_row.ShowClubs(homeId, awayId))
        {
            _row.MarkUser(homeId, awayId, User.Instance.GetClubId());
        }
    }

    /// <summary>A world-cup pairing of two national teams by id; nothing changes when either is unknown.</summary>
    public void SetWCLData(int homeId, int awayId)
    {
        if (_row.ShowNationalTeams(homeId, awayId))
        {
            _row.MarkUser(homeId, awayId, FootballLook.UserNation);
        }
    }
}
