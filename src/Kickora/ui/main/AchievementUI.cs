using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The achievements screen over the hub: the point total, a tab per play model and the list of that model's
/// achievements by type. Closing it marks every achievement seen, saves the achievement file and tells the hub.
/// </summary>
public sealed class AchievementUI : APanelController<AchievementProperties>
{
    private static readonly string[] ToggleNames = ["PlayerToggle", "CoachToggle", "SystemToggle"];
    private TabBarView _tabs = null!;

    public Text pointText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    internal AchievementScroller AchievementScroller { get; private set; } = null!;

    public IReadOnlyList<Toggle> toggles => _tabs.Tabs;

    public ButtonView achievementsBtn { get; private set; } = null!;

    public ButtonView leaderboardBtn { get; private set; } = null!;

    // The dialog's button row, out of sight with both its buttons.
    private SceneObject _buttons = null!;

    /// <summary>The play model shown.</summary>
    public AchievementConst.AchievementModel Model { get; private set; } = AchievementConst.AchievementModel.Player;

    protected override void Build()
    {
        Object.Fill();
        var dialog = Design.DialogFrame(Object, Lang.Get(LangID.Achievements), withClose: true);
        closeBtn = dialog.Close!;
        _buttons = dialog.Buttons;
        pointText = Design.Label(dialog.Body, "", TextStyle.Number, TextTone.Accent, Alignment.MiddleCenter, "PointText");
        _tabs = Design.TabBar(dialog.Body, [Lang.Get(LangID.Driver), Lang.Get(LangID.Coach), Lang.Get(LangID.Achievement_System)], "Tabs");
        for (var i = 0; i < ToggleNames.Length; i++)
        {
            _tabs.Tabs[i].Object.Name = ToggleNames[i];
        }

        var list = new SceneObject("List", dialog.Body);
        list.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.RowHeight * 7 });
        AchievementScroller = AchievementScroller.Create(list);
        achievementsBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Platform), "AchievementsBtn");
        leaderboardBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Leaderboard), "LeaderboardBtn");
    }

    protected override void OnPropertiesSet()
    {
        var model = Properties?.Model ?? AchievementConst.AchievementModel.Player;
        EngineLog.Info("Achievement UI: " + model);
        Model = model;
        // A play model with no achievements in this game (the coach's) keeps its tab, out of sight.
        for (var i = 0; i < _tabs.Tabs.Count; i++)
        {
            _tabs.Tabs[i].Object.SetActive(i == (int)model - 1 || HasAchievements(i + 1));
        }

        _tabs.Tabs[(int)model - 1].IsOn = true;
        AchievementScroller.SetData((int)model);
        pointText.Value = DisplayText.Words(LangID.PointsLine, ("Points", DisplayText.Count(AchievementManager.Instance.Point)));
        // The platform's own achievement and leaderboard pages do not exist on the desktop.
        achievementsBtn.Object.SetActive(false);
        leaderboardBtn.Object.SetActive(false);
        _buttons.SetActive(false);
    }

    protected override void AddListeners()
    {
        Listen(_tabs.OnSelected, OnTab);
        Listen(closeBtn.OnClick, OnClose);
        Listen(achievementsBtn.OnClick, OnShowPlatformAchievements);
        Listen(leaderboardBtn.OnClick, OnShowLeaderboard);
        On(EventNames.AchievementExpand, args =>
        {
            if (args.Length >= 2 && args[0] is int type && args[1] is bool expanded)
            {
                AchievementScroller.Expand(type, expanded);
            }
        });
    }

    private static bool HasAchievements(int model) =>
        AchievementManager.Instance.AchievementListByModel.TryGetValue(model, out var types) && types.Values.Any(static list => list.Count > 0);

    private void OnTab(int index)
    {
        UISound.Play(SoundId.GLORY_SWITCH);
        var model = _tabs.Tabs[index].Object.Name switch
        {
            "PlayerToggle" => AchievementConst.AchievementModel.Player,
            "CoachToggle" => AchievementConst.AchievementModel.Coach,
            "SystemToggle" => AchievementConst.AchievementModel.System,
            _ => (AchievementConst.AchievementModel?)null,
        };
        if (model is { } m)
        {
            Model = m;
            AchievementScroller.SetData((int)m);
        }
    }

    // Hidden on the desktop, the two platform buttons keep their actions: a sign-in to the games service,
    // then its own page (the local stand-in only logs that it was asked).
    private static void OnShowPlatformAchievements() =>
        GameManager.Instance.AccountLogin(() => Kelmo.SDK.AchievementServiceManager.Instance?.ShowAchievementsUI());

    private static void OnShowLeaderboard() =>
        GameManager.Instance.AccountLogin(() =>
        {
            Kelmo.SDK.AchievementServiceManager.Instance?.ShowLeaderboardUI();
            GameManager.AccountLeaderBoardReport();
        });

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }

    protected override void WhileHiding()
    {
        AchievementManager.Instance.RemoveAllNew();
        EventManager.Instance?.Dispatch(EventNames.AchievementComplete);
    }
}
