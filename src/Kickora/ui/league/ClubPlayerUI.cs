using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The roster of the user's racing team, opened from the team tab: the team's boss and every driver
/// with his number and role, the user's own row set apart. A driver without a team sees that he has none.</summary>
public sealed class ClubPlayerUI : APanelController
{
    public static string NoTeam => Lang.Get(LangID.YouAreNotDrivingFor);

    public HeaderView Header { get; private set; } = null!;

    public Text coachName { get; private set; } = null!;

    // The team principal's line, hidden for a team without one.
    private SceneObject _coach = null!;

    internal ClubPlayerScroller ClubPlayerScroller { get; private set; } = null!;

    public Text emptyText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var page = Design.ListPage(Object, Lang.Get(LangID.Roster));
        Header = page.Header;
        var coach = Design.Fact(page.Body, Lang.Get(LangID.TeamPrincipal), "", "Coach");
        (coachName, _coach) = (coach.Value, coach.Object);
        var area = Design.ListArea(page.Body);
        ClubPlayerScroller = ClubPlayerScroller.Create(area);
        emptyText = Design.Paragraph(area, NoTeam, TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "emptyText");
        emptyText.Rect.Fill(new Padding(Spacing.L, Spacing.L, Spacing.XL, 0));
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.Close), "closeBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var club = User.Instance.ClubManager?.Club;
        Header.Title.Value = club?.Name ?? "Roster";
        coachName.Value = club?.GetCoach()?.GetName() ?? Lang.Get(LangID.None);
        _coach.SetActive(club?.GetCoach() is not null);
        emptyText.Object.SetActive(club is null);
        // Every show counts the roster again, whether or not the team has a boss: racing teams may have none.
        ClubPlayerScroller.ResetData();
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.ClubPlayerUI);
    }
}
