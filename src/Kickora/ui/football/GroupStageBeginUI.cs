/*
 * Shows the user's cup group, its teams and its fixtures on one page. Build lays the page out
 * without fixtures; OnPropertiesSet then picks the cup from the properties' type and runs CupGroup
 * or WorldCupGroup. Both size the shared item list to the fixtures, fill it by index and hand the
 * group to ShowGroup. Without a current season they return before touching the list or the group
 * texts.
 */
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
        var page = Design.Page(Object, Lang.Get(LangID.GroupDraw), withBack: true);
        titleText = page.Header.Title;
        closeBtn = page.Header.Back!;
        var card = Design.StackCard(page.Body, "Group").Object;
        groupText = Design.Label(card, "", TextStyle.Heading, TextTone.Accent, Alignment.MiddleCenter, "groupText");
        groupClubsName = Design.Paragraph(card, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "groupClubsName");
        Design.SectionHeading(page.Body, Lang.Get(LangID.GroupFixtures));
        // Must be assigned before the first Fit, because NewItem creates its items under this
        // column.
        _fixtures = StageScreen.Column(page.Body, "Fixtures");
        StageScreen.Fit(_courseItemList, TemplateItems, NewItem, static i => i.Object);
        // The count goes back to zero because the fixtures are only known once the properties
        // arrive.
        StageScreen.Fit(_courseItemList, 0, NewItem, static i => i.Object);
        confirmBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "confirmBtn");
    }

    private GroupStageBeginItem NewItem(int index) => GroupStageBeginItem.Create(_fixtures, StageScreen.Name(index));

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // Null properties or another type match no case, so the title stays the general one set in
        // Build.
        switch (Properties?.type)
        {
            case GroupStageType.WorldCup:
                titleText.Value = Lang.Get(LangID.WCLGroupSetting);
                WorldCupGroup();
                break;
            case GroupStageType.ChampionLeague:
                titleText.Value = Lang.Get(LangID.QCLGroupSetting);
                // In other play modes only the title changes.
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

        // A missing course counts as an empty one: the loop is skipped, yet the group texts are
        // still filled.
        var fixtures = cup.GetClubSeasonCourse(User.Instance.GetClubId()) ?? [];
        StageScreen.Fit(_courseItemList, fixtures.Count, NewItem, static i => i.Object);
        for (var i = 0; i < fixtures.Count; i++)
        {
            _courseItemList[i].SetData(fixtures[i]);
        }

        if (cup.GetUserGroup() is { } group)
        {
            ShowGroup(group.GroupId, group.GetNames(), LangID.YouAreInGroup);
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
        // Fit comes before the loop, which indexes the items by fixture: six fixtures need items 0
        // to 5.
        StageScreen.Fit(_courseItemList, fixtures.Count, NewItem, static i => i.Object);
        for (var i = 0; i < fixtures.Count; i++)
        {
            _courseItemList[i].SetWCLData(fixtures[i]);
        }

        // A nation without a positive group id, or whose group isn't found, leaves the group texts
        // as they were, though its fixtures are already filled in.
        if (worldCup.GetTeam(nation) is { GroupId: > 0 } team && worldCup.GetGroup(team.GroupId) is { } group)
        {
            // The user's own nation is left out here, since ShowGroup prints the names exactly as
            // it gets them.
            var others = GlobalizationResource.JoinNames(group.TeamList.Where(t => t.Id != nation).Select(static t => t.Team.Name));
            ShowGroup(team.GroupId, others, LangID.NationInGroup);
        }
    }

    // The group line names only the group; the line below names the other teams.
    private void ShowGroup(int groupId, string names, LangID line)
    {
        var letter = FootballLook.Coloured(FootballLook.White, StringUtil.NumberToChar(groupId));
        // Here {GroupName} takes the bare coloured letter, while the text below takes a whole
        // phrase for the same placeholder.
        groupText.Value = FootballLook.Fill(line, "{GroupName}", letter);
        // Filled in two steps: the names go in first, then {GroupName} is replaced by the
        // GroupLetter text, itself filled with the coloured letter.
        groupClubsName.Value = FootballLook.Fill(LangID.GroupTextSameGroup, "{Names}", FootballLook.Coloured(FootballLook.White, names))
            .Replace("{GroupName}", FootballLook.Fill(LangID.GroupLetter, "{Letter}", letter), StringComparison.Ordinal);
    }

    protected override void AddListeners()
    {
        // Back and confirm share one handler, so leaving by either has the same effect.
        Listen(closeBtn.OnClick, OnClose);
        Listen(confirmBtn.OnClick, OnClose);
    }

    private void OnClose() => RaceLook.CloseWithClickAndNext(ScreenIds.GroupStageBeginUI);
}
