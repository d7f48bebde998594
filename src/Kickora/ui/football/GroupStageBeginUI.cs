using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The group draw of the continental cup or of the world cup: the user's group, the other teams in
/// it, and the group fixtures with their days.</summary>
public sealed class GroupStageBeginUI : APanelController<GroupStageBeginProperties>
{
    /// <summary>Fixture items the screen starts with: a cup group's six match days.</summary>
    public const int TemplateItems = 6;

    public List<GroupStageBeginItem> _courseItemList { get; } = [];

    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text titleText { get; private set; } = null!;

    public Text groupText { get; private set; } = null!;

    public Text groupClubsName { get; private set; } = null!;

    private SceneObject _fixtures = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "Group draw", withBack: true);
        titleText = page.Header.Title;
        closeBtn = page.Header.Back!;
        var card = Design.StackCard(page.Body, "Group").Object;
        groupText = Design.Label(card, "", TextStyle.Heading, TextTone.Accent, Alignment.MiddleCenter, "groupText");
        groupClubsName = Design.Paragraph(card, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "groupClubsName");
        Design.SectionHeading(page.Body, "Group fixtures");
        _fixtures = StageScreen.Column(page.Body, "Fixtures");
        StageScreen.Fit(_courseItemList, TemplateItems, NewItem, static i => i.Object);
        StageScreen.Fit(_courseItemList, 0, NewItem, static i => i.Object);
        confirmBtn = Design.PrimaryButton(page.Foot, RaceLook.Text(3015, "Next"), "confirmBtn");
    }

    private GroupStageBeginItem NewItem(int index) => GroupStageBeginItem.Create(_fixtures, StageScreen.Name(index));

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        switch (Properties?.type)
        {
            case GroupStageType.WorldCup:
                titleText.Value = RaceLook.Text(3241, "World Cup group draw");
                WorldCupGroup();
                break;
            case GroupStageType.ChampionLeague:
                titleText.Value = RaceLook.Text(3240, "Cup group draw");
                if (PlayModel.Type == PlayModelType.Player)
                {
                    CupGroup();
                }

                break;
        }
    }

    private void CupGroup()
    {
        if (LeagueManager.Instance.GetChampionsLeague() is not { NowSeason: not null } cup)
        {
            return;
        }

        var fixtures = cup.GetClubSeasonCourse(User.Instance.GetClubId()) ?? [];
        StageScreen.Fit(_courseItemList, fixtures.Count, NewItem, static i => i.Object);
        for (var i = 0; i < fixtures.Count; i++)
        {
            _courseItemList[i].SetData(fixtures[i]);
        }

        if (cup.GetUserGroup() is { } group)
        {
            ShowGroup(group.GroupId, group.GetNames(), 3174, "You are in group {GroupName}");
        }
    }

    private void WorldCupGroup()
    {
        if (LeagueManager.Instance.GetWorldCupLeague() is not { NowSeason: { } edition } worldCup)
        {
            return;
        }

        var nation = FootballLook.UserNation;
        var fixtures = edition.GroupStage.GetCourse(nation);
        StageScreen.Fit(_courseItemList, fixtures.Count, NewItem, static i => i.Object);
        for (var i = 0; i < fixtures.Count; i++)
        {
            _courseItemList[i].SetWCLData(fixtures[i]);
        }

        if (worldCup.GetTeam(nation) is { GroupId: > 0 } team && worldCup.GetGroup(team.GroupId) is { } group)
        {
            var others = GlobalizationResource.JoinNames(group.TeamList.Where(t => t.Id != nation).Select(static t => t.Team.Name));
            ShowGroup(team.GroupId, others, 3247, "Your nation is in group {GroupName}");
        }
    }

    private void ShowGroup(int groupId, string names, int groupTextId, string english)
    {
        var letter = FootballLook.Coloured(FootballLook.White, StringUtil.NumberToChar(groupId));
        groupText.Value = GroupLine(groupTextId, english, letter);
        groupClubsName.Value = FootballLook.Fill(3175, "Opponents: {Names}", "{Names}", FootballLook.Coloured(FootballLook.White, names))
            .Replace("{GroupName}", "group " + letter, StringComparison.Ordinal);
    }

    // The group line names only the group; a table text that also asks for the other teams' names (which
    // the line below shows) falls back to the English form rather than showing a bare placeholder.
    private static string GroupLine(int id, string english, string letter)
    {
        var text = RaceLook.Text(id, english);
        return (text.Contains("{Names}", StringComparison.Ordinal) ? english : FootballLook.Fill(id, english, "{GroupName}", letter))
            .Replace("{GroupName}", letter, StringComparison.Ordinal);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(confirmBtn.OnClick, OnClose);
    }

    private void OnClose() => RaceLook.CloseWithClickAndNext(ScreenIds.GroupStageBeginUI);
}
