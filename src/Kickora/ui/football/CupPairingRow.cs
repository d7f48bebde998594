using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The layout both cup stage items share: a card row with the home club's badge and name on the
/// left, the away club's on the right, and a line in the middle between them (a date or "VS").
/// </summary>
internal sealed class CupPairingRow
{
    public const float RowHeight = ComponentSize.RowIcon + 2 * Spacing.M;

    // A side's name ends short of the middle line, so a long name shrinks instead of running into it.
    private const float SideWidth = 170;

    private CupPairingRow(Image card, Image homeIcon, Text homeName, Image awayIcon, Text awayName, Text middle)
    {
        Card = card;
        HomeIcon = homeIcon;
        HomeName = homeName;
        AwayIcon = awayIcon;
        AwayName = awayName;
        Middle = middle;
    }

    public Image Card { get; }

    public Image HomeIcon { get; }

    public Text HomeName { get; }

    public Image AwayIcon { get; }

    public Text AwayName { get; }

    public Text Middle { get; }

    public static CupPairingRow Create(SceneObject parent, string name, string middleName)
    {
        var card = Design.Card(parent, name);
        card.Object.Height(RowHeight);
        var (homeIcon, homeName) = Side(card.Object, "Home", Alignment.MiddleLeft, left: true);
        var (awayIcon, awayName) = Side(card.Object, "Away", Alignment.MiddleRight, left: false);
        var middle = Design.Label(card.Object, string.Empty, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, middleName);
        middle.Object.Centred(new Vector2(ComponentSize.RowIcon * 2, Design.LineHeight(TextStyle.Caption)));
        return new CupPairingRow(card, homeIcon, homeName, awayIcon, awayName, middle);
    }

    // A side: the badge at the outer edge, the name beside it towards the middle.
    private static (Image, Text) Side(SceneObject card, string side, Alignment alignment, bool left)
    {
        var icon = Design.Icon(card, string.Empty, side + "TeamIcon");
        icon.Object.AtSide(left, new Vector2(ComponentSize.RowIcon, ComponentSize.RowIcon), Spacing.M);
        var label = Design.Label(card, string.Empty, TextStyle.Body, TextTone.Primary, alignment, side + "TeamName");
        label.Object.AtSide(left, new Vector2(SideWidth, Design.LineHeight(TextStyle.Body)), 2 * Spacing.M + ComponentSize.RowIcon);
        ShootoutPanel.ShrinkToFit(label);
        return (icon, label);
    }

    /// <summary>The user's own side (his club or his nation, <paramref name="user"/>) named in his tone, the other in
    /// the plain one; none when the user plays neither side.</summary>
    public void MarkUser(int homeId, int awayId, int user)
    {
        HomeName.Color = TypeScale.Color(user > 0 && homeId == user ? TextTone.Success : TextTone.Primary);
        AwayName.Color = TypeScale.Color(user > 0 && awayId == user ? TextTone.Success : TextTone.Primary);
    }

    /// <summary>Shows both clubs, or leaves the row as it was when either no longer exists.</summary>
    public bool ShowClubs(int homeId, int awayId)
    {
        if (ClubManager.Instance.GetClub(homeId) is not { } home || ClubManager.Instance.GetClub(awayId) is not { } away)
        {
            return false;
        }

        HomeName.Value = home.Name;
        AwayName.Value = away.Name;
        HomeIcon.SpritePath = "Sprites/ClubIcon/" + home.Icon;
        AwayIcon.SpritePath = "Sprites/ClubIcon/" + away.Icon;
        return true;
    }

    /// <summary>Shows both national teams, or leaves the row as it was when either is not in the registry.</summary>
    public bool ShowNationalTeams(int homeId, int awayId)
    {
        if (NationalTeamManager.Instance.GetNationalTeam(homeId) is not { } home || NationalTeamManager.Instance.GetNationalTeam(awayId) is not { } away)
        {
            return false;
        }

        HomeName.Value = home.Name;
        AwayName.Value = away.Name;
        HomeIcon.SpritePath = NationalIcon(homeId);
        AwayIcon.SpritePath = NationalIcon(awayId);
        return true;
    }

    public static string NationalIcon(int teamId) => SpritePaths.Numbered("Sprites/NationalTeamIcon/", teamId);
}
